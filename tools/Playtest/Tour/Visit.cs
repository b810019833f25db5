using System.Diagnostics;
using Moxtel.Bastivo.Desktop;
using Moxtel.Bastivo.Templates;
using Moxtel.Harness;

namespace Moxtel.Bastivo.Playtest;

/// <summary>A fresh game in the real window for one stop, whose pictures repeat.</summary>
internal sealed class Visit(TourStop stop, string pictureFolder, (int, int) size)
    : WindowedGame(AssetsOf(stop), stop.Scene == null ? GameAssets.FirstScene : OwnScene, size)
{
    private const string OwnScene = "TourStop";

    private readonly string name = stop.Name;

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

    private static AssetCatalog AssetsOf(TourStop stop)
    {
        var assets = stop.Assets();
        if (stop.Scene != null)
            assets.Add(SceneTemplate.PathOf(OwnScene), stop.Scene);
        return assets;
    }
}
