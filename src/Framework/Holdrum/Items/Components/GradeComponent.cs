namespace Moxtel.Holdrum.Items.Components;

/// <summary>How rare an item is. <see cref="MaxGrade"/> is for the game to respect; nothing here enforces it.</summary>
public interface IGradeComponent
{
    int MaxGrade { get; }
    int StartGrade { get; }
    int Grade { get; set; }
}

/// <summary>Gives an item a grade that is saved with it.</summary>
public sealed class GradeComponent(int startGrade = 0, int maxGrade = 0)
    : RankComponent<GradeComponent.SaveData>(startGrade), IGradeComponent
{
    public int MaxGrade => maxGrade;
    public int StartGrade => Start;
    public int Grade { get => Current; set => Change(value); }

    protected override void OnSerialize(SaveData data) => data.Grade = Current;

    protected override void OnDeserialize(SaveData data) => Current = data.Grade;

    public new sealed class SaveData : IItemComponentData
    {
        public int Grade { get; set; }
    }
}
