using System.ComponentModel;

namespace Moxtel.Bastivo.Desktop.Tests;

/// <summary>
/// Commits a save in a process of its own, as the game does on the real disk. Under strace, the sync of the folder itself
/// can be made to answer an error of the test's choosing, while the syncs of the files in it still reach the disk.
/// </summary>
public static class SaveCommits
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The ended process, with what it printed.</summary>
    public static ChildProcess Commit(string folder, string text) => Ended(Probe("dotnet", [], folder, text));

    /// <summary>The ended process, in which each sync of the folder answered the error, named as strace names it.</summary>
    public static ChildProcess Commit(string folder, string text, string folderSyncError)
    {
        ChildProcess commit;
        try
        {
            commit = Probe("strace",
            [
                "-f", "-qq", "-e", "signal=none", "-e", "trace=fsync", "-e", $"inject=fsync:error={folderSyncError}",
                "-P", folder, "dotnet",
            ], folder, text);
        }
        catch (Win32Exception)
        {
            throw new InvalidOperationException("The test of a folder's failing sync needs strace, which ./test.sh installs.");
        }

        Ended(commit);
        // Otherwise the commit would show nothing about the answer.
        if (!commit.Lines.Any(line => line.EndsWith("(INJECTED)", StringComparison.Ordinal)))
            throw new InvalidOperationException($"strace made no sync of {folder} fail. It and the commit printed:\n{commit.Output}");
        return commit;
    }

    private static ChildProcess Probe(string program, string[] before, string folder, string text) => new(
        program, [.. before, Path.Combine(AppContext.BaseDirectory, "Desktop.Probe.dll"), SaveCommit.Argument, folder, text], []);

    private static ChildProcess Ended(ChildProcess commit)
    {
        if (commit.TryWaitForExit(Patience, out _))
            return commit;
        commit.Dispose();
        throw new TimeoutException($"The commit did not end within {Patience.TotalSeconds} seconds.");
    }
}
