using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Moxtel.Saves.Parser;

/// <summary>The only classes that a "$type" tag can name, so that a file cannot have any other one built.</summary>
internal sealed class TypeTags(IEnumerable<Type> itemRecords) : ISerializationBinder
{
    // In a save the item library is a module of its own, whichever assembly it is built into.
    private const string ItemLibrary = "Moxtel.Holdrum";

    private readonly Dictionary<(string? Module, string? Name), Type> types = itemRecords.Distinct().ToDictionary(TagOf);

    public Type BindToType(string? assemblyName, string typeName) => types.GetValueOrDefault((assemblyName, typeName))
        ?? throw new JsonSerializationException("The type tag names no registered item component record.");

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        (assemblyName, typeName) = TagOf(serializedType);
        if (!types.ContainsKey((assemblyName, typeName)))
            throw new JsonSerializationException($"{typeName} is no registered item component record.");
    }

    private static (string? Module, string? Name) TagOf(Type type) =>
        (type.FullName!.StartsWith(ItemLibrary + ".", StringComparison.Ordinal) ? ItemLibrary : type.Assembly.GetName().Name,
            type.FullName);
}
