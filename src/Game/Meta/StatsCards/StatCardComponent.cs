using Moxtel.Holdrum.Items.Components;

namespace Moxtel.Bastivo.Meta.StatsCards;

/// <summary>What makes an item a card: the stat that it multiplies, its level, and its duplicates towards the next.</summary>
public sealed class StatCardComponent : AItemComponentSerializable<StatCardComponent.SaveData>, IStatsModifier
{
    public required StatKey StatKey { get; init; }

    /// <summary>A key of the localization table.</summary>
    public string Description { get; init; } = "";

    /// <summary>One entry for each level, from 0.</summary>
    public required IReadOnlyList<LevelingEntry> Leveling { get; init; }

    public int CurrentLevel { get; private set; }
    public int CardsCount { get; private set; }

    public int MaxLevel => Leveling.Count - 1;
    public bool IsCurrentLevelMax => CurrentLevel == MaxLevel;
    public int CardsToLevelUp => IsCurrentLevelMax ? 0 : Leveling[CurrentLevel + 1].CardsToUnlock;
    public bool LevelUpReady => !IsCurrentLevelMax && CardsCount >= CardsToLevelUp;
    public float LevelUpProgress => CardsToLevelUp == 0 ? 1 : Maths.Clamp01((float)CardsCount / CardsToLevelUp);
    public float StatValue => Leveling[CurrentLevel].StatValue;
    public float NextLevelStatValue => Leveling.Clamped(CurrentLevel + 1).StatValue;

    public void AddCards(int value)
    {
        CardsCount += value;
        SaveScheduler.ScheduleSave();
    }

    /// <summary>Only for a card that is <see cref="LevelUpReady"/>.</summary>
    public void LevelUp()
    {
        CardsCount -= CardsToLevelUp;
        CurrentLevel++;
        SaveScheduler.ScheduleSave();
    }

    protected override void OnAttachToItem() => (CurrentLevel, CardsCount) = (0, 0);

    protected override void OnSerialize(SaveData data) => (data.CurrentLevel, data.CardsCount) = (CurrentLevel, CardsCount);

    // A level outside the table, as after a table was shortened, would break every start from then on.
    protected override void OnDeserialize(SaveData data) =>
        (CurrentLevel, CardsCount) = (Math.Clamp(data.CurrentLevel, 0, MaxLevel), data.CardsCount);

    /// <param name="CardsToUnlock">The duplicates that it takes to reach this level from the one below.</param>
    public sealed record LevelingEntry(float StatValue, int CardsToUnlock = 0);

    public new sealed class SaveData : IItemComponentData
    {
        public int CurrentLevel { get; set; }
        public int CardsCount { get; set; }
    }
}
