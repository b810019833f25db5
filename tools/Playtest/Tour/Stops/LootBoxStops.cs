using Moxtel.Bastivo.LootBox;
using Moxtel.Bastivo.UI;
using Moxtel.LootBox;
using Moxtel.UI;

namespace Moxtel.Bastivo.Playtest;

/// <summary>Both windows of the chest, asked for as nothing in the game asks for it yet: bouncing, dropping, claimable.</summary>
internal static class LootBoxStops
{
    public static IEnumerable<TourStop> All => [new("loot-box-free", Free), new("loot-box-rewarded", Rewarded)];

    private static void Free(Visit visit)
    {
        Receive(visit, forRewarded: false);
        visit.Run(0.45f);
        visit.Photograph("bounce");
        visit.Run(1.55f);
        visit.Photograph("drops");
        visit.RunUntil(() => visit.RunUntil<LootBoxForFreeWindow>().ClaimButton.SceneObject.IsActive);
        visit.Run(0.5f);
    }

    private static void Rewarded(Visit visit)
    {
        visit.WaitForAds();
        Receive(visit, forRewarded: true);
        var window = visit.RunUntil<LootBoxForRewardedAdWindow>();
        visit.RunUntil(() => window.RefuseButton.SceneObject.IsActive);
        visit.Run(0.5f);
        visit.Photograph("covered");
        visit.Tap(window.ClaimButton);
        visit.WatchAd();
        visit.Run(0.5f);
    }

    private static void Receive(Visit visit, bool forRewarded)
    {
        visit.FinishStartUp();

        // As a screen that gives a box would make room for it.
        visit.Get<IUIFactory>().CloseWindow<HomeWindow>();
        visit.Run(0.5f);
        visit.Signals.Fire(new ReceiveLootBox(visit.Get<LegendaryChest>(), forRewarded));
    }
}
