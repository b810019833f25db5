/*
 * Opens a loot box in a running game and follows its window from the first view to the claim or
 * refusal, for a free box and for one that asks for an ad. Receive fires the request and waits for
 * the buttons; the tests then tap them and compare covered drops, visible texts and log lines.
 * Claims are recognised by log lines that begin with "Got ", which ClaimLines collects.
 */
using Moxtel.Bastivo.Camera;
using Moxtel.Bastivo.LootBox;
using Moxtel.LootBox;
using Moxtel.UI;

namespace Moxtel.Bastivo.Tests;

/// <summary>A chest of exactly 25 gold and 3 gems, reached, as nothing in the game gives one yet, by asking for it.</summary>
public sealed class LootBoxWindowTests
{
    /// <summary>
    /// Equal Min and Max values take chance out of the amounts, and two drops from two loots bring
    /// both.
    /// </summary>
    private static readonly Action<WindowlessPlatform> Chest = Fixtures.File("LootBoxes/Types/LegendaryChest", """
        { "type": "LegendaryChest", "View": "LootBoxes/Views/LegendaryChest", "DropCount": { "Min": 2, "Max": 2 },
          "Loots": [
            { "LootType": "LootBoxes/LootTypes/Gold", "Count": { "Min": 25, "Max": 25 },
              "Magnifier": "LootBoxes/Magnifiers/Level", "MagnifierStep": 99, "Weightless": true },
            { "LootType": "LootBoxes/LootTypes/Gems", "Count": { "Min": 3, "Max": 3 },
              "Magnifier": "LootBoxes/Magnifiers/Level", "MagnifierStep": 99, "Weightless": true }
          ] }
        """);

    private static readonly string[] Claimed = ["Got 25 Gold", "Got 3 Gems"];

    [Fact]
    public void A_free_box_turns_the_view_shows_its_drops_and_is_claimed_once_however_often_the_button_is_pressed()
    {
        using var game = GameDriver.Start(Chest);
        var window = Receive<LootBoxForFreeWindow>(game, forRewarded: false);

        Assert.Equal(CameraType.LootBox, game.Get<IProvider<GameCamerasService>>().Instance!.CurrentCameraType);
        Assert.Equal(UIRootType.Camera, window.SceneObject.FindInParents<UIRoot>()!.Type);
        Assert.Equal(["25", "3"], window.LootViews.Select(TextOf));
        Assert.DoesNotContain(window.LootViews, view => view.IsCovered);
        // The 3D box must be gone by the time its drops are shown.
        Assert.False(game.Get<IProvider<LootBoxViewParent>>().Instance!.LootBoxViewInstance!.IsAlive);

        DoubleTap(game, window.ClaimButton);
        game.Tap(window.ClaimButton);
        // Calls the claim directly, past the button, after three taps; even this fourth request
        // must not give the drops again.
        window.Claim();
        game.Run(1);

        Assert.Equal(Claimed, ClaimLines(game));
        Assert.False(window.IsAlive);
        // The wallet is expected to stay at zero: the claim shows in the log alone.
        Assert.Equal((0, 0), (game.Gold, game.Gems));
    }

    [Fact]
    public void A_rewarded_box_uncovers_its_drops_after_an_ad_and_then_gives_them_on_one_more_tap()
    {
        using var game = GameDriver.Start(Chest);
        game.WaitForAds();
        var window = Receive<LootBoxForRewardedAdWindow>(game, forRewarded: true);

        // The refusal comes in real time, also while the game stands still.
        Assert.All(window.LootViews, view => Assert.True(view.IsCovered));
        Clock.TimeScale = 0;
        // The button appears about 2 s after Receive returns, so 1.9 s is just too early and 2.1 s
        // is enough. With the time scale at 0, a delay in game time would never end.
        game.Run(1.9f);
        Assert.False(window.RefuseButton.SceneObject.IsActive);
        game.Run(0.2f);
        Assert.True(window.RefuseButton.SceneObject.IsActive);
        Clock.TimeScale = 1;

        // Both taps arrive before the ad opens, and they must lead to a single ad.
        DoubleTap(game, window.ClaimButton);
        game.WatchAd();
        // Watching the ad uncovers the drops but does not hand them over; that takes another tap,
        // and refusing is no longer offered.
        Assert.Empty(ClaimLines(game));
        Assert.DoesNotContain(window.LootViews, view => view.IsCovered);
        Assert.True(game.Sees("Claim"));
        Assert.False(window.RefuseButton.SceneObject.IsActive);

        DoubleTap(game, window.ClaimButton);
        game.Run(1);
        Assert.Equal(Claimed, ClaimLines(game));
        Assert.False(game.IsAdOpen || window.IsAlive);
    }

    [Fact]
    public void Switched_off_ads_leave_the_drops_covered_and_a_refusal_gives_nothing()
    {
        using var game = GameDriver.Start(Chest, Fixtures.NoAds);
        var window = Receive<LootBoxForRewardedAdWindow>(game, forRewarded: true);

        // Without ads the tap has no effect: the drops stay covered and the button does not turn
        // into a claim.
        game.Tap(window.ClaimButton);
        game.Run(0.5f);
        Assert.All(window.LootViews, view => Assert.True(view.IsCovered));
        Assert.False(game.Sees("Claim"));

        game.RunUntil(() => window.RefuseButton.SceneObject.IsActive);
        game.Tap("No thanks");
        game.Run(1);
        Assert.Empty(ClaimLines(game));
        Assert.False(window.IsAlive);
    }

    [Fact]
    public void A_second_box_takes_the_place_of_the_first_whose_window_stays()
    {
        using var game = GameDriver.Start(Chest);
        var chest = game.Get<LegendaryChest>();

        // The two requests come with no frame between them, so the second arrives while the first
        // box is still on show.
        chest.ReceiveForAd();
        var first = game.Get<IProvider<LootBoxViewParent>>().Instance!.LootBoxViewInstance!;
        chest.ReceiveForFree();
        game.Frame();

        Assert.False(first.IsAlive);
        // Just the box in the scene is replaced; both windows stay open, so both sets of drops can
        // still be claimed.
        Assert.Equal(2, game.Get<IUIFactory>().OpenedWindows.OfType<LootBoxWindow>().Count());
        Assert.Equal(game.LevelNumber, ResourceFolders.Load<LevelMagnifier>("LootBoxes/Magnifiers/Level").Value());
    }

    /// <summary>Asks for the chest and waits until its buttons show.</summary>
    private static T Receive<T>(GameDriver game, bool forRewarded) where T : LootBoxWindow
    {
        game.Signals.Fire(new ReceiveLootBox(game.Get<LegendaryChest>(), forRewarded));
        var window = game.RunUntil<T>();
        // A window exists before its buttons can be used. Waiting here also sets the moment from
        // which the tests count time.
        game.RunUntil(() => window.ClaimButton.SceneObject.IsActive, timeoutSeconds: 5);
        return window;
    }

    private static void DoubleTap(GameDriver game, Button button)
    {
        var point = game.PointOn(button);
        // The point is worked out once, and both taps fall in one frame, so the game has no frame
        // in between to disable the button.
        game.TapInOneFrame(point, point);
    }

    /// <summary>
    /// Skips the "?" label of a covered drop and returns the amount.
    /// </summary>
    private static string TextOf(LootView view) => view.SceneObject.FindAllInChildren<Label>().First(label => label.Text != "?").Text;

    private static List<string> ClaimLines(GameDriver game) =>
        [.. game.Log.Lines.Select(line => line.Text).Where(text => text.StartsWith("Got ", StringComparison.Ordinal))];
}
