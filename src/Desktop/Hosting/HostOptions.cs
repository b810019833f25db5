namespace Moxtel.Bastivo.Desktop;

/// <summary>What a host runs. The defaults are the player's game; tools change them.</summary>
public sealed record HostOptions(AssetCatalog Assets, string FirstScene)
{
    public string DataFolder { get; init; } = Desktop.DataFolder.Locate();

    public IContentSource Content { get; init; } = new FolderContent(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>Left out, the window fits the desktop.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    /// <summary>Frames wait neither for the target frame rate nor for the display.</summary>
    public bool Uncapped { get; init; }

    /// <summary>Takes the lines that would go to the console and the log file.</summary>
    public ILogSink? Log { get; init; }

    public int Seed { get; init; } = Random.Shared.Next();

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Every frame is drawn anew, with no picture kept from the frames before: to check what those show.</summary>
    public bool KeepsNothing { get; init; }

    /// <summary>A tool whose frames outrun real time does the work at once, so that its runs repeat.</summary>
    public Action<Action> RunInBackground { get; init; } = work => Task.Run(work);
}
