/*
 * Plays the build and upgrade menus through real taps on a short campaign with two small price
 * tables. Most tests call Start, which enters a level, stops the clock and sets the bricks, then
 * open the menu of build point 0 and compare the tower, the bricks and the texts on screen.
 * Because each step costs the same price, the expected balances are simple multiples of it.
 * Refused payments are counted through a signal that the constructor subscribes to.
 */
using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Bastivo.Meta.Towers;
using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.UI.Towers;

namespace Moxtel.Bastivo.Tests;

/// <summary>Played with the clock stopped: no bricks come in, no enemy walks, and the menus must work all the same.</summary>
public sealed class TowerMenuTests : IDisposable
{
    /// <summary>
    /// Charged for the building and for each upgrade alike, since every row of both tables carries
    /// it.
    /// </summary>
    private const int Price = 10;
    /// <summary>
    /// Rows in each table. Tower levels count from 0, so the last one is 7 and a tower bought to
    /// the end has cost 8 payments.
    /// </summary>
    private const int Levels = 8;

    /// <summary>
    /// The milestones 2, 4 and 7 can be reached with eight levels, while 20 lies beyond the last
    /// one.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(
        Fixtures.ShortCampaign(),
        Fixtures.Change("Settings/Bastivo/TowersSettings", """{ "UpgradeMilestones": [2, 4, 7, 20] }"""),
        Table("Archer"),
        Table("Catapult"));

    private int complaints;

    public TowerMenuTests() => game.Signals.Subscribe<NotEnoughBricks>(() => complaints++);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tower_is_built_only_when_it_is_unlocked_and_paid()
    {
        Start(bricks: Price - 1);
        var point = game.BuildPoints[0];
        var menu = (TowerBuildView)game.OpenMenu(0);
        var (first, locked) = (menu.TowerBuildButtons[0], menu.TowerBuildButtons[1]);
        Assert.Equal(("NotAffordable", "Locked"), (StateOf(first), StateOf(locked)));

        game.Tap(first);
        game.Tap(first);
        // Eleven bricks would pay for either tower, so only the lock can stop the next tap, and it
        // adds no complaint to the two from the taps made with nine bricks.
        game.SetBricks(Price + 1);
        game.Tap(locked);
        Assert.Equal((2, "Affordable", false), (complaints, StateOf(first), point.Occupied));

        game.Tap(first);
        // The menu has to disappear within this run although Start stopped the clock.
        game.Run(0.3f);
        Assert.Equal((TowerType.Tower_0_0, 1, false), (point.Tower!.Type, game.Bricks, menu.IsAlive));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_menu_that_is_fading_out_neither_pays_nor_builds(bool closedByBuilding)
    {
        game.Grant(gold: 1e6);
        // With this tower unlocked and 100 bricks at hand, neither lock nor price can refuse the
        // second button, which leaves the closing menu as the reason that nothing happens.
        game.Get<ITowerShop>().TryUnlock(TowerType.Tower_0_1);
        Start(bricks: 100);
        var point = game.BuildPoints[0];
        var buttons = ((TowerBuildView)game.OpenMenu(0)).TowerBuildButtons;
        if (closedByBuilding)
            game.Tap(buttons[0]);
        else
            point.Unselect();

        // Taken after the menu began to close, so in the building case it already holds the new
        // tower and the reduced bricks.
        var before = (point.Tower, game.Bricks);
        game.Tap(buttons[1]);

        Assert.Equal(before, (point.Tower, game.Bricks));
    }

    [Fact]
    public void A_press_on_a_pad_at_home_opens_nothing()
    {
        game.Run(3);
        var point = game.BuildPoints[0];

        game.Tap(SceneCamera.Main!.WorldToScreen(point.Transform.Position).XY);

        Assert.False(point.Selected);
    }

    [Fact]
    public void A_tower_button_can_be_lifted_over_an_overlay()
    {
        Start(bricks: Price);
        var button = ((TowerBuildView)game.OpenMenu(0)).TowerBuildButtons[0];
        SceneObject.Widget("Overlay").With(new Canvas(sortingOrder: 100), new Image { BlocksPointer = true }).Spawn();
        game.Frame();
        Assert.False(game.CanTap(button));

        // The button's own canvas at 150 sorts above the overlay's 100, and the override makes
        // that order count instead of the parent's.
        button.With(new Canvas(sortingOrder: 150) { OverridesSorting = true });
        game.Tap(button);

        Assert.True(game.BuildPoints[0].Occupied);
    }

    [Fact]
    public void Holding_the_button_buys_levels_until_the_bricks_run_out()
    {
        // Forty bricks pay for the building and three upgrades, which ends at level 3 with nothing
        // left.
        Start(bricks: 4 * Price);
        var tower = game.BuildByTaps(0);
        var marker = tower.FindInChildren<UpgradeMarker>()!.Transform.Children[0].SceneObject;
        var button = game.OpenMenu(0).FindInChildren<HoldButton>()!;
        Assert.True(marker.IsActive);

        // Start stopped the clock, and this test sets it going again before the hold.
        Clock.TimeScale = 1;
        game.Hold(button, 1.5f);

        Assert.Equal((3, false), (tower.Level, marker.IsActive));
        Assert.True(complaints > 0);
        // The panel shows levels from 1, so level 3 reads "Level 4", and its damage is 100 + 3 =
        // 103.
        Assert.Superset(new HashSet<string> { "Level 4", "103", "1.5s", "10" }, game.VisibleTexts.ToHashSet());
    }

    [Fact]
    public void Bar_and_stars_follow_the_levels_up_to_the_last_which_takes_no_more_bricks()
    {
        Start(bricks: 100);
        game.BuildByTaps(0);
        var panel = game.OpenMenu(0);
        var bar = panel.FindAllInChildren<Image>().Single(image => image.SceneObject.Name == "Fill");
        var stars = panel.FindAllInChildren<UpgradeStar>().ToList();
        List<(float, int)> seen = [];
        // The state is recorded before each attempt, so the list gets one entry for each level
        // from 0 to 7, and the refused attempt at the last level ends the loop. The star count
        // rises at entries 2, 4 and 7, which are the milestones.
        do
            seen.Add((bar.FillAmount, stars.Count(star => star.Active)));
        while (game.UpgradeByTaps(0));

        Assert.Equal([(0, 0), (0.5f, 0), (0, 1), (0.5f, 1), (1, 2), (0.6f, 2), (0.8f, 2), (1, 3)], seen);
        // Eight payments of 10 leave 20 bricks, so the single complaint is not for lack of them.
        Assert.Equal((3, 100 - Levels * Price, 1), (stars.Count, game.Bricks, complaints));
        Assert.True(game.Sees("MAX"));
    }

    [Fact]
    public void A_milestone_shows_for_two_seconds_and_not_again_when_the_panel_reopens()
    {
        Start(bricks: 100);
        game.BuildByTaps(0);
        var milestones = 0;
        ((TowerUpgradeView)game.OpenMenu(0)).OnMilestoneUpgraded += () => milestones++;
        // Four upgrades pass the milestones 2 and 4, hence two events. The checks below fall 1.8
        // and 2.4 seconds after the last one, on either side of the two seconds.
        for (var level = 0; level < 4; level++)
            game.UpgradeByTaps(0);

        game.Run(1.8f);
        Assert.Equal((2, true), (milestones, game.Sees("Milestone!")));
        Assert.Contains("Milestone", game.Platform.Audio.ClipNames);
        game.Run(0.6f);
        Assert.False(game.Sees("Milestone!"));

        game.CloseMenu();
        game.OpenMenu(0);
        Assert.False(game.Sees("Milestone!"));
    }

    /// <summary>
    /// Makes a settings file whose rows differ only in damage, 100 for level 0 up to 107 for level
    /// 7, so a damage shown on screen tells the level.
    /// </summary>
    private static Action<WindowlessPlatform> Table(string tower)
    {
        var rows = Enumerable.Range(0, Levels)
            .Select(level => $$"""{ "Price": {{Price}}, "Cooldown": 1.5, "Radius": 3, "Damage": {{100 + level}} }""");
        return Fixtures.File($"Settings/Bastivo/Towers/{tower}Levels", $$"""{ "Stats": [{{string.Join(", ", rows)}}] }""");
    }

    /// <summary>
    /// Reads a button's state from the name of its one active child besides "Face". Single throws
    /// when no state or more than one is showing, so each call checks that too.
    /// </summary>
    private static string StateOf(TowerBuildButton button) => button.Transform.Children
        .Select(child => child.SceneObject).Single(child => child is { IsActive: true, Name: not "Face" }).Name;

    /// <summary>
    /// The bricks are set last, after the clock has stopped, so that nothing earned while the level
    /// was starting changes the amount a test asked for.
    /// </summary>
    private void Start(int bricks)
    {
        game.StartLevel();
        game.Run(2.5f);
        Clock.TimeScale = 0;
        game.SetBricks(bricks);
    }
}
