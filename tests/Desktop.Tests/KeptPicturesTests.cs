using SkiaSharp;

namespace Moxtel.Bastivo.Desktop.Tests;

public sealed class KeptPicturesTests : IDisposable
{
    private const KeptPictures Shadows = KeptPictures.Shadows;
    private const KeptPictures StillWorld = KeptPictures.Shadows | KeptPictures.World | KeptPictures.Smoothed;
    private const KeptPictures Everything = StillWorld | KeptPictures.Widgets;

    // A picture may have at most so many pixels that differ, each by more than the fuzz in some channel: as many as
    // `compare -metric AE -fuzz 3%` counts. A kept picture and a fresh one part by a shade at a few edges, in some twenty
    // pixels; changed tiles smoothed anew two pixels narrower than they are leave stale strips along the drifting clouds
    // of sixty to ninety.
    private const int MostDiffering = 40;
    private const double Fuzz = 0.03 * byte.MaxValue;

    // Each picture of the walk, named after what changed and how many frames before, with the kept pictures that its
    // frame used: fewer would let the comparison pass for want of anything kept, and more would keep what must be drawn
    // anew, as everything is while the island sinks.
    private static readonly (string Picture, KeptPictures Used)[] Moments =
    [
        ("home-1", Everything), ("home-60", Everything),
        ("menu-3", Shadows), ("menu-20", Shadows), ("menu-90", StillWorld),
        ("built-3", Shadows), ("built-20", StillWorld), ("built-90", StillWorld),
        ("upgraded-3", Shadows), ("upgraded-20", Shadows), ("upgraded-90", StillWorld),
        ("closed-3", StillWorld), ("closed-20", StillWorld), ("closed-90", StillWorld),
        ("dragged-3", Shadows), ("dragged-20", Shadows), ("dragged-90", StillWorld),
        ("resized-3", Shadows), ("resized-20", StillWorld), ("resized-90", StillWorld),
        ("restored-3", Shadows), ("restored-20", StillWorld), ("restored-90", StillWorld),
        ("held-20", Everything),
        ("held-menu-3", Shadows), ("held-menu-20", Shadows), ("held-menu-90", Everything),
        ("held-closed-3", StillWorld), ("held-closed-20", Everything), ("held-closed-90", Everything),
        ("fallen-80", StillWorld),
        ("sinking-3", KeptPictures.None), ("sinking-20", KeptPictures.None), ("sinking-40", KeptPictures.None),
    ];

    // The two runs go side by side, each on a display of its own, so that neither takes the other's focus.
    private readonly PlayerMachine keeping = new(), keepingNothing = new();
    private readonly DirectoryInfo pictures = Directory.CreateTempSubdirectory("bastivo-kept-");
    private bool passed;

    private string KeptFolder => Path.Combine(pictures.FullName, "kept");

    private string FreshFolder => Path.Combine(pictures.FullName, "fresh");

    // The pictures stay for a look when the test fails.
    public void Dispose()
    {
        keeping.Dispose();
        keepingNothing.Dispose();
        if (passed)
            pictures.Delete(recursive: true);
    }

    [Fact]
    public void Every_moment_drawn_with_the_kept_pictures_looks_as_it_does_drawn_afresh()
    {
        var keptWalk = keeping.StartKeepingWalk(KeptFolder, fresh: false);
        var freshWalk = keepingNothing.StartKeepingWalk(FreshFolder, fresh: true);
        var (kept, fresh) = (PhotosOf(keptWalk), PhotosOf(freshWalk));

        Assert.Equal(Moments, kept.Select(photo => (photo.Name, photo.Kept)));
        Assert.Equal(fresh.Select(photo => (photo.Name, photo.Moment)), kept.Select(photo => (photo.Name, photo.Moment)));
        Assert.All(fresh, photo => Assert.Equal(KeptPictures.None, photo.Kept));

        string[] tooMany =
        [
            .. kept.Select(photo => (photo.Name, Count: DifferingPixels(photo.File)))
                .Where(picture => picture.Count > MostDiffering)
                .Select(picture => $"{picture.Name} ({picture.Count})"),
        ];
        Assert.True(tooMany is [], $"Too many pixels differ in {string.Join(", ", tooMany)}; the pictures are in {pictures}.");
        passed = true;
    }

    private static Photo[] PhotosOf(ChildProcess walk)
    {
        Assert.True(walk.WaitForExit() == 0, $"The walk failed. It printed:\n{walk.Output}");
        return Photo.AllIn(walk.Lines);
    }

    private int DifferingPixels(string file)
    {
        using SKBitmap kept = Decode(KeptFolder), fresh = Decode(FreshFolder);
        Assert.Equal((fresh.Width, fresh.Height), (kept.Width, kept.Height));
        var (keptPixels, freshPixels) = (kept.Pixels, fresh.Pixels);
        return Enumerable.Range(0, keptPixels.Length).Count(at => Differ(keptPixels[at], freshPixels[at]));

        SKBitmap Decode(string folder) => SKBitmap.Decode(Path.Combine(folder, file));
    }

    private static bool Differ(SKColor one, SKColor other) =>
        Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue)))
        > Fuzz;
}
