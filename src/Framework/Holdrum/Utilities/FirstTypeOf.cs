namespace Moxtel.Holdrum.Utilities;

/// <summary>Finds the first element of a type in a mixed collection.</summary>
public static class FirstTypeOf
{
    public static TResult? Get<TResult, TItem>(IEnumerable<TItem> collection) => collection.OfType<TResult>().FirstOrDefault();
}
