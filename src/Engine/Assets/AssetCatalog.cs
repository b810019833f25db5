namespace Moxtel.Engine;

/// <summary>The assets that are made by code, by resource path.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Lazy<object>> assets = [];

    public void Add(string path, object asset) => Add(path, () => asset);

    public void Add(string path, Func<object> create) => assets.Add(path, new Lazy<object>(create));

    internal object? Find(string path) => assets.GetValueOrDefault(path)?.Value;
}
