using System.Text;
using Moxtel.Harness;
using Moxtel.Saves.IoWorker;

namespace Moxtel.Bastivo.Desktop.Probe;

/// <summary>
/// Commits one save of the given text into a folder, with the game's own save worker on the real disk and no window.
/// It prints the game's log lines as they come, then whether the save was committed.
/// </summary>
public static class SaveCommit
{
    public const string Argument = "commit";
    public const string Committed = "The save was committed.";
    public const string NotCommitted = "The save was not committed.";

    public static int Run(string folder, string text)
    {
        var platform = new WindowlessPlatform { Disk = new DiskFileSystem(folder) };
        using var application = new Application(platform, new AssetCatalog());
        application.Logged += line => Console.WriteLine(LogFormat.Line(platform.Time, line.Level, line.Text));

        var committed = new LocalSaveWorker().Write(Encoding.UTF8.GetBytes(text), key: null).Result;
        Console.WriteLine(committed ? Committed : NotCommitted);
        return 0;
    }
}
