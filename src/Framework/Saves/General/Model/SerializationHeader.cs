using Newtonsoft.Json;

namespace Moxtel.Saves.General.Model;

/// <summary>When a save was made (UTC), and in which version of the format.</summary>
public sealed class SerializationHeader(DateTime saveTimestamp)
{
    [JsonProperty("saveDate")]
    public DateTime SaveTimestamp { get; private set; } = saveTimestamp;

    [JsonProperty("serializationVersion")]
    public int Version { get; private set; } = Serialization.Serialization.CurrentVersion;
}
