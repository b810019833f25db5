using Moxtel.Harness;

namespace Moxtel.Bastivo.Desktop.Probe;

/// <summary>
/// A fresh game in the real window, on a data folder of its own that goes with it. Its frames have a fixed length and
/// its seed is fixed, so its runs repeat. The driver's verbs draw nothing, which keeps long waits short, unless
/// <see cref="ShowsEveryFrame"/> is set.
/// </summary>
public class WindowedGame : Driver, IDisposable
{
    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("bastivo-window-");
    private readonly DesktopHost host;

    /// <param name="keepsNothing">Draws every frame anew, keeping no picture from the frames before.</param>
    public WindowedGame(AssetCatalog assets, string firstScene, (int, int) size, bool keepsNothing = false)
    {
        try
        {
            host = new DesktopHost(new HostOptions(assets, firstScene)
            {
                DataFolder = dataFolder.FullName,
                WindowSize = size,
                Uncapped = true,
                Seed = 1,
                Time = Time,
                Log = Log,
                RunInBackground = work => work(),
                KeepsNothing = keepsNothing,
            });
        }
        catch
        {
            dataFolder.Delete(recursive: true);
            throw;
        }
    }

    public override RecordingLog Log { get; } = new();

    protected override ManualTime Time { get; } = new();

    /// <summary>Whether the driver's verbs draw each of their frames in the window, as <see cref="Show"/> does.</summary>
    public bool ShowsEveryFrame { get; set; }

    /// <summary>What the last frame drawn took from the pictures kept from the frames before.</summary>
    public KeptPictures Kept => host.Kept;

    /// <summary>The kept pictures that could serve what the last frame drawn showed, were it to stand still.</summary>
    public KeptPictures Keepable => host.Keepable;

    public void Dispose()
    {
        host.Dispose();
        dataFolder.Delete(recursive: true);
    }

    /// <summary>
    /// Runs a frame in the window and draws it. It is shown as the next frame is drawn, or at once when it is to be read.
    /// </summary>
    public void Show(Action<GameWindow>? beforeShowing = null)
    {
        Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
        host.RunFrame(FrameSeconds, beforeShowing);
    }

    /// <summary>Draws what the game shows now once more, without running a frame: the game's time stands still.</summary>
    public void Redraw(Action<GameWindow>? beforeShowing = null) => host.Redraw(beforeShowing);

    protected override void RunFrame(float seconds)
    {
        if (ShowsEveryFrame)
            host.RunFrame(seconds);
        else
            base.RunFrame(seconds);
    }
}
