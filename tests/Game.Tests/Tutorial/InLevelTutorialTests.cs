/*
 * Covers the two tutorials inside the first level: dragging the view, then building the first
 * tower. Both hold the level by setting Clock.TimeScale to 0, and the tests read that value to see
 * whether the level is held. The drag tutorial shows a TutorialWindow and the build tutorial a
 * pointer. Completed grows by one entry for each that ends, and the camera and the build point
 * selection must be enabled again afterwards.
 */
using Moxtel.Bastivo.Camera;
using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Bastivo.UI.Highlighting;
using Moxtel.Bastivo.UI.Towers;

namespace Moxtel.Bastivo.Tests.Tutorial;

public sealed class InLevelTutorialTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartWithTutorials();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_start_holds_the_level_until_a_drag_and_then_until_the_first_tower_stands()
    {
        game.StartLevel();
        game.RunUntil<TutorialWindow>();
        Assert.Equal(0, Clock.TimeScale);
        // A tap is not a drag, so the window must stay and the level remain held.
        game.Tap(Display.Size / 2);
        game.Run(0.5f);
        Assert.NotNull(Scenes.FindFirst<TutorialWindow>());

        game.DragView();
        Assert.Equal(1f, Clock.TimeScale);
        Assert.Equal(["tutorialCamera"], game.Completed());

        game.AwaitPointer();
        var others = game.BuildPoints.Where(point => point != game.TutorialPoint()).ToList();
        Assert.Equal(0, Clock.TimeScale);
        // While the pointer is up, build points other than the one it shows must not react.
        game.Tap(others[0]);
        Assert.False(others[0].Selected);

        // The first tap selects the point and opens its build view; the second presses the build
        // button in that view.
        game.TapPointer();
        Assert.IsType<TowerBuildView>(game.TutorialPoint().View);
        game.TapPointer();
        Assert.True(game.TutorialPoint().Occupied);
        Assert.Equal((1f, 2), (Clock.TimeScale, game.Completed().Count));
        Assert.True(game.CanTap(others[0]) && Get<CameraTarget>().Enabled && game.Get<ITowerBuildPointSelection>().Enabled);
    }

    [Fact]
    public void A_drag_too_short_to_count_brings_the_hint_back_and_the_level_stays_still()
    {
        game.StartLevel();
        var hint = game.RunUntil<TutorialWindow>();
        // A drag of 60 counts as begun but not as done: the first hint closes and a second one
        // opens.
        game.Drag(Display.Size / 2, Display.Size / 2 + new Vector2(60, 0));
        game.Run(0.5f);

        Assert.True(hint.IsClosing);
        // The first hint may still be in the scene while it closes, so only windows that are not
        // closing are counted.
        Assert.Single(Scenes.FindAll<TutorialWindow>(), window => !window.IsClosing);
        Assert.Equal(0, Clock.TimeScale);
        game.DragView();
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void Bricks_that_fall_short_let_the_level_run_and_the_button_is_pointed_at_until_it_builds()
    {
        game.StartLevel();
        game.DragView();
        game.TapPointer();
        game.AwaitPointer();
        // The bricks are taken away once the build button is already pointed at. Time then runs
        // again, since a held level could not bring in more.
        game.SetBricks(0);
        game.Frame();
        Assert.Equal(1f, Clock.TimeScale);

        game.TapPointer();
        Assert.False(game.TutorialPoint().Occupied);
        game.AwaitPointer();

        // With enough bricks the level is held once more, and the same button now builds.
        game.SetBricks(100);
        game.Frame();
        Assert.Equal(0, Clock.TimeScale);
        game.TapPointer();
        Assert.True(game.TutorialPoint().Occupied);
    }

    [Fact]
    public void A_point_that_is_taken_already_ends_the_build_step_at_once()
    {
        game.StartLevel();
        game.RunUntil<TutorialWindow>();
        // Builds directly, without the pointer, while the drag tutorial is still open, so the
        // build tutorial finds its point taken when it starts.
        game.TutorialPoint().Build(TowerType.Tower_0_0);
        game.DragView();

        game.RunUntil(() => game.Completed().Count == 2, timeoutSeconds: 20);
        Assert.Null(TutorialSteps.Pointer);
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void A_tutorial_cut_short_gives_back_all_it_took_is_not_recorded_and_runs_again()
    {
        game.StartLevel();
        game.DragView();
        game.AwaitPointer();

        // Leaves the level in the middle of the build step.
        game.GoToLevel(1);
        game.Run(1);

        // Only the camera tutorial is on record, so the unfinished one starts again in the next
        // level.
        Assert.Equal((1f, 1), (Clock.TimeScale, game.Completed().Count));
        Assert.True(Get<CameraTarget>().Enabled && game.Get<ITowerBuildPointSelection>().Enabled);
        game.StartLevel();
        game.AwaitPointer();
        Assert.Equal(0, Clock.TimeScale);
    }

    /// <summary>
    /// The result is not checked: if nothing is found it is null, and the caller's next member
    /// access throws.
    /// </summary>
    private static T Get<T>() where T : class => Scenes.FindFirst<T>()!;
}
