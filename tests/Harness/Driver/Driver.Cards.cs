using Moxtel.Bastivo.UI.Cards;

namespace Moxtel.Harness;

// The cards page, by taps. It must be the open page.
public partial class Driver
{
    /// <summary>The tiles of the owned cards, in the order in which they show.</summary>
    public IReadOnlyList<StatsCardView> CardTiles => RunUntil<StatsCardsView>().FindAllInChildren<StatsCardView>();

    public Button PackButton(bool ofTen = false) => ButtonOf(RunUntil<StatsCardsView>(), ofTen ? "cardsBuyTen" : "cardsBuyOne");

    /// <summary>Buys a pack, watches its reels and claims it.</summary>
    public void BuyCards(bool ofTen = false)
    {
        Tap(PackButton(ofTen));
        ClaimCards();
    }

    public void ClaimCards()
    {
        var roll = RunUntil<StatCardsRollPopUp>();
        RunUntil(() => roll.ClaimButton.Transform.LocalScale.X >= 1);
        Tap(roll.ClaimButton);
        RunUntil(() => !roll.IsAlive);
    }

    public StatCardInfoPopUp OpenCard(StatsCardView tile)
    {
        Tap(tile);
        var info = RunUntil<StatCardInfoPopUp>();
        RunUntil(() => !info.IsOpening);
        return info;
    }

    /// <summary>Opens a card, taps its upgrade button once and closes it.</summary>
    public void UpgradeCard(StatsCardView tile)
    {
        var info = OpenCard(tile);
        Tap(info.UpgradeButton);
        Tap(ButtonOf(info, "Close"));
        RunUntil(() => !info.IsAlive);
    }
}
