/*
 * Checks playback of a clip whose picture reports the time it is asked to show, so no real video
 * is needed. A test hangs a VideoPlayer on a widget, runs the engine and reads shownTime, the last
 * time reported by any clip made here.
 */
namespace Moxtel.Engine.Tests;

public sealed class VideoPlayerTests : IDisposable
{
    private readonly EngineDriver engine = new();
    /// <summary>
    /// Starts at -1 so that a report of 0, the start of a clip, can be told from no report.
    /// </summary>
    private float shownTime = -1;

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 2)]
    public void A_video_runs_while_the_game_stands_still_then_loops_or_holds(bool loops, float expectedTime)
    {
        Clock.TimeScale = 0;
        var player = new VideoPlayer(loops) { Clip = TwoSeconds("Advert") };
        SceneObject.Widget("Screen").With(player).Spawn(default(Placement));

        // The clip lasts 2 seconds: a loop stands at 2.5 - 2 = 0.5, otherwise the last picture
        // stays.
        engine.Run(2.5f);

        Assert.Equal(expectedTime, shownTime, 0.02f);
        Assert.Equal(loops, player.IsPlaying);
    }

    [Fact]
    public void A_new_clip_replaces_the_old_one_from_its_start_and_fills_the_player_behind_its_widgets()
    {
        var player = new VideoPlayer { Clip = TwoSeconds("First") };
        SceneObject.Widget("Screen").Sized(400, 300).With(player)
            .WithChildren(SceneObject.Widget("Link")).Spawn(default(Placement));
        engine.Run(1);

        player.Clip = TwoSeconds("Second");
        // Setting the clip shows its start at once, before a frame is played.
        Assert.Equal(0, shownTime);
        engine.Frame();

        // The first child is drawn first, so the picture lies behind the link.
        Assert.Equal(["Second", "Link"], player.Transform.Children.Select(child => child.SceneObject.Name));
        Assert.Equal(new Vector2(400, 300), ((RectTransform)player.Transform.Children[0]).Size);
    }

    private VideoClip TwoSeconds(string name) =>
        new(name, 2, () => new VideoPicture(SceneObject.Widget(name), time => shownTime = time));
}
