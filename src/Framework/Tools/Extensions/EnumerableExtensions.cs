namespace Moxtel.Tools;

/// <summary>Operations on sequences. Those that have a namesake in the standard library are called by their full name.</summary>
public static class EnumerableExtensions
{
    public static T RandomElement<T>(this IEnumerable<T> collection) => collection.ToList().RandomElement();

    public static T RandomElement<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, CountToDrawFrom(list))];

    public static T RandomElement<T>(this IReadOnlyList<T> list, Random rnd) => list[rnd.Next(CountToDrawFrom(list))];

    /// <summary>A new list in an order that the game's seed decides.</summary>
    public static List<T> Shuffle<T>(IEnumerable<T> collection)
    {
        var list = collection.ToList();
        for (var i = 0; i < list.Count; i++)
        {
            var j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }

        return list;
    }

    public static string AsString<T>(this IEnumerable<T> list, Func<T, string?> converter) =>
        string.Join(", ", list.Select(converter));

    /// <summary>The first element of the greatest value. One of the smallest possible value is never taken.</summary>
    public static T? MaxBy<T>(IReadOnlyList<T> list, Func<T, int> projection)
    {
        if (list.Count == 0)
            throw new InvalidOperationException("Empty list");

        (int Value, T? Element) best = (int.MinValue, default);
        foreach (var element in list)
        {
            if (projection(element) is var value && value > best.Value)
                best = (value, element);
        }

        return best.Element;
    }

    /// <summary>The first element of each key, lazily and in order.</summary>
    public static IEnumerable<TSource> DistinctBy<TSource, TKey>(IEnumerable<TSource> source, Func<TSource, TKey> keySelector) =>
        source.DistinctBy(keySelector);

    public static T? FirstOfOrDefault<T>(this IEnumerable<object?> source) where T : class => source.OfType<T>().FirstOrDefault();

    private static int CountToDrawFrom<T>(IReadOnlyList<T> list) =>
        list.Count > 0 ? list.Count : throw new InvalidOperationException("The source sequence is empty.");
}
