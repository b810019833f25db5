/*
 * Maps between the record list in memory and a JSON object with a header and one member for each
 * record. The constructor builds the table of keys and record types that both directions use.
 * Writing looks up the key by a record's type, reading looks up the type by a member's name, and a
 * record or member that the table lacks is left out.
 */
using System.Reflection;
using Moxtel.Saves.General.Model;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Moxtel.Saves.Parser;

/// <summary>The root of the save document: the header, then each record under its key.</summary>
public sealed class SaveModelConverter : JsonConverter<SaveModel>
{
    public const string HeaderKey = "header";

    private readonly Dictionary<string, Type> saveTypes = [];

    public SaveModelConverter(IEnumerable<Type> recordTypes)
    {
        foreach (var type in recordTypes)
        {
            // Types without the attribute get no key; of two that share a name, the later replaces
            // the earlier.
            if (type.GetCustomAttribute<SaveComponentAttribute>(inherit: true) is { } key)
                saveTypes[key.Name] = type;
        }
    }

    public override void WriteJson(JsonWriter writer, SaveModel? value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        writer.WritePropertyName(HeaderKey);
        serializer.Serialize(writer, value!.Header);
        foreach (var record in value.Components)
        {
            // The match is on the exact runtime type, not a base type. Without one, FirstOrDefault
            // gives an empty pair whose Key is null.
            if (saveTypes.FirstOrDefault(entry => entry.Value == record.GetType()).Key is not { } key)
                continue;

            writer.WritePropertyName(key);
            serializer.Serialize(writer, record);
        }

        writer.WriteEndObject();
    }

    public override SaveModel ReadJson(
        JsonReader reader, Type objectType, SaveModel? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        SerializationHeader? header = null;
        List<ISaveComponent> records = [];
        foreach (var member in JObject.Load(reader).Properties())
        {
            if (member.Name == HeaderKey)
                header = Read<SerializationHeader>(member.Value, typeof(SerializationHeader), serializer);
            else if (saveTypes.TryGetValue(member.Name, out var type))
                records.Add(Read<ISaveComponent>(member.Value, type, serializer));
        }

        // Without a header the save counts as made now, in the current version, so the time since
        // the save comes out near zero.
        return new SaveModel(header ?? new SerializationHeader(Clock.UtcNow), records);
    }

    /// <summary>
    /// A JSON null, or a result that is not a T, throws, so one such record fails the whole read.
    /// </summary>
    private static T Read<T>(JToken value, Type type, JsonSerializer serializer) where T : class =>
        value.ToObject(type, serializer) as T
        ?? throw new JsonSerializationException($"Type {type.FullName} is not {typeof(T).Name}!");
}
