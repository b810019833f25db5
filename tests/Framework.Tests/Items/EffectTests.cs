/*
 * Checks how effect values are chosen by level and grade, how a bin merges effects, and which
 * mismatched effects are refused. Choosing and merging must leave their source objects as they
 * were, so the tests look at the sources afterwards too.
 */
using Moxtel.Holdrum.Effects;

namespace Moxtel.Framework.Tests.Items;

public sealed class EffectTests
{
    /// <summary>
    /// Level is an index from 0 into the grade's levelings and stops at the last one, so 9 gives
    /// 20. A negative level, a grade without levelings or an unknown grade leaves the effect out.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 10)]
    [InlineData(1, 1, 20)]
    [InlineData(9, 1, 20)]
    [InlineData(-1, 1, null)]
    [InlineData(0, 2, null)]
    [InlineData(0, 3, null)]
    public void Grade_and_level_choose_the_values_of_a_copy(int level, int grade, int? damage)
    {
        var template = new DamageEffect();
        var growing = new EffectSetup
        {
            Effect = template,
            Grading = [new(1, [new DamageEffect.Leveling(1, 10), new DamageEffect.Leveling(2, 20)]), new(2, [])],
        };
        var setup = new EffectsSetup { Setups = [growing, new() { Effect = new StackProcEffect() }] };

        var effects = setup.GetEffectsLeveled(level, grade);

        Assert.Equal(damage, effects.OfType<DamageEffect>().SingleOrDefault()?.Max);
        // An effect without grading is kept for each of these rows, but still as a copy.
        Assert.NotSame(setup.Setups[1].Effect, Assert.Single(effects.OfType<StackProcEffect>()));
        Assert.Equal(0, template.Max);
    }

    [Fact]
    public void A_bin_merges_effects_of_one_class_without_changing_them()
    {
        var bin = new EffectsBin();
        var first = new DamageEffect { Min = 2, Max = 5 };
        var stack = new StackProcEffect { RequareCount = 3 };
        List<IEffect> effects =
            [first, new DamageEffect { Min = 1, Max = 3 }, new CritEffect { Chance = 0.7f }, new CritEffect { Chance = 0.6f }];
        effects.ForEach(bin.AddEffect);
        bin.AddEffect(stack);
        bin.AddEffect(new StackProcEffect { RequareCount = 1 });

        Assert.True(bin.TryGetEffect<DamageEffect>(out var damage));
        // Minimums and maximums add up, 2 + 1 = 3 and 5 + 3 = 8, while first keeps its own 5.
        Assert.Equal((3, 8, 5), (damage.Min, damage.Max, first.Max));
        // 0.7 + 0.6 = 1.3 is capped at 1.
        Assert.Equal(1, bin.GetEffect<CritEffect>()!.Chance);
        Assert.False(bin.TryGetEffect<VFXEffect>(out _));
        // Two are merged so far, and the first one's count of 3 still applies, not the later 1.
        // The third one completes it.
        Assert.False(bin.GetEffect<StackProcEffect>()!.IsProc);
        bin.AddEffect(stack);
        Assert.True(bin.GetEffect<StackProcEffect>()!.IsProc);
    }

    [Fact]
    public void An_effect_refuses_what_belongs_to_another_class()
    {
        Assert.Throws<ArgumentException>(() => new DamageEffect().Merge(new CritEffect()));
        Assert.Throws<ArgumentException>(() => new DamageEffect().ApplyLeveling(new CritEffect.Leveling()));
        Assert.Throws<InvalidOperationException>(() => new VFXEffect().ApplyLeveling(new CritEffect.Leveling()));
    }
}
