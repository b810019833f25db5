using Newtonsoft.Json.Linq;
using static Moxtel.Saves.Parser.SaveModelConverter;

namespace Moxtel.Saves.Converter;

/// <summary>One migration step. A document without a header has no version, so no step applies to it.</summary>
public abstract class IncrementalSaveConverter
{
    private const string VersionKey = "serializationVersion";

    /// <summary>The version that a document has after this step.</summary>
    public abstract int GoalVersion { get; }

    public bool CanConvert(JObject document) => document[HeaderKey] is { } header && CanConvertFromVersion(VersionIn(header));

    public void Convert(JObject document)
    {
        document[HeaderKey]![VersionKey] = GoalVersion;
        ConvertInternal(document);
    }

    protected abstract void ConvertInternal(JObject document);

    protected abstract bool CanConvertFromVersion(int version);

    private static int VersionIn(JToken header) =>
        (header as JObject)?[VersionKey] is { Type: JTokenType.Integer or JTokenType.Float or JTokenType.String } version
            ? (int)version
            : throw new InvalidDataException($"The save's header has no {VersionKey}.");
}
