namespace Moxtel.Engine;

/// <summary>Loads groups of assets by the keys given to <see cref="AssetCatalog.AddKey"/>.</summary>
public static class KeyedAssets
{
    /// <summary>Ends in the next frame. An unknown key or a faulty asset fails the task.</summary>
    public static async Task<IReadOnlyList<T>> LoadAll<T>(string key) where T : class
    {
        await Frames.Next();
        if (!Application.Current.Assets.Catalog.Keys.TryGetValue(key, out var paths))
            throw new ContentException(key, "", "the keyed catalogue has no such key.");

        return [.. paths.SelectMany(At)];

        static IReadOnlyList<T> At(string path) =>
            path.EndsWith('/') ? ResourceFolders.LoadAll<T>(path) : [ResourceFolders.Load<T>(path)];
    }
}
