/*
 * Checks the real window on a virtual display: its size, clicks, drags, typing, minimising and
 * quitting. Most tests start a probe, which writes a line for each event it receives; they act on
 * its window, wait for a line and compare what was reported. Positions for clicks on the game's
 * screen are in its own units with y upward, not in window pixels.
 */
namespace Moxtel.Bastivo.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly PlayerMachine machine = new();

    public void Dispose() => machine.Dispose();

    [Fact]
    public void The_game_opens_a_portrait_window_that_fits_the_desktop_and_exits_with_0_on_SIGTERM()
    {
        var game = machine.StartGame();
        // Read before the signal, as the window goes away with its process.
        var viewport = machine.Display.WindowOf(game).Viewport;

        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.InRange(viewport.WindowHeight, VirtualDisplay.Height / 2, VirtualDisplay.Height);
        Assert.Equal(9 / 16.0, (double)viewport.WindowWidth / viewport.WindowHeight, tolerance: 0.002);
        Assert.Empty(game.LoggedErrors());
    }

    [Fact]
    public void Ten_of_ten_instant_clicks_arrive_where_they_were_made()
    {
        var probe = machine.StartProbe();
        // Integer division puts two clicks in a row on each of five points: (60, 2600) twice, then
        // (400, 1980) twice, up to (1420, 120).
        Vector2[] targets = [.. Enumerable.Range(0, 10).Select(i => new Vector2(60 + i / 2 * 340, 2600 - i / 2 * 620))];

        machine.Display.WindowOf(probe).Click(targets);

        AssertClicks(probe, targets);
    }

    [Fact]
    public void After_a_resize_the_margins_take_no_clicks_but_a_drag_may_end_there()
    {
        var probe = machine.StartProbe();
        var window = machine.Display.WindowOf(probe);
        // At 1000 by 640 the picture is 360 pixels wide between margins of 320, about 4.2 units to
        // a pixel, so x = -400 lies some 95 pixels into the left margin.
        Vector2 inside = new(200, 2000), inMargin = new(-400, 1000);

        window.Resize(1000, 640);
        window.Click(inMargin, inside);
        window.Drag(inside, inMargin);

        // The click in the margin was made first, so if it got through it would head the list. The
        // drag is reported where it ended.
        AssertClicks(probe, [inside, inMargin]);
    }

    /// <summary>
    /// The first size leaves margins at the sides, the second above and below.
    /// </summary>
    [Theory]
    [InlineData(1000, 640)]
    [InlineData(300, 900)]
    public void After_a_resize_clicks_land_on_the_button_under_them(int width, int height)
    {
        var probe = machine.StartProbe();
        var window = machine.Display.WindowOf(probe);
        probe.WaitForLine("probe started");

        window.Resize(width, height);
        window.Click(new(290, 10), new(150, 115), new(110, 90), new(90, 50));

        probe.WaitForLine("button A");
        // Four clicks give three reports, so one of them has to hit no button.
        Assert.Equal(["C", "B", "A"], Reports(probe, "button "));
    }

    [Fact]
    public void Typing_reaches_a_text_field_only_while_it_is_edited()
    {
        var probe = machine.StartProbe();
        var window = machine.Display.WindowOf(probe);
        probe.WaitForLine("probe started");

        // Typed before the field is clicked, so these keys must leave no report, not even an empty
        // edit from Return.
        window.Type("lost", "Return");
        window.Click(new Vector2(450, 50));
        window.Type("42x", "BackSpace", "Return");

        probe.WaitForLine("edited 42");
        Assert.Equal(["42"], Reports(probe, "edited "));
    }

    [Fact]
    public void Minimising_pauses_and_quitting_pauses_first()
    {
        var probe = machine.StartProbe();
        var window = machine.Display.WindowOf(probe);
        probe.WaitForLine("probe started");

        window.Minimise();
        probe.WaitForLine("probe paused");
        window.Restore();
        probe.WaitForLine("probe resumed");
        probe.Signal("TERM");

        Assert.Equal(0, probe.WaitForExit());
        // The second pause comes from quitting: a game that was resumed must be paused again
        // before it is told to quit.
        Assert.Equal(["started", "paused", "resumed", "paused", "quitting"], Reports(probe, "probe "));
    }

    private static string[] Reports(ChildProcess probe, string prefix) =>
        [.. probe.Lines.Where(line => line.StartsWith(prefix)).Select(line => line[prefix.Length..])];

    /// <summary>
    /// Waits until enough clicks are in, then compares the whole list, so that one too many among
    /// them fails too. The tolerance of 5 units is there because one window pixel covers several.
    /// </summary>
    private static void AssertClicks(ChildProcess probe, Vector2[] expected)
    {
        probe.WaitUntil(() => Reports(probe, "click ").Length >= expected.Length, $"{expected.Length} clicks");
        var clicks = Reports(probe, "click ")
            .Select(line => line.Split(' '))
            .Select(xy => new Vector2(int.Parse(xy[0]), int.Parse(xy[1])));
        Assert.Equal(expected, clicks, (a, b) => Vector2.Distance(a, b) < 5);
    }
}
