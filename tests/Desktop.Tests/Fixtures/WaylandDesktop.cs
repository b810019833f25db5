using System.ComponentModel;
using SkiaSharp;

namespace Moxtel.Bastivo.Desktop.Tests;

/// <summary>
/// A Wayland desktop of a test's own: a compositor that draws in memory, on a plain background without a panel, with a
/// runtime folder of its own for its socket as a player's session has. Its screenshots show what its clients drew.
/// </summary>
public sealed class WaylandDesktop : IDisposable
{
    public static readonly SKColor Background = new(0x20, 0x40, 0x60);

    private const string Socket = "wayland-test";

    private readonly DirectoryInfo runtime = Directory.CreateTempSubdirectory("bastivo-wayland-");
    private readonly ChildProcess compositor;

    public WaylandDesktop()
    {
        var config = Path.Combine(runtime.FullName, "weston.ini");
        File.WriteAllText(config, $"[shell]\nbackground-color=0xff{(uint)Background & 0xffffff:x6}\npanel-position=none\n");
        try
        {
            // Debugging lets a client take screenshots, and an idle time of 0 keeps the screen from ever fading.
            compositor = new ChildProcess("weston",
            [
                "--backend=headless-backend.so", "--use-gl", "--debug", $"--socket={Socket}", $"--config={config}",
                $"--width={VirtualDisplay.Width}", $"--height={VirtualDisplay.Height}", "--idle-time=0",
            ], [("XDG_RUNTIME_DIR", runtime.FullName)]);
        }
        catch (Win32Exception)
        {
            runtime.Delete(recursive: true);
            throw new InvalidOperationException("The Wayland window test needs weston, which ./test.sh installs.");
        }

        try
        {
            // Clients are welcome once the shell has drawn the background.
            compositor.WaitUntil(() => Screenshot()?.All(pixel => pixel == Background) == true, "the empty desktop");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>What puts a program's windows on this desktop, and on no X display.</summary>
    public (string Name, string? Value)[] Environment =>
        [("WAYLAND_DISPLAY", Socket), ("XDG_RUNTIME_DIR", runtime.FullName), ("DISPLAY", null), ("SDL_VIDEO_DRIVER", null)];

    /// <summary>The pixels of the whole desktop as it is shown now; null while the compositor cannot take them yet.</summary>
    public SKColor[]? Screenshot()
    {
        var folder = Directory.CreateTempSubdirectory("bastivo-screenshot-");
        try
        {
            // The tool names the file after the time, in the folder where it runs.
            using var tool = new ChildProcess("weston-screenshooter", [], Environment, folder.FullName);
            if (tool.WaitForExit() != 0 || folder.GetFiles("*.png") is not [var file])
                return null;
            using var picture = SKBitmap.Decode(file.FullName);
            return picture.Pixels;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    public void Dispose()
    {
        compositor.Signal("TERM");
        compositor.WaitForExit();
        compositor.Dispose();
        runtime.Delete(recursive: true);
    }
}
