namespace Moxtel.Holdrum.Effects;

/// <summary>The chance of a critical hit, from 0 to 1. The chances of several items add up.</summary>
public sealed class CritEffect : ALevelableEffect<CritEffect, CritEffect.Leveling>
{
    public float Chance { get; set; }

    protected override void OnLevelingApplied(Leveling leveling) => Chance = Maths.Clamp01(leveling.Chance);

    protected override void OnMerge(CritEffect other) => Chance = Maths.Clamp01(Chance + other.Chance);

    /// <summary>The chance is not divided by 100: anything from 1 up is a certain hit.</summary>
    public sealed record Leveling(float Chance = 0) : IEffectLeveling;
}
