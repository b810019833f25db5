using Moxtel.Bastivo.Meta.Castle;
using Moxtel.Bastivo.Meta.Evolution;
using Moxtel.Bastivo.Meta.Production;
using Moxtel.Bastivo.Meta;
using Moxtel.Bastivo.Settings;
using Moxtel.Bastivo.Meta.StatsCards;
using Moxtel.Bastivo.Meta.Towers;
using Moxtel.Bastivo.Shop;
using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.UI.Evolution;
using Moxtel.Harness;
using Moxtel.Shop;

namespace Moxtel.Bastivo.Playtest;

// At home: evolve when it is earned, spend the gold and gems on the pages that are open, and play.
internal sealed partial class Player
{
    // Time for a tutorial that home starts to show itself before the player moves on.
    private const float SettleSeconds = 1;

    // While something is being saved for, at most this share of the gold goes on upgrades at a visit.
    private const double UpgradeShareWhileSaving = 0.5;

    private static readonly string[] GoldBundles = ["MerchantBundle", "RoyalBundle"];
    private static readonly string[] GemsForGold = ["GoldStack", "GoldHeap", "GoldMountain"];

    private readonly HashSet<ShopItem> refused = [];
    private bool settled;
    private bool spent;
    private bool announced;

    private void HomeTurn(HomeWindow home)
    {
        if (!settled)
        {
            Pass(SettleSeconds);
            settled = true;
            return;
        }

        var evolution = game.Get<IEvolutionShop>();
        var earned = evolution.IsEvolveAffordable() || (evolution.IsMaxed && evolution.IsNextTimelineAffordable());
        if (!spent)
        {
            spent = true;
            SpendGems();
            SpendGold(allOfIt: earned);
            return;
        }

        if (earned && CanOpen("Era"))
        {
            Evolve();
            return;
        }

        if (!announced)
        {
            announced = true;
            BeforePlay?.Invoke(game.LevelNumber, attempts.Count(attempt => attempt.Era == Era && attempt.Level == game.LevelNumber));
            return;
        }

        var play = Driver.ButtonOf(home, "Play");
        if (!game.CanTap(play) && CanOpen("Battle"))
            OpenPage("Battle");
        else if (game.CanTap(play))
        {
            TapAndReact(play);
            (settled, spent, announced) = (false, false, false);
        }
        else
            Pass(LookSeconds);
    }

    private void Evolve()
    {
        OpenPage("Era");
        TapAndReact(game.RunUntil<EvolveButton>());
        (settled, spent, announced) = (false, false, false);
    }

    /// <summary>Unlocks towers and buys bundles when the gold suffices, and puts the rest into production and the castle.</summary>
    private void SpendGold(bool allOfIt)
    {
        if (!CanOpen("Upgrades"))
            return;

        BuyGoals();
        if (!CanOpen("Upgrades"))
            return;

        OpenPage("Upgrades");
        var goal = allOfIt ? null : CheapestGoal();
        var keep = goal == null ? 0 : Math.Min(goal.Value.Price, game.Gold) * (1 - UpgradeShareWhileSaving);
        IUpgradeShop<IUpgradeStats>[] shops = [game.Get<IBricksProductionShop>(), game.Get<ICastleShop>()];
        UpgradeView[] cards = [game.ProductionCard, game.CastleCard];
        while (true)
        {
            // The lower of the two, as each makes the other count.
            var choices = cards.Zip(shops).Where(choice => choice.First.Button.IsInteractable).OrderBy(choice => choice.Second.Level);
            if (choices.FirstOrDefault() is not ({ } card, { } shop) || !game.CanTap(card.Button) || game.Gold - shop.NextStats.Price < keep)
                return;

            TapAndReact(card.Button);
        }
    }

    private void BuyGoals()
    {
        while (CheapestGoal() is { } goal && game.Gold >= goal.Price && goal.Buy())
            React();
    }

    private readonly record struct Goal(double Price, Func<bool> Buy);

    /// <summary>The tower still locked in this era, or the bundle still unbought, that costs least.</summary>
    private Goal? CheapestGoal()
    {
        var towers = game.Get<ITowerShop>();
        var locked = towers.AvailableTowers.Keys.Select((type, index) => (type, index))
            .Where(tower => !towers.IsUnlocked(tower.type))
            .Select(tower => new Goal(towers.AvailableTowers[tower.type].Setup.Price, () => UnlockTower(tower.index)));
        var bundles = CanOpen("Shop")
            ? GoldBundles.Select(Driver.ShopItem).Where(item => !item.BoughtLimitExhausted && !refused.Contains(item))
                .Select(item => new Goal(item.Pricings[0].Price, () => BuyInShop(item)))
            : [];
        return locked.Concat(bundles).Cast<Goal?>().MinBy(goal => goal!.Value.Price);
    }

    private bool UnlockTower(int index)
    {
        OpenPage("Upgrades");
        var unlock = Driver.ButtonOf(game.TowerCards[index], "Unlock");
        if (!game.CanTap(unlock))
            return false;

        TapAndReact(unlock);
        return true;
    }

    private bool BuyInShop(ShopItem item)
    {
        OpenPage("Shop");
        if (!game.Get<IShop>().CanBuy(item) || game.ShopCard(item.Name) == null)
        {
            refused.Add(item);
            return false;
        }

        var before = item.BoughtCount;
        game.BuyInShop(item.Name);
        React();
        if (item.BoughtCount > before)
            return true;

        // The shop would not sell it; a player stops saving for it.
        refused.Add(item);
        return false;
    }

    /// <summary>Buys cards and raises those that are ready; gems beyond the next pack turn into gold that a goal lacks.</summary>
    private void SpendGems()
    {
        var cards = game.Get<IStatsCardShop>();
        if (CanOpen("Cards"))
        {
            OpenPage("Cards");
            while (cards.IsPackX1Affordable() && game.CanTap(game.PackButton()))
            {
                game.Tap(game.PackButton());
                React();
                game.ClaimCards();
                React();
            }

            while (game.CardTiles.FirstOrDefault(tile => tile.StatCard.LevelUpReady) is { } ready)
            {
                game.UpgradeCard(ready);
                React();
            }
        }

        if (CanOpen("Shop") && CheapestGoal() is { } goal && game.Gold < goal.Price)
        {
            var pile = GemsForGold.Select(Driver.ShopItem)
                .Where(item => game.Get<IShop>().CanBuy(item) && game.Gold + ((DynamicCoinsItem)item).CurrentAmount >= goal.Price)
                .MinBy(item => item.Pricings[0].Price);
            if (pile != null)
                BuyInShop(pile);
        }
    }

    private bool CanOpen(string page) => game.CanTap(game.TabOf(page));

    private void OpenPage(string page)
    {
        game.OpenPage(page);
        React();
    }
}
