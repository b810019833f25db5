/*
 * Look reads the running game once and packs it into a Sight; HomeWatch and SightReporter call it
 * from their late frames. It passes through three stages: the consent window alone, then a bare
 * sight while no CameraTarget exists, then the full search. In that search Find picks the object
 * for each Target, or null, and CanTap has the last word before its point is listed.
 */
using Dorvik;
using Moxtel.Ads;
using Moxtel.Ads.Internal.View;
using Moxtel.Bastivo.Camera;
using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Bastivo.LevelBased;
using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.UI.Towers;
using Moxtel.Harness;

namespace Moxtel.Bastivo.Desktop.Probe;

/// <summary>A driver that only looks. The host runs the frames, and the clicks come from outside.</summary>
internal sealed class Onlooker : Driver
{
    public override RecordingLog Log { get; } = new();

    protected override ManualTime Time { get; } = new();

    private bool AdsAreReady => Get<IAdvertiser>().HasRewardedVideos;

    /// <summary>
    /// Null outside a started level, which also rules out BuildPoint, FirstTowerOffer and Upgrade
    /// and makes HasTower false.
    /// </summary>
    private TowerBuildPoint? Point => LevelState == LevelState.Started ? BuildPoints[0] : null;

    public Sight Look()
    {
        // The consent window comes before the game scene, and so before everything else that a sight reports.
        if (Scenes.FindFirst<GDPRWindowController>() is { AcceptButton: var accept })
            return new Sight(CanTap(accept) ? new() { [Target.AcceptConsent] = PointOn(accept) } : [], VisibleTexts, 0, 0, 0, false);
        if (Scenes.FindFirst<CameraTarget>() is not { } camera)
            return new Sight([], VisibleTexts, 0, 0, 0, false);

        Dictionary<Target, Vector2> targets = [];
        // AcceptConsent falls to Find's default arm and gives null, as only the early return above
        // reports it. Targets are added in the enum's order, which SightReporter relies on when it
        // compares key sequences.
        foreach (var target in Enum.GetValues<Target>())
        {
            if (Find(target) is { } thing && CanTap(thing))
                targets[target] = PointOn(thing);
        }

        var pan = camera.Transform.Position.X;
        return new Sight(targets, VisibleTexts, LevelNumber, Gold, pan, Point is { Occupied: true });
    }

    /// <summary>
    /// The name comes from Target.ToString(), so renaming Play, PreviousLevel or NextLevel in the
    /// enum breaks the lookup.
    /// </summary>
    private static Button? HomeButton(string name) =>
        Scenes.FindFirst<HomeWindow>() is { CanStartLevel: true, IsOpening: false } home ? ButtonOf(home, name) : null;

    /// <summary>Null while a click on it would come too early.</summary>
    private ISceneNode? Find(Target target) => target switch
    {
        Target.Play or Target.PreviousLevel or Target.NextLevel => HomeButton(target.ToString()),
        Target.BuildPoint => Point is { Selected: false } point ? point : null,
        Target.FirstTowerOffer when Point?.View is TowerBuildView menu && CanPayFirstOffer() => menu.TowerBuildButtons[0],
        Target.Upgrade => (Point?.View as TowerUpgradeView)?.FindInChildren<HoldButton>(),
        Target.BricksForAd when AdsAreReady => Scenes.FindFirst<AdditionalBricksButton>(),
        Target.DoubleReward when AdsAreReady && Scenes.FindFirst<LevelCompletedWindow>() is { IsOpening: false } result =>
            result.FindInChildren<RewardedAdButton>(),
        Target.CloseAd => Scenes.FindFirst<InternalAdsWindow>()?.CloseButton,
        _ => null,
    };

    /// <summary>
    /// Find calls this only once the build menu is open; index 0 here must mean the same tower as
    /// TowerBuildButtons[0].
    /// </summary>
    private bool CanPayFirstOffer()
    {
        var shop = Get<ITowerBuildShop>();
        return shop.IsAffordable(shop.AvailableTowers![0]);
    }
}
