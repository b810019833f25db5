using System.ComponentModel;
using System.Diagnostics;

namespace Moxtel.Bastivo.Playtest;

/// <summary>
/// An X server of the bench's own, which the system's software renderer draws for. The window figures are taken on it
/// whatever display the bench was started from, so that they compare from one machine to the next.
/// </summary>
internal sealed class VirtualDisplay : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Process server;

    private VirtualDisplay(Process server, string name) => (this.server, Name) = (server, name);

    public string Name { get; }

    /// <summary>Starts a server on whichever display number is free, or says in a sentence why there is none.</summary>
    public static VirtualDisplay? TryStart(out string problem)
    {
        problem = "";
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset"];
        var start = new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Process server;
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            problem = "The window figures need Xvfb, which is not installed; ./test.sh installs it.";
            return null;
        }

        server.ErrorDataReceived += (_, _) => { }; // Its complaints about fonts and extensions do not matter here.
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLineAsync();
        if (number.Wait(Patience) && int.TryParse(number.Result, out var display))
            return new VirtualDisplay(server, $":{display}");

        server.Kill();
        server.Dispose();
        problem = "The window figures need a virtual display, and Xvfb did not start one.";
        return null;
    }

    /// <summary>Starts one of the programs built beside this one on the display.</summary>
    /// <param name="dataHome">Where a program that keeps its data where players do keeps it.</param>
    public ChildProgram Run(string assembly, string argument, string? dataHome = null) => new(
        Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll"), argument,
        [
            ("DISPLAY", Name), ("SDL_VIDEO_DRIVER", "x11"), ("XDG_DATA_HOME", dataHome), ("LIBGL_ALWAYS_SOFTWARE", "1"),
            ("SDL_AUDIO_DRIVER", "dummy"),
        ]);

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        ChildProgram.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
    }
}
