namespace Moxtel.Core;

/// <summary>Binds settings assets by the rule "folder, slash, class name".</summary>
public static class BinderExtensions
{
    public const string SettingsPath = "Settings";

    /// <summary>The bound class is the asset in a folder, by default "Settings", loaded when the container is built.</summary>
    public static Binding FromResourceSettings(this Binding fromBinder, string? path = null)
    {
        var resourcePath = GetSettingsPath(fromBinder, path);
        return fromBinder.MadeBy(_ => ResourceFolders.Load(FindSettingsAssetType(fromBinder), resourcePath)).Eager();
    }

    private static string GetSettingsPath(Binding fromBinder, string? path) =>
        string.IsNullOrEmpty(path) ? GetDefaultPath(fromBinder) : GetPathByType(fromBinder, path);

    private static string GetDefaultPath(Binding fromBinder) => GetPathByType(fromBinder, SettingsPath);

    private static string GetPathByType(Binding fromBinder, string path) => $"{path}/{FindSettingsAssetType(fromBinder).Name}";

    // Only the contracts count: a statement that offers its class under none of them names no asset.
    private static Type FindSettingsAssetType(Binding fromBinder) =>
        fromBinder.Contracts.First(type => type.IsSubclassOf(typeof(Asset)));
}
