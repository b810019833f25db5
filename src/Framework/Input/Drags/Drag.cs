namespace Moxtel.Input.Drags;

/// <summary>One moment of a drag, in screen pixels.</summary>
public sealed class Drag(Vector2 currentPosition, Vector2 previousPosition, Vector2 startPosition)
{
    /// <summary>
    /// Where the drag was recognised, not where the press began, so that a follower does not jump by the threshold.
    /// </summary>
    public Vector2 StartPosition => startPosition;

    public Vector2 PreviousPosition => previousPosition;
    public Vector2 CurrentPosition => currentPosition;
    public Vector2 Delta => currentPosition - previousPosition;
    public Vector2 OverallDelta => currentPosition - startPosition;

    /// <summary>The first moment stands at the press, so that the later deltas add up to the whole way.</summary>
    public static Drag CreateInitialDrag(Vector2 startPosition, Vector2 currentPosition) =>
        new(currentPosition: startPosition, previousPosition: startPosition, startPosition: currentPosition);

    public static Drag UpdateDrag(Drag drag, Vector2 currentPosition) =>
        new(currentPosition, drag.CurrentPosition, drag.StartPosition);

    /// <summary>The degrees turned counter-clockwise around a point since the start.</summary>
    public float GetOverallRotation(Vector2 pointPosition) =>
        SignedAngle(startPosition - pointPosition, currentPosition - pointPosition);

    /// <summary>The degrees turned counter-clockwise around a point since the moment before.</summary>
    public float GetDeltaRotation(Vector2 pointPosition) =>
        SignedAngle(previousPosition - pointPosition, currentPosition - pointPosition);

    public override string ToString() =>
        $"(DragInfo) start position: {StartPosition}, previous position: {PreviousPosition}, "
        + $"current position: {CurrentPosition}, delta: {Delta}, overall delta: {OverallDelta}";

    private static float SignedAngle(Vector2 from, Vector2 to)
    {
        var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (lengths < 1e-15f)
            return 0;

        var angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(from, to) / lengths, -1, 1)));
        return Vector2.Cross(from, to) >= 0 ? angle : -angle;
    }
}
