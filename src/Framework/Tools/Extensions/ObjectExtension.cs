/*
 * Copies object graphs by reflection in two passes. Copy first clones each object and replaces its
 * fields or elements with copies, noting every clone in a dictionary keyed by reference. DeepCopy
 * then refills the hashed collections among those clones, which has to wait until all keys are
 * complete.
 */
using System.Collections;
using System.Reflection;

namespace Moxtel.Tools;

public static class ObjectExtension
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Refill is generic, but its item type is known just at run time, so it is closed and invoked
    /// by reflection.
    /// </summary>
    private static readonly MethodInfo RefillMethod =
        typeof(ObjectExtension).GetMethod(nameof(Refill), BindingFlags.Static | BindingFlags.NonPublic)!;

    /// <summary>
    /// MemberwiseClone is protected; an open delegate on it can be called for any object.
    /// </summary>
    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), OwnFields)!.CreateDelegate<Func<object, object>>();

    /// <summary>
    /// An independent copy of a whole object graph, cycles included. It is made field by field, so no data ever names a type
    /// to build. Assets, scene objects and delegates are referred to, not copied.
    /// </summary>
    public static T DeepCopy<T>(this object objSource)
    {
        Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
        var result = (T)Copy(objSource, copies)!;

        // A copied key can have another hash code than its original, and would not be found again.
        foreach (var copy in copies.Values.Where(IsHashed))
        {
            // For a Dictionary the item type is the KeyValuePair, for a HashSet its element, so
            // one Refill serves both.
            var itemType = copy.GetType().GetInterface(typeof(ICollection<>).Name)!.GenericTypeArguments;
            RefillMethod.MakeGenericMethod(itemType).Invoke(null, [copy]);
        }

        return result;
    }

    private static bool IsHashed(object copy) =>
        copy.GetType().IsGenericType
        && copy.GetType().GetGenericTypeDefinition() is var kind && (kind == typeof(Dictionary<,>) || kind == typeof(HashSet<>));

    private static void Refill<TItem>(ICollection<TItem> collection)
    {
        // Taken out to an array before Clear; adding the items again files them under their
        // present hash codes.
        TItem[] items = [.. collection];
        collection.Clear();
        foreach (var item in items)
            collection.Add(item);
    }

    private static object? Copy(object? source, Dictionary<object, object> copies)
    {
        // These are shared with the source. A default comparer, for example, stays the same
        // instance in the copied collection.
        if (source is null or string or Enum or Delegate or MemberInfo or IEqualityComparer
            or Asset or ISceneNode or Template
            || source.GetType().IsPrimitive)
            return source;
        // An object reached twice gets one copy, so shared references stay shared.
        if (copies.TryGetValue(source, out var known))
            return known;

        // Noted before its contents are visited; otherwise a cycle would recurse without end.
        var copy = copies[source] = ShallowCopy(source);
        if (copy is Array array)
        {
            CopyElements(array, new int[array.Rank], 0, copies);
            return array;
        }

        // OwnFields covers one level of the hierarchy, so the walk up the base types is what
        // reaches their private fields.
        for (var type = copy.GetType(); type != null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
                field.SetValue(copy, Copy(field.GetValue(copy), copies));
        }

        return copy;
    }

    /// <summary>
    /// Recurses one dimension at a time and copies an element once every index is set. A 2 by 3
    /// array goes through [0,0], [0,1], [0,2], [1,0] and so on, all with the same index array.
    /// </summary>
    private static void CopyElements(Array array, int[] index, int dimension, Dictionary<object, object> copies)
    {
        if (dimension == array.Rank)
        {
            array.SetValue(Copy(array.GetValue(index), copies), index);
            return;
        }

        for (index[dimension] = 0; index[dimension] < array.GetLength(dimension); index[dimension]++)
            CopyElements(array, index, dimension + 1, copies);
    }
}
