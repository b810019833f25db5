namespace Moxtel.Bastivo.Desktop;

/// <summary>Where the game's fixed portrait screen lies in a window: as large as fits, centred, in whole pixels.</summary>
public readonly record struct Viewport
{
    public Viewport(int windowWidth, int windowHeight)
    {
        (WindowWidth, WindowHeight) = (windowWidth, windowHeight);
        var fit = MathF.Min(windowWidth / Display.Size.X, windowHeight / Display.Size.Y);
        Width = Math.Max(1, (int)MathF.Round(Display.Size.X * fit));
        Height = Math.Max(1, (int)MathF.Round(Display.Size.Y * fit));
    }

    public int WindowWidth { get; }

    public int WindowHeight { get; }

    public int Width { get; }

    public int Height { get; }

    public int Left => (WindowWidth - Width) / 2;

    public int Bottom => (WindowHeight - Height) / 2;

    /// <summary>Real pixels for each pixel of the game's screen.</summary>
    public float Scale => Height / Display.Size.Y;

    private Vector2 Size => new(Width, Height);

    /// <summary>From window pixels (origin top left) to the game's screen (origin bottom left).</summary>
    public Vector2 ToScreen(Vector2 inWindow) =>
        new Vector2(inWindow.X - Left, WindowHeight - inWindow.Y - Bottom) / Size * Display.Size;

    public Vector2 ToWindow(Vector2 onScreen)
    {
        var scaled = onScreen / Display.Size * Size;
        return new Vector2(Left + scaled.X, WindowHeight - Bottom - scaled.Y);
    }

    public bool IsInMargin(Vector2 inWindow)
    {
        var point = ToScreen(inWindow);
        return point != Vector2.Clamp(point, Vector2.Zero, Display.Size);
    }
}
