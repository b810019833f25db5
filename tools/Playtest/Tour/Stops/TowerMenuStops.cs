/*
 * Reaches the tower menus by way of a started level, using taps to build and upgrade. The supply
 * of bricks decides what the menus show, so each SetBricks call is placed after the menu is open.
 */
using Moxtel.Bastivo.Meta.Towers;
using Moxtel.Bastivo.Settings;

namespace Moxtel.Bastivo.Playtest;

/// <summary>The build menu with a tower in each state, and the upgrade panel from the first level to the last.</summary>
internal static class TowerMenuStops
{
    public static IEnumerable<TourStop> All => [new("menu-build", ShowBuildMenu), new("menu-upgrade", ShowUpgradePanel)];

    private static void ShowBuildMenu(Visit visit)
    {
        Start(visit);
        // The gold comes first, as the unlocking below is paid for in the shop.
        visit.Grant(gold: 1000);
        visit.Get<ITowerShop>().TryUnlock(TowerType.Tower_0_1);
        visit.BuildByTaps(point: 3);
        visit.OpenMenu(point: 1);
        visit.SetBricks(6);
        visit.Run(0.5f);
    }

    private static void ShowUpgradePanel(Visit visit)
    {
        Start(visit);
        var tower = visit.BuildByTaps(point: 0);
        visit.OpenMenu(point: 0);
        visit.Photograph("too-dear");
        visit.SetBricks(500);
        // Ends at level 6, or sooner if an upgrade is refused. The level is tested first, so no
        // tap is spent once it is reached.
        while (tower.Level < 6 && visit.UpgradeByTaps(point: 0))
            visit.Run(0.4f);

        visit.Photograph("milestone");
        // Upgrades until one is refused, with a single frame between taps.
        while (visit.UpgradeByTaps(point: 0))
            visit.Frame();

        visit.Run(2.5f);
    }

    private static void Start(Visit visit)
    {
        visit.FinishStartUp();
        visit.StartLevel();
        visit.Run(3);
    }
}
