namespace Moxtel.Holdrum.Items.Components;

/// <summary>How far an item has been improved. <see cref="MaxLevel"/> is for the game to respect; nothing here enforces it.</summary>
public interface ILevelComponent
{
    int MaxLevel { get; }
    int StartLevel { get; }
    int Level { get; set; }
}

/// <summary>Gives an item a level that is saved with it.</summary>
public sealed class LevelComponent(int startLevel = 0, int maxLevel = 0)
    : RankComponent<LevelComponent.SaveData>(startLevel), ILevelComponent
{
    public int MaxLevel => maxLevel;
    public int StartLevel => Start;
    public int Level { get => Current; set => Change(value); }

    protected override void OnSerialize(SaveData data) => data.Level = Current;

    protected override void OnDeserialize(SaveData data) => Current = data.Level;

    public new sealed class SaveData : IItemComponentData
    {
        public int Level { get; set; }
    }
}
