using Moxtel.Tools.WeightMap;

namespace Moxtel.LootBox;

/// <summary>One entry of a box: what it gives, how many, and how its magnifier raises that.</summary>
public sealed record Loot : IWeightable
{
    public required LootType LootType { get; init; }

    public IntRange Count { get; init; } = new(1, 1);

    public required Magnifier Magnifier { get; init; }

    public int MagnifierStep { get; init; }

    /// <summary>The share of the count that is added for each unit of the magnifier's value past a whole step.</summary>
    public float MagnifyingPercent { get; init; }

    /// <summary>Always drops, and takes no part in the draw by weight.</summary>
    public bool Weightless { get; init; }

    public int Weight { get; init; }

    public LootResult Calculate()
    {
        var count = Count.Draw();
        var value = Magnifier.Value();
        if (value > MagnifierStep)
        {
            // What lies past the last whole step counts, so the bonus starts over at every step.
            var remainder = MagnifierStep == 0 ? value : value % MagnifierStep;
            count += (int)MathF.Round(MagnifyingPercent * remainder * count, MidpointRounding.ToEven);
        }

        return new LootResult(LootType, count);
    }
}

/// <summary>One drop of a roll, not given until it is applied.</summary>
public sealed class LootResult(LootType lootType, int count)
{
    public LootType LootType => lootType;
    public int Count => count;

    public void Apply() => LootType.Apply(Count);
}
