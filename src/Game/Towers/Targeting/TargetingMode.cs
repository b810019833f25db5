namespace Moxtel.Bastivo.Gameplay.Towers;

/// <summary>Which of the enemies in its range a tower prefers. Ties go to the one that came in first.</summary>
public enum TargetingMode
{
    /// <summary>The one that has covered the greatest share of its path.</summary>
    Default,

    /// <summary>For one target, the most hit points when unhurt; for several, the most hit points left.</summary>
    Strongest,

    ByEntryOrder,
}
