namespace Moxtel.Shop;

/// <summary>Finds all the settings assets that are filed under a path.</summary>
public interface ISettingsAssetSearcher
{
    Task<IReadOnlyList<Asset>> Find(string path);
}

/// <summary>Takes the path as a resource folder, and answers at once.</summary>
public sealed class ResourceFolderSearcher : ISettingsAssetSearcher
{
    public Task<IReadOnlyList<Asset>> Find(string path) => Task.FromResult(ResourceFolders.LoadAll<Asset>(path));
}

/// <summary>Takes the path as a key of the keyed assets, and answers in a later frame.</summary>
public sealed class KeyedAssetSearcher : ISettingsAssetSearcher
{
    public Task<IReadOnlyList<Asset>> Find(string path) => KeyedAssets.LoadAll<Asset>(path);
}
