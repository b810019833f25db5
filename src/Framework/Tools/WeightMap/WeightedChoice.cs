namespace Moxtel.Tools.WeightMap;

/// <summary>One draw by weight: each item comes with the chance of its weight over the total.</summary>
public static class WeightedChoice
{
    /// <summary>The first item when no weight counts, as when all are 0 or some negative; none is out of range.</summary>
    public static T PickOne<T>(IReadOnlyList<T> weightables) where T : IWeightable
    {
        var total = 0;
        foreach (var weightable in weightables)
            total += weightable.Weight;

        var remaining = Rng.Range(0, total) + 1;
        foreach (var weightable in weightables)
        {
            remaining -= weightable.Weight;
            if (remaining <= 0)
                return weightable;
        }

        return weightables[0];
    }
}
