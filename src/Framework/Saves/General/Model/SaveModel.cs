namespace Moxtel.Saves.General.Model;

/// <summary>A save in memory: its header and one record for each service.</summary>
public sealed class SaveModel(SerializationHeader header, List<ISaveComponent> components)
{
    public SerializationHeader Header => header;
    public List<ISaveComponent> Components => components;
    public SaveMeta? Meta { get; set; }

    public bool CameFromNewBuild => Header.Version > Serialization.Serialization.CurrentVersion;
    public DateTime TimeStamp => Header.SaveTimestamp;

    public T Get<T>() where T : ISaveComponent => Components.OfType<T>().First();
}
