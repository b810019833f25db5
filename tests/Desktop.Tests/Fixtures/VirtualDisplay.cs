namespace Moxtel.Bastivo.Desktop.Tests;

/// <summary>An X server of the test's own, on whichever display number is free.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 1024;

    private readonly ChildProcess server =
        new("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-noreset"]);

    public VirtualDisplay()
    {
        server.WaitUntil(() => Number is not null, "a display number");
        Name = $":{Number}";
    }

    public string Name { get; }

    private string? Number => server.Lines.FirstOrDefault(line => int.TryParse(line, out _));

    /// <summary>Waits until the game shows its window.</summary>
    public RemoteWindow WindowOf(ChildProcess game)
    {
        string? id = null;
        game.WaitUntil(() => (id = FindWindow(game.Id)) is not null, "the window");
        return new RemoteWindow(this, id!);
    }

    /// <summary>Runs a chain of xdotool commands and returns what it printed.</summary>
    public string[] Xdotool(string commands)
    {
        using var tool = StartXdotool(commands);
        Assert.True(tool.WaitForExit() == 0, $"xdotool {commands} failed:\n{tool.Output}");
        return tool.Lines;
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
    }

    private string? FindWindow(int processId)
    {
        using var search = StartXdotool($"search --all --onlyvisible --pid {processId} --name ^{GameWindow.Title}$");
        return search.WaitForExit() == 0 ? search.Lines[0] : null;
    }

    private ChildProcess StartXdotool(string commands) => new("xdotool", commands.Split(' '), ("DISPLAY", Name));
}
