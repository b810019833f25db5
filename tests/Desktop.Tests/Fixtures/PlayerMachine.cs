namespace Moxtel.Bastivo.Desktop.Tests;

/// <summary>A player's computer for one test: a display and an empty home for data, on which the game can be started.</summary>
public sealed class PlayerMachine : IDisposable
{
    private readonly List<ChildProcess> started = [];

    public VirtualDisplay Display { get; } = VirtualDisplay.TryStart(out var problem) ?? throw new InvalidOperationException(problem);

    public string DataHome { get; } = Directory.CreateTempSubdirectory("bastivo-test-").FullName;

    public string DataFolder => Path.Combine(DataHome, "Bastivo");

    /// <summary>Starts the real executable.</summary>
    public ChildProcess StartGame(params (string Name, string? Value)[] environment) => Start("Bastivo.Desktop", [], environment);

    /// <summary>Starts the real host with a scene that prints what reaches it.</summary>
    public ChildProcess StartProbe(string? contentFolder = null, params (string Name, string? Value)[] environment) =>
        Start("Desktop.Probe", contentFolder is null ? [] : [contentFolder], environment);

    /// <summary>Starts the real game with figures that make it short, and waits for its window.</summary>
    public RemoteGame StartShortGame()
    {
        var process = Start("Desktop.Probe", [ShortGame.Argument], []);
        return new RemoteGame(process, Display.WindowOf(process));
    }

    /// <summary>Starts the walk through the moments where the kept pictures could go wrong, photographing them there.</summary>
    public ChildProcess StartKeepingWalk(string folder, bool fresh) => Start(
        "Desktop.Probe", fresh ? [KeepingWalk.Argument, folder, KeepingWalk.Fresh] : [KeepingWalk.Argument, folder], []);

    public void Dispose()
    {
        started.ForEach(process => process.Dispose());
        Display.Dispose();
        Directory.Delete(DataHome, recursive: true);
    }

    private ChildProcess Start(string assembly, string[] arguments, (string Name, string? Value)[] environment)
    {
        var process = Display.Run(assembly, arguments, [("XDG_DATA_HOME", DataHome), .. environment]);
        started.Add(process);
        return process;
    }
}
