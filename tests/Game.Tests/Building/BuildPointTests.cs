/*
 * Checks the build points by tapping them: which one is selected, which menu opens, how the pad
 * and range ring look, and what the shops charge. The two points come from BuildingSite; only Left
 * has menus, so MenuCalls records Left alone while Right shows the effects on a second point. The
 * shop tests do not tap, but set the balance in the backpack and call the shops directly.
 */
using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Bastivo.Gameplay.Towers.Upgrade;
using Moxtel.Bastivo.Sounds;

namespace Moxtel.Bastivo.Tests;

public sealed class BuildPointTests : BuildingSite
{
    [Fact]
    public void A_press_opens_one_point_at_a_time_and_a_press_elsewhere_closes_it()
    {
        var selection = Game.Get<ITowerBuildPointSelection>();
        Tap(Left);
        Assert.Equal((true, true, 1), (Left.Selected, selection.HaveSelected, TimesHeard(SoundId.TowerInteraction)));

        // Selecting Right must close Left without a press in between.
        Tap(Right);
        Assert.Equal((false, true), (Left.Selected, Right.Selected));

        TapOpenGround();
        Assert.Equal((false, false), (Right.Selected, selection.HaveSelected));

        // With selection off the tap must change nothing, so the calls still end with the first
        // closing.
        selection.Enabled = false;
        Tap(Left);
        Assert.Equal(["open build", "close build"], MenuCalls);
    }

    [Fact]
    public void A_built_point_opens_the_upgrade_panel_with_a_range_display_that_follows_the_tower()
    {
        var ring = Part(Left, "Ring");
        Tap(Left);
        // Building closes the open menu by itself, and the next tap then opens the upgrade panel.
        Left.Build(TowerType.Tower_0_0);
        Tap(Left);
        Assert.Equal(["open build", "close build", "open upgrade"], MenuCalls);
        Assert.Equal((true, 5), (ring.SceneObject.IsActive, ring.LocalScale.X));

        Left.Upgrade();
        // The ring follows the range in its own update, so it needs a frame to go from 5 to 8.
        Game.Frame();
        Assert.Equal(8, ring.LocalScale.Z);

        TapOpenGround();
        Assert.False(ring.SceneObject.IsActive);
    }

    [Fact]
    public void Empty_pads_grow_in_even_while_paused_but_not_under_a_tower_built_early()
    {
        // Time stops before the pads have had a frame to grow, so any growth below ignores the
        // time scale.
        Clock.TimeScale = 0;
        Assert.Equal(Vector3.Zero, Part(Right, "Pad").LocalScale);

        // Built while the pad is still at zero; the growth under way must not bring it up beneath
        // the tower.
        Left.Build(TowerType.Tower_0_0);
        Game.Run(2);

        Assert.Equal((Vector3.Zero, Vector3.One), (Part(Left, "Pad").LocalScale, Part(Right, "Pad").LocalScale));
    }

    [Fact]
    public void The_end_of_the_level_stops_the_towers_and_locks_the_points_for_good()
    {
        // Right has a tower to be stopped and Left an open menu to be closed, so one signal covers
        // both.
        Right.Build(TowerType.Tower_0_0);
        Tap(Left);

        // The one ending that leaves input on.
        Game.Signals.FireWithMarkers<LevelSwitching>();
        TapOpenGround();
        Tap(Left);

        Assert.True(Right.Tower!.Attack.Stopped);
        Assert.Equal(["open build", "close build"], MenuCalls);
    }

    [Theory]
    [InlineData(1, true, 0)]
    [InlineData(0.5, false, 0.5)]
    public void Building_and_upgrading_take_the_whole_price_or_nothing(double bricks, bool paid, double left)
    {
        // One brick is the exact price of both the tower and its first upgrade; half a brick buys
        // neither and must stay untouched.
        var (builder, upgrader) = (Game.Get<ITowerBuildShop>(), Game.Get<ITowerUpgradeShop>());
        var (kind, tower) = (builder.AvailableTowers![0], AddTower());

        SetBricks(bricks);
        // Tuple items are evaluated from left to right: the price is checked before paying and the
        // balance read after it.
        Assert.Equal((paid, paid, left), (builder.IsAffordable(kind), builder.TryPayForBuild(kind), Bricks));
        // The purchase above may have emptied the backpack.
        SetBricks(bricks);
        Assert.Equal((paid, paid, left), (upgrader.IsUpgradeAffordable(tower), upgrader.TryPayForUpgrade(tower), Bricks));
    }

    [Fact]
    public void A_tower_at_its_last_level_takes_no_bricks()
    {
        var shop = Game.Get<ITowerUpgradeShop>();
        Left.Build(TowerType.Tower_0_0);
        // One upgrade is all the shipped table allows this tower.
        Left.Upgrade();
        SetBricks(100);

        Assert.Equal((true, false, 100), (shop.IsMaxed(Left.Tower!), shop.TryPayForUpgrade(Left.Tower!), Bricks));
    }

    private double Bricks => Game.Get<IBackpack>().GetBalanceOf<Bricks>().Value;

    private void SetBricks(double amount)
    {
        // Add alone would build on the old balance.
        Game.Get<IBackpack>().Clear();
        Game.Get<IBackpack>().Add(amount.Of<Bricks>());
    }
}
