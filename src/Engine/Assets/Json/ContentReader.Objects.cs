/*
 * Reads JSON objects in two stages: ClassOf settles which class to make, then ReadObject matches
 * the entries to that class's shape, reads each value as its member's type and hands them to
 * Construct. Faults in the content are thrown as exceptions tied to the JSON token concerned.
 */
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Moxtel.Engine;

// JSON objects as instances of plain classes.
internal sealed partial class ContentReader
{
    private const string ClassMember = "type";

    public bool NamesKnownClass(JToken json, Type declared) =>
        ClassName(json, declared) is { } name && Named(name, declared) != null;

    /// <summary>The class that the JSON asks to be read as, which need not fit the declared one.</summary>
    public Type ClassOf(JToken json, Type declared)
    {
        // The result may be unrelated to the declared class; the asset store turns that into a
        // mismatch.
        if (ClassName(json, declared) is { } name)
            return Named(name, declared) ?? throw NoSuchClass(name, declared);

        // Arrays and collection types pass through even when abstract, since an interface such as
        // IReadOnlyList<int> needs no class name.
        return declared.IsAbstract && json is not JArray && !declared.IsAssignableTo(typeof(System.Collections.IEnumerable))
            ? throw Expected(json, $"an object whose \"{ClassMember}\" is one of: {ClassesFor(declared)}")
            : declared;
    }

    // A concrete class may have a member of that name itself.
    private JToken? ClassName(JToken json, Type declared) =>
        json is JObject members && (declared.IsAbstract || !store.Shapes.Of(declared).Members.ContainsKey(ClassMember))
            ? members[ClassMember]
            : null;

    /// <summary>
    /// A concrete declared class answers to its own name without being registered. Registered names
    /// are case-sensitive.
    /// </summary>
    private Type? Named(JToken name, Type declared) => name.ToString() == declared.Name && !declared.IsAbstract
        ? declared
        : store.Catalog.Classes.GetValueOrDefault(name.ToString());

    private ContentException NoSuchClass(JToken name, Type declared) =>
        Fault(name, $"\"{name}\" is no registered kind of {declared.ReadableName}; those are: {ClassesFor(declared)}.");

    private string ClassesFor(Type declared) =>
        string.Join(", ", store.Catalog.Classes.Where(entry => entry.Value.IsAssignableTo(declared)).Select(entry => entry.Key));

    private object ReadObject(JToken json, Type type)
    {
        var members = store.Shapes.Of(type).Members;
        Dictionary<string, object?> values = [];
        foreach (var entry in (json as JObject ?? throw Expected(json, $"an object of type {type.ReadableName}")).Properties())
        {
            // A "type" that leads to this class has already served to choose it; any other value
            // is treated as an ordinary member.
            if (entry.Name == ClassMember && Named(entry.Value, type) == type)
                continue;

            if (!members.TryGetValue(entry.Name, out var member))
                throw Fault(entry, $"{type.ReadableName} has no such member; it has: {string.Join(", ", members.Keys)}.");

            // A null for a member that does not allow it still goes to Read, as any other value
            // does.
            var value = entry.Value.Type == JTokenType.Null && member.AllowsNull ? null : Read(entry.Value, member.Type);
            // Keyed by the member's own name, so "hp" and "HP" collide here although the parser
            // sees two different properties.
            if (!values.TryAdd(member.Name, value))
                throw Fault(entry, "this member is given twice.");
        }

        return Construct(json, type, values);
    }

    private object Construct(JToken json, Type type, Dictionary<string, object?> values)
    {
        var shape = store.Shapes.Of(type);
        // Reflection does not enforce required members, so they are checked before anything is
        // constructed.
        if (shape.Members.Values.FirstOrDefault(member => member.IsRequired && !values.ContainsKey(member.Name)) is { } missing)
            throw Fault(json, $"the member \"{missing.Name}\" of {type.ReadableName} is missing.");

        return Blaming(json, () =>
        {
            // Type.Missing makes the constructor use the parameter's default, whereas a null given
            // in the content is passed on as null.
            var arguments = Array.ConvertAll(shape.Parameters, each => values.GetValueOrDefault(each.Name!, Type.Missing));
            // A struct that declares no constructor has none to invoke, so the activator makes it.
            var instance = shape.Constructor?.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null)
                ?? Activator.CreateInstance(type)!;
            // Values that went to the constructor pass through here too, but Assign does nothing
            // for a parameter.
            foreach (var (name, value) in values)
                shape.Members[name].Assign(instance, value);
            return instance;
        });
    }
}
