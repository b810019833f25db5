namespace Moxtel.Engine;

/// <summary>Moves, turns, scales, jumps, punches and shakes. Each has the transform as its target and dies with it.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public ValueTween<Vector3> TweenPosition(Vector3 to, float seconds) =>
            Tween.Property(() => transform.Position, value => transform.Position = value, to, seconds).On(transform);

        public ValueTween<float> TweenPositionX(float to, float seconds) =>
            Tween.Property(() => transform.Position.X, x => transform.Position = transform.Position.WithX(x), to, seconds)
                .On(transform);

        public ValueTween<float> TweenPositionY(float to, float seconds) =>
            Tween.Property(() => transform.Position.Y, y => transform.Position = transform.Position.WithY(y), to, seconds)
                .On(transform);

        public ValueTween<Vector3> TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.Property(() => transform.LocalPosition, value => transform.LocalPosition = value, to, seconds).On(transform);

        public ValueTween<float> TweenLocalPositionX(float to, float seconds) => Tween.Property(
            () => transform.LocalPosition.X, x => transform.LocalPosition = transform.LocalPosition.WithX(x), to, seconds)
            .On(transform);

        public ValueTween<float> TweenLocalPositionY(float to, float seconds) => Tween.Property(
            () => transform.LocalPosition.Y, y => transform.LocalPosition = transform.LocalPosition.WithY(y), to, seconds)
            .On(transform);

        public ValueTween<Quaternion> TweenLocalRotation(Quaternion to, float seconds) =>
            Tween.Property(() => transform.LocalRotation, value => transform.LocalRotation = value, to, seconds).On(transform);

        public ValueTween<Quaternion> TweenLocalRotation(Vector3 eulerAngles, float seconds) =>
            transform.TweenLocalRotation(Quaternion.FromEuler(eulerAngles), seconds);

        public ValueTween<Vector3> TweenScale(Vector3 to, float seconds) =>
            Tween.Property(() => transform.LocalScale, value => transform.LocalScale = value, to, seconds).On(transform);

        public ValueTween<Vector3> TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        public ValueTween<float> TweenScaleX(float to, float seconds) => Tween.Property(
            () => transform.LocalScale.X, x => transform.LocalScale = transform.LocalScale.WithX(x), to, seconds)
            .On(transform);

        /// <summary>Walks from the first of the world points to the last. They are not copied, and must not change.</summary>
        public PathTween TweenAlong(IReadOnlyList<Vector3> points, float unitsPerSecond)
        {
            ArgumentOutOfRangeException.ThrowIfZero(points.Count);
            return new PathTween(transform, points, unitsPerSecond).On(transform);
        }

        public Tween TweenJump(Vector3 to, float height, float seconds, int arcs = 1) =>
            new JumpTween(() => transform.Position, value => transform.Position = value, to, height, arcs, seconds).On(transform);

        public Tween TweenLocalJump(Vector3 to, float height, float seconds, int arcs = 1) =>
            new JumpTween(() => transform.LocalPosition, value => transform.LocalPosition = value, to, height, arcs, seconds)
                .On(transform);

        /// <summary>Swells by the strength and returns. Complete a running punch first, or its swollen size is kept.</summary>
        /// <param name="vibrato">The number of swings.</param>
        /// <param name="elasticity">How far the swings to the other side go, from 0 to 1.</param>
        public Tween PunchScale(float strength, float seconds, int vibrato = 1, float elasticity = 1) => new PunchTween(
            () => transform.LocalScale, value => transform.LocalScale = value, new(strength), seconds, vibrato, elasticity)
            .On(transform);

        /// <summary>Punches the local position, so that it still follows a moving parent.</summary>
        public Tween PunchPosition(Vector3 strength, float seconds, int vibrato = 1, float elasticity = 1) => new PunchTween(
            () => transform.LocalPosition, value => transform.LocalPosition = value, strength, seconds, vibrato, elasticity)
            .On(transform);

        /// <summary>Shakes the scale, fading out.</summary>
        /// <param name="vibrato">Jolts per second.</param>
        /// <param name="randomness">By how many degrees a jolt may stray from the opposite of the one before.</param>
        public Tween ShakeScale(float strength, float seconds, int vibrato = 10, float randomness = 90) => new ShakeTween(
            () => transform.LocalScale, value => transform.LocalScale = value, new(strength), seconds, vibrato, randomness)
            .On(transform);

        /// <summary>Shakes the local rotation by up to so many degrees about each axis, fading out.</summary>
        public Tween ShakeRotation(Vector3 degrees, float seconds, int vibrato = 10, float randomness = 90) => new ShakeTween(
            () => transform.LocalEulerAngles, value => transform.LocalEulerAngles = value, degrees, seconds, vibrato, randomness)
            .On(transform);
    }
}
