using System.Collections;
using System.Reflection;

namespace Moxtel.Tools;

public static class ObjectExtension
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), OwnFields)!.CreateDelegate<Func<object, object>>();

    /// <summary>
    /// An independent copy of a whole object graph, cycles included. It is made field by field, so no data ever names a type
    /// to build. Assets, scene objects and delegates are referred to, not copied.
    /// </summary>
    public static T DeepCopy<T>(this object objSource) => (T)Copy(objSource, new(ReferenceEqualityComparer.Instance))!;

    private static object? Copy(object? source, Dictionary<object, object> copies)
    {
        if (source is null or string or Enum or Delegate or MemberInfo or IEqualityComparer or Asset or ISceneNode or Template or Sprite
            || source.GetType().IsPrimitive)
            return source;
        if (copies.TryGetValue(source, out var known))
            return known;

        var copy = copies[source] = ShallowCopy(source);
        if (copy is Array array)
        {
            CopyElements(array, new int[array.Rank], 0, copies);
            return array;
        }

        for (var type = copy.GetType(); type != null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
                field.SetValue(copy, Copy(field.GetValue(copy), copies));
        }

        return copy;
    }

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
