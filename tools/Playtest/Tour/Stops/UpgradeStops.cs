/*
 * Takes the upgrades page through purchases in the first stop and through the later eras in the
 * second. ShowPage grants gold in two portions, so that the early pictures come from a small purse
 * and the later holds have plenty to spend. ShowLaterEras buys nothing: it loads a save for each
 * era and opens the home screen and the page anew.
 */
using Moxtel.Bastivo.LevelBased;
using Moxtel.Bastivo.Meta.Evolution;
using Moxtel.Bastivo.UI;

namespace Moxtel.Bastivo.Playtest;

/// <summary>The upgrades page with its cards in every state, and a tower's description.</summary>
internal static class UpgradeStops
{
    public static IEnumerable<TourStop> All => [new("upgrades", ShowPage), new("upgrades-eras", ShowLaterEras)];

    private static void ShowPage(Visit visit)
    {
        visit.FinishStartUp();
        visit.UnlockPages();
        visit.OpenPage("Upgrades");
        visit.Grant(gold: 250);
        // Stops at level 5 for the milestone picture, or earlier if a purchase is refused.
        while (visit.ProductionCard.CurrentLevel < 5 && visit.BuyUpgrade(visit.ProductionCard))
            visit.Run(0.25f);

        visit.Photograph("milestone");
        visit.OpenTowerDescription(offer: 2);
        visit.Photograph("description");
        // The description must be closed before the cards below it are pressed.
        visit.Tap(Visit.ButtonOf(Scenes.FindFirst<TowerDescriptionWindow>()!, "Close"));
        visit.Run(0.5f);

        visit.Grant(gold: 100_000);
        visit.Hold(visit.ProductionCard.Button, seconds: 5);
        visit.Hold(visit.CastleCard.Button, seconds: 1.5f);
        visit.UnlockTower(offer: 1);
        visit.Run(1.5f);
        visit.Measure(frames: 120);
    }

    private static void ShowLaterEras(Visit visit)
    {
        visit.FinishStartUp();
        var evolution = visit.Get<EvolutionShop>();
        for (var era = 1; era <= evolution.MaxLevel; era++)
        {
            // Sets the era through a save, with no purchase or battle. The home window is then
            // closed and SwitchingToHome fired, so that the page is opened afresh under the new
            // era.
            evolution.Deserialize(new EvolutionSave { Evolution = era }, default);
            Scenes.FindFirst<HomeWindow>()!.Close();
            visit.Signals.Fire<SwitchingToHome>();
            visit.Run(1);
            visit.UnlockPages();
            visit.OpenPage("Upgrades");
            visit.Photograph($"{era}");
        }

        // The loop leaves the last era's page open, so the closing picture shows a description
        // from that era.
        visit.OpenTowerDescription(offer: 2);
    }
}
