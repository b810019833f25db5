using Moxtel.Bastivo.Desktop;
using Moxtel.Harness;

namespace Moxtel.Bastivo.Playtest;

/// <summary>
/// How long the game takes to start for a player who has played before: from launching its process until its home
/// screen would first take a tap on Play, as the probe host running the shipped game reports on its output. The probe is
/// published as play.sh publishes the game, compiled ahead of time.
/// </summary>
internal static class StartUp
{
    public const int Count = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // Publishing compiles the probe and all it uses ahead of time, which takes a while.
    private static readonly TimeSpan PublishingPatience = TimeSpan.FromMinutes(10);

    /// <returns>The seconds of each start and the memory of the last, or null with the output of one that failed.</returns>
    public static (Starts? Starts, string Failure) Measure(VirtualDisplay display)
    {
        var home = Directory.CreateTempSubdirectory("bastivo-start-");
        var published = Directory.CreateTempSubdirectory("bastivo-published-");
        try
        {
            if (!TryPublishProbe(published.FullName, out var output))
                return (null, $"The probe host could not be published. It printed:\n{output}");

            PlayBefore(Path.Combine(home.FullName, "Bastivo"));
            var (seconds, megabytes) = (new double[Count], 0.0);
            for (var start = 0; start < Count; start++)
            {
                using var game = display.RunFrom(
                    published.FullName, "Desktop.Probe", [HomeWatch.Argument], ("XDG_DATA_HOME", home.FullName));
                if (!game.TryWaitForLine(HomeWatch.Line, Patience, out var taken))
                    return (null, $"The game did not come home. It printed:\n{game.Output}");

                (seconds[start], megabytes) = (taken.TotalSeconds, game.WorkingSetMegabytes);
                game.Signal("TERM");
                if (!game.TryWaitForExit(Patience, out var exitCode) || exitCode != 0)
                    return (null, $"The game did not quit when asked. It printed:\n{game.Output}");
            }

            return (new Starts(seconds, megabytes), "");
        }
        finally
        {
            home.Delete(recursive: true);
            published.Delete(recursive: true);
        }
    }

    private static bool TryPublishProbe(string folder, out string output)
    {
        using var publishing = new ChildProcess(
            Path.Combine(Repository.Root, "tools", "publish.sh"), ["tests/Desktop.Probe", folder], []);
        var published = publishing.TryWaitForExit(PublishingPatience, out var exitCode) && exitCode == 0;
        output = publishing.Output;
        return published;
    }

    /// <param name="MegabytesAtHome">The working set of the game as its home first takes a tap.</param>
    public sealed record Starts(double[] Seconds, double MegabytesAtHome)
    {
        public override string ToString() =>
            $"{string.Join(", ", Seconds.Select(seconds => $"{seconds:F2} s"))}, with {MegabytesAtHome:F0} MB in memory at home";
    }

    /// <summary>A first start without a window, on the folder on disk: it answers the consent as a player would.</summary>
    private static void PlayBefore(string folder)
    {
        Directory.CreateDirectory(folder);
        using var game = GameDriver.Start(machine => machine.Disk = new DiskFileSystem(folder));
        game.Log.ThrowIfErrors();
    }
}
