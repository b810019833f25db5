using Moxtel.Bastivo.Meta.StatsCards;

namespace Moxtel.Bastivo.Templates;

/// <summary>What the files of the stat cards may name.</summary>
public static class CardAssets
{
    public static void AddTo(AssetCatalog assets) => assets.AddClasses(typeof(StatCardComponent));
}
