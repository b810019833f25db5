namespace Moxtel.Engine;

/// <summary>
/// The running application's assets, by resource path: a content file's path without its extension, or a path of the
/// <see cref="AssetCatalog"/>. Whatever is wrong with an asset is a <see cref="ContentException"/>.
/// </summary>
public static class ResourceFolders
{
    private static AssetStore Store => Application.Current.Assets;

    public static T Load<T>(string path) where T : class => (T)Load(typeof(T), path);

    public static object Load(Type type, string path) => Store.Find(type, path).OrThrow(path);

    /// <summary>None if nothing is at the path. An asset of another type is still an error.</summary>
    public static T? Find<T>(string path) where T : class =>
        Store.Find(typeof(T), path) is { IsMissing: false } found ? (T)found.OrThrow(path) : null;

    /// <summary>
    /// Every <typeparamref name="T"/> in a folder and its subfolders, in path order; the empty text is the root.
    /// A JSON file without a "type" is read as a <typeparamref name="T"/> if it lies directly in a named folder,
    /// and is passed over anywhere else.
    /// </summary>
    public static IReadOnlyList<T> LoadAll<T>(string folder) where T : class => [.. Store.FindAll(typeof(T), folder).Cast<T>()];

    /// <summary>The paths of all files and code-made assets under a folder, in order. Nothing is loaded.</summary>
    public static IReadOnlyList<string> List(string folder) => Store.List(folder);

    /// <summary>Lets go of the assets that nothing refers to. It collects garbage, so keep it out of play.</summary>
    public static async Task UnloadUnused()
    {
        // By the next frame, what was destroyed in this one no longer holds its assets.
        await Frames.Next();
        Store.UnloadUnused();
    }
}
