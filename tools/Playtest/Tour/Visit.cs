using System.Diagnostics;
using Moxtel.Bastivo.Desktop;
using Moxtel.Bastivo.Templates;
using Moxtel.Harness;

namespace Moxtel.Bastivo.Playtest;

/// <summary>
/// A fresh game in the real window for one stop. Its steps and its seed are fixed, so its pictures repeat.
/// The driver's verbs draw nothing, which keeps long waits short.
/// </summary>
internal sealed class Visit : Driver, IDisposable
{
    private const string OwnScene = "TourStop";

    private readonly string name;
    private readonly string pictureFolder;
    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("bastivo-tour-");
    private readonly DesktopHost host;

    public Visit(TourStop stop, string pictureFolder, (int, int) size)
    {
        (name, this.pictureFolder) = (stop.Name, pictureFolder);
        try
        {
            var assets = stop.Assets();
            if (stop.Scene != null)
                assets.Add(SceneTemplate.PathOf(OwnScene), stop.Scene);

            host = new DesktopHost(new HostOptions(assets, stop.Scene == null ? GameAssets.FirstScene : OwnScene)
            {
                DataFolder = dataFolder.FullName,
                WindowSize = size,
                Uncapped = true,
                Seed = 1,
                Time = Time,
                Log = Log,
                RunInBackground = work => work(),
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

    /// <summary>Writes a picture now. Every stop ends with one; those taken on the way need a suffix.</summary>
    public void Photograph(string? suffix = null)
    {
        var file = suffix == null ? $"{name}.png" : $"{name}-{suffix}.png";
        Show(window => new Screenshot(window).SavePng(Path.Combine(pictureFolder, file)));
        Console.WriteLine(file);
    }

    /// <summary>Prints how fast the present screen draws, and what a frame of it allocates.</summary>
    public void Measure(int frames = 240)
    {
        for (var warmUp = 0; warmUp < frames / 4; warmUp++)
            Show();

        var milliseconds = new double[frames];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            Show();
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / frames;
        Console.WriteLine($"{name}: {1000 / milliseconds.Average():F0} frames a second uncapped "
            + $"(fastest frame {milliseconds.Min():F1} ms), {bytes:0.#} bytes allocated per frame");
    }

    public void Dispose()
    {
        host.Dispose();
        dataFolder.Delete(recursive: true);
    }

    private void Show(Action<GameWindow>? beforeShowing = null)
    {
        Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
        host.RunFrame(FrameSeconds, beforeShowing);
    }
}
