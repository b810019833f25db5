using System.Diagnostics.CodeAnalysis;
using Moxtel.Saves.General.Model;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Moxtel.Saves.Parser;

/// <summary>Translates between the save document and its model.</summary>
public interface ISaveParser
{
    [return: NotNullIfNotNull(nameof(document))]
    SaveModel? FromJson(JObject? document);

    /// <summary>Safe on any thread.</summary>
    JObject ToJson(SaveModel model);
}

/// <summary>Reads and writes the registered records: enumerations by name, null members left out.</summary>
public sealed class SaveParser(SaveRecordTypes types) : ISaveParser
{
    private readonly SaveModelConverter modelConverter = new(types.Records);
    private readonly TypeTags typeTags = new(types.ItemComponentRecords);

    [return: NotNullIfNotNull(nameof(document))]
    public SaveModel? FromJson(JObject? document)
    {
        var serializer = CreateSerializer();
        serializer.DateTimeZoneHandling = DateTimeZoneHandling.Utc; // Dates in a text save may carry an offset.
        return document?.ToObject<SaveModel>(serializer);
    }

    public JObject ToJson(SaveModel model) => JObject.FromObject(model, CreateSerializer());

    private JsonSerializer CreateSerializer() => new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        Converters = { modelConverter, new StringEnumConverter() },
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = typeTags,
        ReferenceResolver = new NoReferences(),
    };
}
