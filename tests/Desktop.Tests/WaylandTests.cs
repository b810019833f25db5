/*
 * Runs the game on a Wayland desktop of its own and judges it from outside, by screenshots, exit
 * code and logged errors. The test polls until a screenshot shows a picture, and only then sends
 * SIGTERM, so the exit is that of a game already drawing.
 */
using SkiaSharp;

namespace Moxtel.Bastivo.Desktop.Tests;

public sealed class WaylandTests : IDisposable
{
    private readonly WaylandDesktop desktop = new();
    private readonly PlayerMachine machine = new();

    public void Dispose()
    {
        // The game goes before the desktop that its window is on.
        machine.Dispose();
        desktop.Dispose();
    }

    [Fact]
    public void On_a_Wayland_desktop_the_game_opens_a_native_window_draws_its_first_screen_and_exits_with_0_on_SIGTERM()
    {
        var game = machine.StartGame(desktop.Environment);

        game.WaitUntil(() => desktop.Screenshot() is { } screenshot && ShowsAPicture(screenshot), "the first screen");
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.LoggedErrors());
    }

    /// <summary>A window of a good size shows something in many colours, where a window that draws nothing has one.</summary>
    private static bool ShowsAPicture(SKColor[] desktop)
    {
        var drawn = desktop.Where(pixel => pixel != WaylandDesktop.Background).ToList();
        return drawn.Count > desktop.Length / 4 && drawn.Distinct().Count() > 100;
    }
}
