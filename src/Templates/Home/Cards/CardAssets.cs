using Moxtel.Bastivo.Meta.StatsCards;

namespace Moxtel.Bastivo.Templates.Home;

/// <summary>The pop-ups of the cards page, and what the cards' files and settings may name.</summary>
public static class CardAssets
{
    public static void AddTo(AssetCatalog assets)
    {
        assets.AddClasses(typeof(StatCardComponent));
        assets.AddTemplate("CardViews/Tile", CardTile.Build);
        assets.AddTemplate("CardViews/StatRow", CardsPage.StatRow);
        assets.AddTemplate("CardViews/Reel", CardRollTemplate.Reel);
        assets.AddWindow(CardInfoTemplate.Build);
        assets.AddWindow(CardRollTemplate.Build);
    }
}
