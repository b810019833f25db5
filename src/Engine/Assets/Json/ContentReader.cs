/*
 * Builds an object of a wanted type from a JSON tree by recursion. ReadRoot starts it, and Read
 * tries the possible forms in a fixed order, from registered value kinds and plain values to
 * collections, references and finally objects. Nested items, map values and written forms come
 * back through Read. Fault gives a ContentException the file, line and JSON path.
 */
using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Moxtel.Engine;

/// <summary>Turns the JSON of one content file into objects, and refuses whatever does not fit them exactly.</summary>
internal sealed partial class ContentReader(AssetStore store, string file)
{
    /// <summary>
    /// An asset may be written out only at the root. Read would refuse it, because below the root
    /// it wants a path.
    /// </summary>
    public object ReadRoot(JToken root, Type type) =>
        IsAsset(type) ? ReadObject(root, type) : Read(root, type);

    private object Read(JToken json, Type type)
    {
        // Both int? and int box to the same value, so the underlying type is enough from here on.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (store.Catalog.ValueKinds.TryGetValue(type, out var kind))
            return Blaming(json, () => kind.Convert(Read(json, kind.WrittenAs)));

        // This must precede the array and reference steps, which would otherwise want a list for a
        // byte[] and look up a string as a path.
        if (ReadPlainValue(json, type) is { } plain)
            return plain;

        if (type.IsArray)
            return ReadArray(json, type.GetElementType()!);

        // An IReadOnlyList<int> gets a List<int>, while a type that List<int> cannot stand in for
        // falls through. ReadArray returns Array, not object[], so the items reach the constructor
        // as one argument.
        if (type.GenericTypeArguments is [var element] && ListOf(element) is var list && list.IsAssignableTo(type))
            return Activator.CreateInstance(list, ReadArray(json, element))!;

        if (type.GenericTypeArguments is [var key, var value] && MapOf(key, value) is var map && map.IsAssignableTo(type))
            return ReadMap(json, (IDictionary)Activator.CreateInstance(map)!, key, value);

        if (json.Type == JTokenType.String && !type.IsValueType)
            return ReadReference(json, type);

        // The step above has already taken paths, so what arrives here was written in place.
        if (IsAsset(type) || type.IsAssignableTo(typeof(Template)) || store.Catalog.FileKinds.ContainsKey(type))
            throw Expected(json, $"the path of a {type.ReadableName}");

        var chosen = ClassOf(json, type);
        return chosen.IsAssignableTo(type) ? ReadObject(json, chosen) : throw NoSuchClass(json[ClassMember]!, type);
    }

    private Array ReadArray(JToken json, Type element)
    {
        var items = json as JArray ?? throw Expected(json, "a list");
        var array = Array.CreateInstance(element, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(Read(items[i], element), i);
        return array;
    }

    private IDictionary ReadMap(JToken json, IDictionary map, Type key, Type value)
    {
        foreach (var entry in (json as JObject ?? throw Expected(json, "an object")).Properties())
            map.Add(ReadKey(entry, key), Read(entry.Value, value));
        return map;
    }

    /// <summary>
    /// JSON keys are texts, so a key must be parsed from its property name, not read as a token.
    /// </summary>
    private object ReadKey(JProperty entry, Type type)
    {
        if (type.IsEnum)
            return EnumNamed(entry.Name, type, entry);
        if (type == typeof(int))
            return int.TryParse(entry.Name, out var number) ? number : throw Expected(entry, "a whole number as the key");
        return type == typeof(string) ? entry.Name : throw Fault(entry, $"a {type.ReadableName} cannot be a key.");
    }

    /// <summary>A text in place of an object: the path of an asset, or the name of a class that needs no members.</summary>
    private object ReadReference(JToken json, Type type)
    {
        var name = (string)json!;
        // A fitting class name wins over a path with the same text. Any other text is taken as a
        // path.
        if (store.Catalog.Classes.TryGetValue(name, out var named) && named.IsAssignableTo(type) && !IsAsset(named))
            return Construct(json, named, []);

        // In "items/sword.json", "./blade" becomes "items/blade". Without a slash, LastIndexOf
        // gives -1 and the prefix is empty.
        var path = name.StartsWith("./", StringComparison.Ordinal) ? file[..(file.LastIndexOf('/') + 1)] + name[2..] : name;
        var found = store.Find(type, path);
        return found.Asset ?? throw Fault(json, found.Problem);
    }

    private static bool IsAsset(Type type) => type.IsAssignableTo(typeof(Asset));

    private static Type ListOf(Type element) => typeof(List<>).MakeGenericType(element);

    private static Type MapOf(Type key, Type value) => typeof(Dictionary<,>).MakeGenericType(key, value);

    /// <summary>Runs the game's own code; a rule that it finds broken is reported at this place in the file.</summary>
    private object Blaming(JToken json, Func<object> work)
    {
        // A ContentException from a nested read passes unchanged, since it already names a more
        // exact place.
        try
        {
            return work();
        }
        catch (Exception error) when (error is not ContentException)
        {
            throw Fault(json, error.Message, error);
        }
    }

    // The value itself is left out of the message: a file may hold a password.
    private ContentException Expected(JToken json, string what) => Fault(json, $"expected {what}.");

    private ContentException Fault(JToken json, string problem, Exception? cause = null)
    {
        // The root token has an empty path, so its faults give the line alone.
        var line = $"line {((IJsonLineInfo)json).LineNumber}";
        return new ContentException(file, json.Path == "" ? line : $"{line} at {json.Path}", problem, cause);
    }
}
