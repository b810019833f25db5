namespace Moxtel.Holdrum.Effects;

/// <summary>A range of damage. The ranges of several items add up.</summary>
public sealed class DamageEffect : ALevelableEffect<DamageEffect, DamageEffect.Leveling>
{
    public int Min { get; set; }
    public int Max { get; set; }

    protected override void OnLevelingApplied(Leveling leveling) => (Min, Max) = leveling;

    protected override void OnMerge(DamageEffect other) => (Min, Max) = (Min + other.Min, Max + other.Max);

    public sealed record Leveling(int Min = 0, int Max = 0) : IEffectLeveling;
}
