using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Bastivo.Gameplay.Towers.Upgrade;
using Moxtel.Bastivo.Meta.Towers;
using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.UI.Towers;
using Moxtel.Harness;

namespace Moxtel.Bastivo.Playtest;

// In battle: a new tower where it guards most road that is still unguarded, or a level for the tower that is cheapest to raise.
internal sealed partial class Player
{
    // A new tower is worth more than a level, until it costs much more than one.
    private const double BuildOverUpgrade = 2;

    // The view's pan and a menu's fade are over by then.
    private const float MenuSeconds = 0.5f;

    // A drag of the view, at most, in screen pixels.
    private const float LongestDrag = 300;

    private void FightTurn(Battle battle)
    {
        var points = game.BuildPoints;
        var offers = game.Get<ITowerBuildShop>().AvailableTowers ?? [];
        var kinds = Enumerable.Range(0, offers.Count).Where(offer => offers[offer].Status.Unlocked && (!style.OnlyFirstKind || offer == 0)).ToList();
        var built = points.Where(point => point.Occupied).Select(point => point.Tower!).ToList();
        if (kinds.Count == 0 || (style.StopsAfterFirstTower && built.Count > 0))
        {
            Pass(LookSeconds);
            return;
        }

        // The kind of which fewest stand, the earlier on a tie.
        var kind = kinds.MinBy(offer => built.Count(tower => tower.Type == offers[offer].Setup.Type));
        var empty = battle.NextPoint();
        var raise = style.Upgrades ? built.Where(tower => tower.CurrentStats != tower.MaxStats).MinBy(tower => tower.NextStats.Price) : null;
        var buildPrice = offers[kind].BuildPrice;
        var building = empty != null && (raise == null || buildPrice <= BuildOverUpgrade * raise.NextStats.Price);
        if (building && game.Bricks >= buildPrice)
            Build(empty!, kind);
        else if (!building && raise != null && game.Get<ITowerUpgradeShop>().IsUpgradeAffordable(raise))
            Upgrade(points.First(point => point.Tower == raise));
        else
            Pass(LookSeconds);
    }

    private void Build(TowerBuildPoint point, int offer)
    {
        if (OpenMenu(point) is not TowerBuildView menu)
            return;

        TapAndReact(menu.TowerBuildButtons[offer].Button);
        if (point.Selected)
            CloseMenu(point);
    }

    // Taps again while the same tower stays the cheapest to raise and the bricks last.
    private void Upgrade(TowerBuildPoint point)
    {
        if (OpenMenu(point) is not TowerUpgradeView menu)
            return;

        var tower = point.Tower!;
        var shop = game.Get<ITowerUpgradeShop>();
        var button = menu.FindInChildren<HoldButton>()!;
        while (point.Selected && !shop.IsMaxed(tower) && shop.IsUpgradeAffordable(tower) && game.CanTap(button))
            TapAndReact(button);

        if (point.Selected)
            CloseMenu(point);
    }

    private TowerInteractionView? OpenMenu(TowerBuildPoint point)
    {
        if (!BringIntoReach(point))
            return null;

        game.Tap(point);
        Pass(MenuSeconds);
        return point.Selected ? point.View as TowerInteractionView : null;
    }

    private void CloseMenu(TowerBuildPoint point)
    {
        if (game.CanTap(point))
            TapAndReact(point);
    }

    /// <summary>Drags the view until the point can be tapped, as a player does for a point off screen.</summary>
    private bool BringIntoReach(TowerBuildPoint point)
    {
        for (var drag = 0; drag < 4 && !game.CanTap(point); drag++)
        {
            if (SceneCamera.Main?.WorldToScreen(point.Transform.Position) is not { Z: > 0 } seen)
                return false;

            var centre = Display.Size / 2;
            var towards = centre - seen.XY;
            if (towards.Length() > LongestDrag)
                towards *= LongestDrag / towards.Length();

            game.Drag(centre, centre + towards);
            React();
        }

        return game.CanTap(point);
    }
}
