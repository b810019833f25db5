namespace Moxtel.Input.Swipes;

[Flags]
public enum SwipeDirection
{
    Up = 2,
    Down = 4,
    Left = 8,
    Right = 16,
    UpLeft = Up | Left,
    UpRight = Up | Right,
    DownLeft = Down | Left,
    DownRight = Down | Right,
}

/// <summary>A quick, long drag.</summary>
public sealed class Swipe(SwipeDirection direction)
{
    public SwipeDirection Direction => direction;

    /// <summary>Whether it goes, at least partly, that way.</summary>
    public bool CheckDirection(SwipeDirection checkDirection) => (checkDirection & direction) != 0;

    public override string ToString() => direction.ToString();
}
