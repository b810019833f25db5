namespace Moxtel.Bastivo.Templates;

/// <summary>Every asset of the game that is made by code, by resource path.</summary>
public static class GameAssets
{
    public const string FirstScene = "Loader";

    public static AssetCatalog Create()
    {
        var assets = new AssetCatalog();
        assets.Add(SceneTemplate.PathOf(FirstScene), new SceneTemplate(() => []));
        return assets;
    }
}
