/*
 * Takes one visit through the cards page in order, each step building on the cards that the steps
 * before it brought.
 */
using Moxtel.Bastivo.Meta.Shop;

namespace Moxtel.Bastivo.Playtest;

/// <summary>The cards page from empty to full, the opening of both packs, and a card's pop-up.</summary>
internal static class CardStops
{
    public static IEnumerable<TourStop> All => [new("cards", ShowCards)];

    private static void ShowCards(Visit visit)
    {
        visit.FinishStartUp();
        // Granted up front for the five single packs and the two packs of ten opened below.
        visit.Grant(gems: 700);
        visit.UnlockPages();
        visit.Run(1);
        visit.OpenPage("Cards");
        visit.Photograph("empty");

        visit.Tap(visit.PackButton());
        visit.Run(2.4f);
        visit.Photograph("one");
        visit.ClaimCards();
        for (var i = 0; i < 4; i++)
            visit.BuyCards();

        visit.Tap(visit.PackButton(ofTen: true));
        visit.Run(2.45f);
        visit.Photograph("ten");
        visit.ClaimCards();
        visit.BuyCards(ofTen: true);
        visit.Get<ShopModifiers>().AddCoinsMultiplayer(2);

        // First throws when no card is ready, so the packs above must have brought enough copies.
        // The tile is chosen before the last card is upgraded, and its pop-up is opened at the
        // end.
        var tile = visit.CardTiles.First(tile => tile.StatCard.LevelUpReady);
        visit.UpgradeCard(visit.CardTiles[^1]);
        visit.Photograph("full");
        visit.OpenCard(tile);
    }
}
