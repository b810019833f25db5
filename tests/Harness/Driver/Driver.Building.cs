using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.UI.Towers;
using Moxtel.Bastivo.Wallet;
using Moxtel.Wallet;

namespace Moxtel.Harness;

// Building and upgrading by taps, in a running level. Points are counted as in BuildPoints.
public partial class Driver
{
    // The view's pan and a menu's fade are over by then.
    private const float MenuSeconds = 0.5f;

    public void SetBricks(double bricks)
    {
        Get<IBackpack>().Reset<Bricks>();
        Get<IBackpack>().Add(bricks.Of<Bricks>());
    }

    /// <summary>Taps a point, unless it is open already, and waits until its menu stands still.</summary>
    public TowerInteractionView OpenMenu(int point)
    {
        var target = BuildPoints[point];
        if (!target.Selected)
        {
            CloseMenu();
            Tap(target);
            Run(MenuSeconds);
        }

        return target.View as TowerInteractionView ?? throw new InvalidOperationException($"Point {point} did not open.");
    }

    /// <summary>Taps the open point again, which closes its menu.</summary>
    public void CloseMenu()
    {
        // That press may fall through to a point behind it, and open that one.
        while (BuildPoints.FirstOrDefault(point => point.Selected) is { } open)
        {
            Tap(SceneCamera.Main!.WorldToScreen(open.Transform.Position).XY);
            Run(MenuSeconds);
            if (open.Selected)
                throw new InvalidOperationException("The open menu did not close.");
        }
    }

    /// <summary>Opens an empty point, waits for the bricks and taps the tower at that place in the menu.</summary>
    public Tower BuildByTaps(int point, int offer = 0)
    {
        var menu = (TowerBuildView)OpenMenu(point);
        var shop = Get<ITowerBuildShop>();
        RunUntil(() => shop.IsAffordable(shop.AvailableTowers![offer]));
        Tap(menu.TowerBuildButtons[offer]);
        RunUntil(() => !menu.IsAlive);
        return BuildPoints[point].Tower ?? throw new InvalidOperationException($"Nothing was built on point {point}.");
    }

    /// <summary>Opens a tower's panel and taps its button once. The panel stays open.</summary>
    /// <returns>Whether that bought a level.</returns>
    public bool UpgradeByTaps(int point)
    {
        var button = ((TowerUpgradeView)OpenMenu(point)).FindInChildren<HoldButton>()!;
        var tower = BuildPoints[point].Tower!;
        var before = tower.Level;
        Tap(button.RectTransform.ScreenRect.Center);
        return tower.Level > before;
    }
}
