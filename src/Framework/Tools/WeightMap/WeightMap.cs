namespace Moxtel.Tools.WeightMap;

/// <summary>
/// Draws a few distinct items by weight. Drawn items are taken out of the list that was handed in, so the caller's
/// list shrinks with every draw.
/// </summary>
public sealed class WeightMap<T>(List<T> weightables, IntRange dropCount) where T : IWeightable
{
    /// <summary>One drop: between the range's ends of the remaining items, in the order drawn.</summary>
    public List<T> GetItem()
    {
        List<T> items = [];
        var count = Math.Min(dropCount.Draw(), weightables.Count);
        for (var i = 0; i < count && weightables.Count > 0; i++)
        {
            var item = GetRandomItem();
            weightables.Remove(item);
            items.Add(item);
        }

        return items;
    }

    private T GetRandomItem() => WeightedChoice.PickOne(weightables);
}
