namespace Moxtel.Tools;

/// <summary>Tweens that chase a moving target, and one of a plain number.</summary>
public static class TweenTools
{
    /// <summary>Moves to an offset from the target, wherever that has gone meanwhile.</summary>
    public static Tween DoMoveDynamic(
        this Transform transform, Transform target, float duration, Vector3 targetLocalEndPosition = default) =>
        Chase(() => transform.Position, position => transform.Position = position, target, duration, targetLocalEndPosition)
            .On(transform);

    public static Tween Double(double from, double to, float duration, Action<double> onVirtualUpdate) =>
        Tween.Value(from, to, duration, onVirtualUpdate);

    /// <summary>Like <see cref="DoMoveDynamic"/>, for a point that belongs to no object.</summary>
    public static Tween TweenVector3Dynamic(
        this Vector3 vector, Transform target, float duration, Action<Vector3>? onUpdated = null,
        Vector3 targetLocalEndPosition = default) =>
        Chase(() => vector, position => vector = position, target, duration, targetLocalEndPosition)
            .OnUpdate(() => onUpdated?.Invoke(vector));

    private static Tween Chase(Func<Vector3> read, Action<Vector3> write, Transform target, float duration, Vector3 endOffset) =>
        Tween.Property(() => read() - target.Position, offset => write(target.Position + offset), endOffset, duration);
}
