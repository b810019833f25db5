using System.Diagnostics.CodeAnalysis;

namespace Moxtel.Holdrum.Effects;

/// <summary>The effects that an item grants, and how they grow with its grade and level.</summary>
public sealed class EffectsSetup : Asset
{
    public IReadOnlyList<EffectSetup> Setups { get; init; } = [];

    public List<IEffect> GetEffectsLeveled(int level, int grade)
    {
        List<IEffect> effects = [];
        GetEffectsLeveled(effects, level, grade);
        return effects;
    }

    /// <summary>Appends copies of the effects. One that is levelable but has no values for this grade is left out.</summary>
    public void GetEffectsLeveled(List<IEffect> effects, int level, int grade)
    {
        foreach (var setup in Setups)
        {
            if (!setup.Effect.Levelable)
            {
                effects.Add(setup.Effect.Clone());
            }
            else if (TryGetGradeEntry(grade, setup, out var entry) && TryGetLevelingLastOrDefault(level, entry, out var leveling))
            {
                var effect = setup.Effect.Clone();
                effect.ApplyLeveling(leveling);
                effects.Add(effect);
            }
        }
    }

    private static bool TryGetGradeEntry(int grade, EffectSetup setup, [NotNullWhen(true)] out EffectSetup.GradeEntry? entry)
    {
        entry = setup.Grading.FirstOrDefault(each => each.Grade == grade);
        return entry != null;
    }

    private static bool TryGetLevelingLastOrDefault(
        int level, EffectSetup.GradeEntry entry, [NotNullWhen(true)] out IEffectLeveling? leveling)
    {
        leveling = entry.Leveling.ElementAtOrDefault(Math.Min(level, entry.Leveling.Count - 1));
        return leveling != null;
    }
}

/// <summary>One effect template and, if it is levelable, its table for each grade.</summary>
public sealed class EffectSetup
{
    public required IEffect Effect { get; init; }
    public IReadOnlyList<GradeEntry> Grading { get; init; } = [];

    /// <summary>The values at one grade, by item level from 0. The last entry serves all higher levels.</summary>
    public sealed record GradeEntry(int Grade, IReadOnlyList<IEffectLeveling?> Leveling);
}
