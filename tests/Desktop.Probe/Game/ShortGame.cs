using Moxtel.Harness;

namespace Moxtel.Bastivo.Desktop.Probe;

/// <summary>The real game with figures that make it short, and a <see cref="SightReporter"/> looking on.</summary>
public static class ShortGame
{
    public const string Argument = "game";

    /// <summary>What the first level drops.</summary>
    public const int Gold = 7;

    internal static HostOptions Options()
    {
        var fixtures = new WindowlessPlatform { Content = MemoryContent.OverShipped() };
        Fixtures.WonByAdAndUpgrade(Gold)(fixtures);

        // The texts are stored before the game starts, so that the player counts as having answered something.
        var assets = WatchedGame.Assets(() => [new SightReporter()], ("local:Lang", "English"));

        // A small window is quicker to draw without a graphics card.
        return new HostOptions(assets, WatchedGame.FirstScene) { Content = fixtures.Content, WindowSize = (360, 640), Seed = 1 };
    }
}
