using Moxtel.Bastivo.Desktop;
using Moxtel.Bastivo.Desktop.Probe;
using Moxtel.Harness;

namespace Moxtel.Bastivo.Playtest;

/// <summary>
/// How long the built game takes to start for a player who has played before: from launching its process until its
/// home screen would first take a tap on Play, as the probe host running the shipped game reports on its output.
/// </summary>
internal static class StartUp
{
    public const int Starts = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <returns>The seconds of each start, or null with the program's output if one failed.</returns>
    public static (double[]? Seconds, string Failure) Measure(VirtualDisplay display)
    {
        var home = Directory.CreateTempSubdirectory("bastivo-start-");
        try
        {
            PlayBefore(Path.Combine(home.FullName, "Bastivo"));
            List<double> seconds = [];
            for (var start = 0; start < Starts; start++)
            {
                using var game = display.Run("Desktop.Probe", HomeWatch.Argument, home.FullName);
                var ready = game.WaitForLine(HomeWatch.Line, Patience);
                if (ready is not { } taken || !game.Quit(Patience))
                    return (null, $"The game did not come home and quit. It printed:\n{game.Output}");
                seconds.Add(taken.TotalSeconds);
            }

            return ([.. seconds], "");
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    /// <summary>A first start without a window, on the folder on disk: it answers the consent as a player would.</summary>
    private static void PlayBefore(string folder)
    {
        Directory.CreateDirectory(folder);
        using var game = GameDriver.Start(machine => machine.Disk = new DiskFileSystem(folder));
        game.Log.ThrowIfErrors();
    }
}
