namespace Moxtel.Configs;

/// <summary>Knows where the configuration assets are kept.</summary>
public static class ResourcesConfigsSearcher
{
    public static IReadOnlyList<Config> FindConfigs() => ResourceFolders.LoadAll<Config>("Configs/");
}
