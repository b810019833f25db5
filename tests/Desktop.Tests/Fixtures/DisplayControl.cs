namespace Moxtel.Bastivo.Desktop.Tests;

/// <summary>Works a virtual display from outside with xdotool, as a player's mouse and keyboard would.</summary>
public static class DisplayControl
{
    /// <summary>Waits until the game shows its window.</summary>
    public static RemoteWindow WindowOf(this VirtualDisplay display, ChildProcess game)
    {
        string? id = null;
        game.WaitUntil(() => (id = FindWindow(display, game.Id)) is not null, "the window");
        return new RemoteWindow(display, id!);
    }

    /// <summary>Runs a chain of xdotool commands and returns what it printed.</summary>
    public static string[] Xdotool(this VirtualDisplay display, string commands)
    {
        using var tool = StartXdotool(display, commands);
        Assert.True(tool.WaitForExit() == 0, $"xdotool {commands} failed:\n{tool.Output}");
        return tool.Lines;
    }

    private static string? FindWindow(VirtualDisplay display, int processId)
    {
        using var search = StartXdotool(display, $"search --all --onlyvisible --pid {processId} --name ^{GameWindow.Title}$");
        return search.WaitForExit() == 0 ? search.Lines[0] : null;
    }

    private static ChildProcess StartXdotool(VirtualDisplay display, string commands) =>
        new("xdotool", commands.Split(' '), [("DISPLAY", display.Name)]);
}
