namespace Moxtel.Engine;

/// <summary>The fixed portrait screen that the game sees, origin bottom left. The host scales it to its window.</summary>
public static class Display
{
    public const int Width = 1512;
    public const int Height = 2688;

    public static Vector2 Size => new(Width, Height);
    public static Rect Area => new(0, 0, Width, Height);

    /// <summary>The part that no notch or system bar covers. The host fits the whole screen into its window.</summary>
    public static Rect SafeArea => Area;
}
