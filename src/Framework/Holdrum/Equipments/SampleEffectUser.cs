using Moxtel.Holdrum.Effects;

namespace Moxtel.Holdrum.Equipments;

/// <summary>An example of reading an outfit's merged effects into a character's figures.</summary>
public sealed class SampleEffectUser
{
    private Stats stats;

    public Stats CurrentStats => stats;

    [Inject] private Outfit Outfit { get; set; } = null!;

    /// <summary>A figure whose effect is absent keeps its value.</summary>
    public void UpdateStats()
    {
        var bin = Outfit.EffectsBin;
        if (bin.TryGetEffect<DamageEffect>(out var damage))
            (stats.MinDamage, stats.MaxDamage) = (damage.Min, damage.Max);
        if (bin.TryGetEffect<CritEffect>(out var crit))
            stats.CritChance = crit.Chance;
        if (bin.TryGetEffect<StackProcEffect>(out var stack))
            stats.SpawnExtraProjectile = stack.IsProc;
    }

    public record struct Stats(int MinDamage, int MaxDamage, float CritChance, bool SpawnExtraProjectile);
}
