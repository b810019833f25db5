using System.ComponentModel;

namespace Moxtel.Bastivo.Desktop.Probe;

/// <summary>
/// An X server of a test's or the bench's own, on whichever display number is free, which the system's software
/// renderer draws for. Its windows are the same from one machine to the next, whatever display the caller has.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 1024;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ChildProcess server;

    private VirtualDisplay(ChildProcess server, string name) => (this.server, Name) = (server, name);

    public string Name { get; }

    /// <summary>Starts a server, or says in a sentence why there is none.</summary>
    public static VirtualDisplay? TryStart(out string problem)
    {
        problem = "";
        ChildProcess server;
        try
        {
            server = new ChildProcess(
                "Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-noreset"], []);
        }
        catch (Win32Exception)
        {
            problem = "A virtual display needs Xvfb, which is not installed; ./test.sh installs it.";
            return null;
        }

        // It prints the number on a line of its own, among complaints about fonts and extensions that do not matter here.
        string? Number() => server.Lines.FirstOrDefault(line => int.TryParse(line, out _));
        if (server.TryWaitUntil(() => Number() is not null, Patience))
            return new VirtualDisplay(server, $":{Number()}");

        problem = $"Xvfb did not start a virtual display. It printed:\n{server.Output}";
        server.Dispose();
        return null;
    }

    /// <summary>Starts one of the programs built beside this one, with its windows on this display and without sound.</summary>
    /// <param name="environment">Variables to set besides; a null value removes one.</param>
    public ChildProcess Run(string assembly, string[] arguments, params (string Name, string? Value)[] environment) =>
        RunFrom(AppContext.BaseDirectory, assembly, arguments, environment);

    /// <summary>Starts a program of the game from the folder that it was built or published into, as <see cref="Run"/> does.</summary>
    public ChildProcess RunFrom(
        string folder, string assembly, string[] arguments, params (string Name, string? Value)[] environment) =>
        new("dotnet", [Path.Combine(folder, $"{assembly}.dll"), .. arguments],
        [
            // Left to choose, the window's library might take a Wayland display that the caller has.
            ("DISPLAY", Name), ("SDL_VIDEO_DRIVER", "x11"), ("LIBGL_ALWAYS_SOFTWARE", "1"), ("SDL_AUDIO_DRIVER", "dummy"),
            .. environment,
        ]);

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        server.Signal("TERM");
        server.TryWaitForExit(Patience, out _);
        server.Dispose();
    }
}
