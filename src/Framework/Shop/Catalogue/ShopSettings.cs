namespace Moxtel.Shop;

/// <summary>The catalogue's resource folders, which are also its keys among the keyed assets.</summary>
public static class ShopPath
{
    public const string Items = "Shop/Items";
    public const string Currencies = "Shop/Currencies";
}

public enum AssetsLocation
{
    Resources,
    Catalogue,
}

/// <summary>Says where the shop looks for its items and currencies.</summary>
public sealed class ShopSettings : Asset
{
    public const string Path = "Settings/ShopSettings";

    public AssetsLocation AssetsLocation { get; init; }

    public static ShopSettings? Load() => ResourceFolders.Find<ShopSettings>(Path);
}
