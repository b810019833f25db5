namespace Moxtel.Engine;

/// <summary>Moves, turns, scales, jumps, punches and shakes. Each has the transform as its target and dies with it.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 to, float seconds) =>
            Vector(transform, static t => T(t).Position, static (t, value) => T(t).Position = value, to, seconds);

        public ValueTween<float> TweenPositionX(float to, float seconds) => Number(
            transform, static t => T(t).Position.X, static (t, x) => T(t).Position = T(t).Position.WithX(x), to, seconds);

        public ValueTween<float> TweenPositionY(float to, float seconds) => Number(
            transform, static t => T(t).Position.Y, static (t, y) => T(t).Position = T(t).Position.WithY(y), to, seconds);

        public ValueTween<Vector3> TweenLocalPosition(Vector3 to, float seconds) =>
            Vector(transform, static t => T(t).LocalPosition, static (t, value) => T(t).LocalPosition = value, to, seconds);

        public ValueTween<float> TweenLocalPositionX(float to, float seconds) => Number(
            transform, static t => T(t).LocalPosition.X, static (t, x) => T(t).LocalPosition = T(t).LocalPosition.WithX(x),
            to, seconds);

        public ValueTween<float> TweenLocalPositionY(float to, float seconds) => Number(
            transform, static t => T(t).LocalPosition.Y, static (t, y) => T(t).LocalPosition = T(t).LocalPosition.WithY(y),
            to, seconds);

        public ValueTween<Quaternion> TweenLocalRotation(Quaternion to, float seconds) => Tween.PropertyOf(
            transform, Arithmetic.OfQuaternion, static t => T(t).LocalRotation, static (t, value) => T(t).LocalRotation = value,
            to, seconds);

        public ValueTween<Quaternion> TweenLocalRotation(Vector3 eulerAngles, float seconds) =>
            transform.TweenLocalRotation(Quaternion.FromEuler(eulerAngles), seconds);

        public ValueTween<Vector3> TweenScale(Vector3 to, float seconds) =>
            Vector(transform, static t => T(t).LocalScale, static (t, value) => T(t).LocalScale = value, to, seconds);

        public ValueTween<Vector3> TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        public ValueTween<float> TweenScaleX(float to, float seconds) => Number(
            transform, static t => T(t).LocalScale.X, static (t, x) => T(t).LocalScale = T(t).LocalScale.WithX(x), to, seconds);

        /// <summary>
        /// Walks from the first of the world points to the last. They are not copied, and must never change: the lengths
        /// along a list are worked out once.
        /// </summary>
        public PathTween TweenAlong(IReadOnlyList<Vector3> points, float unitsPerSecond)
        {
            ArgumentOutOfRangeException.ThrowIfZero(points.Count);
            return new PathTween(transform, points, unitsPerSecond).On(transform);
        }

        public Tween TweenJump(Vector3 to, float height, float seconds, int arcs = 1) =>
            new JumpTween(PositionOf(transform), to, height, arcs, seconds).On(transform);

        public Tween TweenLocalJump(Vector3 to, float height, float seconds, int arcs = 1) =>
            new JumpTween(LocalPositionOf(transform), to, height, arcs, seconds).On(transform);

        /// <summary>Swells by the strength and returns. Complete a running punch first, or its swollen size is kept.</summary>
        /// <param name="vibrato">The number of swings.</param>
        /// <param name="elasticity">How far the swings to the other side go, from 0 to 1.</param>
        public Tween PunchScale(float strength, float seconds, int vibrato = 1, float elasticity = 1) =>
            new PunchTween(ScaleOf(transform), new(strength), seconds, vibrato, elasticity).On(transform);

        /// <summary>Punches the local position, so that it still follows a moving parent.</summary>
        public Tween PunchPosition(Vector3 strength, float seconds, int vibrato = 1, float elasticity = 1) =>
            new PunchTween(LocalPositionOf(transform), strength, seconds, vibrato, elasticity).On(transform);

        /// <summary>Shakes the scale, fading out.</summary>
        /// <param name="vibrato">Jolts per second.</param>
        /// <param name="randomness">By how many degrees a jolt may stray from the opposite of the one before.</param>
        public Tween ShakeScale(float strength, float seconds, int vibrato = 10, float randomness = 90) =>
            new ShakeTween(ScaleOf(transform), new(strength), seconds, vibrato, randomness).On(transform);

        /// <summary>Shakes the local rotation by up to so many degrees about each axis, fading out.</summary>
        public Tween ShakeRotation(Vector3 degrees, float seconds, int vibrato = 10, float randomness = 90) => new ShakeTween(
            Access<Vector3>.On(transform, static t => T(t).LocalEulerAngles, static (t, value) => T(t).LocalEulerAngles = value),
            degrees, seconds, vibrato, randomness).On(transform);
    }

    private static Transform T(object subject) => (Transform)subject;

    private static Access<Vector3> PositionOf(Transform transform) =>
        Access<Vector3>.On(transform, static t => T(t).Position, static (t, value) => T(t).Position = value);

    private static Access<Vector3> LocalPositionOf(Transform transform) =>
        Access<Vector3>.On(transform, static t => T(t).LocalPosition, static (t, value) => T(t).LocalPosition = value);

    private static Access<Vector3> ScaleOf(Transform transform) =>
        Access<Vector3>.On(transform, static t => T(t).LocalScale, static (t, value) => T(t).LocalScale = value);

    private static ValueTween<Vector3> Vector(
        Transform transform, Func<object, Vector3> read, Action<object, Vector3> write, Vector3 to, float seconds) =>
        Tween.PropertyOf(transform, Arithmetic.OfVector3, read, write, to, seconds);

    private static ValueTween<float> Number(
        Transform transform, Func<object, float> read, Action<object, float> write, float to, float seconds) =>
        Tween.PropertyOf(transform, Arithmetic.OfFloat, read, write, to, seconds);
}
