namespace Moxtel.Saves.Serialization;

/// <summary>The version of the save format that this build writes, and the oldest that it reads.</summary>
public static class Serialization
{
    private static readonly AppLocal<SerializationVersion> Versions =
        new(() => ResourceFolders.Load<SerializationVersion>(SerializationVersion.Path));

    // No record class has been renamed or moved yet, so no stored name needs mapping.
    private static readonly AppLocal<List<SerializationTypeMapping>> saveGameTypeMapping = new(() => []);

    public static int CurrentVersion => Versions.Value.CurrentVersion;
    public static int MinimumVersion => Versions.Value.MinimumVersion;
}

/// <summary>The settings behind <see cref="Serialization"/>.</summary>
public sealed class SerializationVersion(int currentVersion = 1, int minimumVersion = 1) : Asset
{
    public const string Path = "Settings/SerializationVersion";

    public int CurrentVersion => currentVersion;
    public int MinimumVersion => minimumVersion;
}
