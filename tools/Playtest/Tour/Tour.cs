/*
 * Runs the tour verb: picks the stops by name, visits them one after another and reports how many
 * failed. Each visit gets a game of its own, which TryVisit disposes of before the next begins,
 * while the album is shared and gathers the pictures of all. A failed stop is printed and counted
 * and the tour goes on, except when the game cannot start.
 */
using Moxtel.Bastivo.Desktop;

namespace Moxtel.Bastivo.Playtest;

/// <summary>Visits every stop in the real window and writes its pictures.</summary>
internal static class Tour
{
    public static Verb Verb { get; } = new(
        "tour", "--out DIR [--only TEXT] [--size WxH] [--language NAME] [--fresh]",
        "writes a PNG of every stop, or of those whose name holds the text, drawn enough times for the pictures kept "
            + "from frame to frame to come into use, or with --fresh every frame drawn anew", Run);

    /// <summary>One line for each feature; its stops are in a file of their own under Stops.</summary>
    private static IEnumerable<TourStop> Stops =>
    [
        .. StartupStops.All,
        .. HomeStops.All,
        .. EraStops.All,
        .. EnemyStops.All,
        .. TowerStops.All,
        .. LevelStops.All,
        .. ShopStops.All,
        .. LootBoxStops.All,
        .. InLevelStops.All,
        .. BattleStops.All,
        .. CardStops.All,
        .. AdStops.All,
        .. UpgradeStops.All,
        .. TutorialStops.All,
        .. KitStops.All,
        .. WidgetStops.All,
        .. DebugStops.All,
        .. TowerMenuStops.All,
        .. JoystickStops.All,
    ];

    private static bool Run(Options options)
    {
        // Without --only the text is empty, which every name contains, so all stops are kept. Case
        // is ignored: "SHOP" finds "shop-page".
        var only = options.Find("--only") ?? "";
        var size = options.FindSize("--size") ?? (540, 960);
        var stops = Stops.Where(stop => stop.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        // Checked before the album is made, so a mistyped name leaves no empty folder behind.
        if (stops.Count == 0)
            throw new UsageException($"No stop has \"{only}\" in its name.");

        var album = new Album(Directory.CreateDirectory(options.Get("--out")).FullName, options.Has("--fresh"));
        // Count does the visiting: it calls TryVisit once for each stop, in the order of the list,
        // and counts those that return false.
        var failed = stops.Count(stop => !TryVisit(stop, album, size, options.Find("--language") ?? "English"));
        album.PrintSummary();
        Console.WriteLine($"tour: {stops.Count} stops at {size.Width} x {size.Height}, {failed} failed, in {album.Folder}");
        return failed == 0;
    }

    private static bool TryVisit(TourStop stop, Album album, (int, int) size, string language)
    {
        try
        {
            using var visit = new Visit(stop, album, size);
            // The language is set for each visit, before Play moves the game on.
            Preferences.Set("local:Lang", language);
            stop.Play(visit);
            // The closing picture, named after the stop alone. If Play throws, it is not taken,
            // but those taken on the way remain.
            visit.Photograph();
            // Errors in the game's log fail the stop even when Play ran to its end; the check
            // comes last so that the picture is written first.
            visit.Log.ThrowIfErrors();
            return true;
        }
        catch (Exception error) when (error is not CannotStartException)
        {
            Console.WriteLine($"{stop.Name} FAILED: {error}");
            return false;
        }
    }
}
