namespace Moxtel.Engine;

/// <summary>The running application's assets, by resource path.</summary>
public static class ResourceFolders
{
    public static T? Find<T>(string path) where T : class => Application.Current.Assets.Find(path) as T;

    public static T Load<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");
}
