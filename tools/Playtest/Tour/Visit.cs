using System.Diagnostics;
using Moxtel.Bastivo.Desktop;
using Moxtel.Bastivo.Templates;
using Moxtel.Harness;

namespace Moxtel.Bastivo.Playtest;

/// <summary>A fresh game in the real window for one stop, whose pictures repeat.</summary>
internal sealed class Visit(TourStop stop, Album album, (int, int) size)
    : WindowedGame(AssetsOf(stop), stop.Scene == null ? GameAssets.FirstScene : OwnScene, size, album.KeepsNothing)
{
    /// <summary>
    /// How many times a photograph draws its moment, the game's time held, before the picture is read: enough for every
    /// picture that the renderer keeps to come into use where the moment stands still. Over the whole tour the last to
    /// come, the smoothed picture, is in use from the draw <see cref="StillBatches{TStyle, TView}.FramesToSettle"/> + 5
    /// on, once the batches that stay have been kept and the whole picture smoothed anew over them. Five more are to spare.
    /// </summary>
    private const int DrawsToKeepAll = StillSurfaces.FramesToSettle + 10;

    private const string OwnScene = "TourStop";

    private readonly string name = stop.Name;

    /// <summary>
    /// Writes a picture now. Every stop ends with one; those taken on the way need a suffix. The moment is drawn again and
    /// again first, so that the picture shows it as the kept pictures draw it, unless nothing is kept.
    /// </summary>
    public void Photograph(string? suffix = null)
    {
        var file = suffix == null ? $"{name}.png" : $"{name}-{suffix}.png";
        Show();
        for (var draw = 2; draw < DrawsToKeepAll; draw++)
            Redraw();

        Redraw(window => new Screenshot(window).SavePng(Path.Combine(album.Folder, file)));
        album.Add(file, Kept, Keepable);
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
