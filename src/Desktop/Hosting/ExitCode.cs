namespace Moxtel.Bastivo.Desktop;

/// <summary>What the process tells its caller.</summary>
public enum ExitCode
{
    Success = 0,

    /// <summary>The game is already running, cannot keep its data, or has broken content.</summary>
    Failure = 1,

    /// <summary>There is no display, or no OpenGL 3.3 on it.</summary>
    NoGraphics = 2,
}
