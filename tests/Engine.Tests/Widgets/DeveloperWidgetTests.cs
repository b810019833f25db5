/*
 * Tests the log console and the frame rate counter, two components that write into a label handed
 * to them.
 */
namespace Moxtel.Engine.Tests;

public sealed class DeveloperWidgetTests : WidgetTestBase
{
    [Fact]
    public void The_console_shows_the_newest_lines_of_the_log_also_from_other_threads()
    {
        var lines = Square(new Label());
        Show(lines.SceneObject.With(new LogConsole(lines, kept: 2)));

        Logger.Info("first");
        // The join fixes the order of the three lines; with two kept, "first" drops out.
        var writer = new Thread(() => Logger.Warning("second"));
        writer.Start();
        writer.Join();
        Logger.Info("third");
        Engine.Frame();

        Assert.Equal("<color=yellow>second</color>\nthird", lines.Text);
        Assert.Equal(["second"], Engine.Log.TextsAt(LogLevel.Warning));
    }

    [Fact]
    public void The_frame_rate_is_counted_over_real_time()
    {
        var figure = Square(new Label());
        Show(figure.SceneObject.With(new FrameRateCounter(figure)));
        // With game time at a standstill, only real time can yield 40 frames in one second.
        Clock.TimeScale = 0;

        Engine.FrameSeconds = 1f / 40;
        Engine.Run(1);

        Assert.Equal("40 FPS", figure.Text);
    }
}
