namespace Moxtel.Engine;

// The general tweens, on which the shortcuts for transforms and widgets are built.
public abstract partial class Tween
{
    /// <summary>Calls an action after a number of seconds.</summary>
    public static Tween After(float seconds, Action action) => new DelayedCall(seconds).OnComplete(action);

    /// <summary>Takes a property from the value that it has when the tween first plays to another.</summary>
    public static ValueTween<float> Property(Func<float> read, Action<float> write, float to, float seconds) =>
        new(Arithmetic.OfFloat, Access<float>.Through(read, write), to, seconds);

    public static ValueTween<double> Property(Func<double> read, Action<double> write, double to, float seconds) =>
        new(Arithmetic.OfDouble, Access<double>.Through(read, write), to, seconds);

    public static ValueTween<Vector2> Property(Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        new(Arithmetic.OfVector2, Access<Vector2>.Through(read, write), to, seconds);

    public static ValueTween<Vector3> Property(Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
        new(Arithmetic.OfVector3, Access<Vector3>.Through(read, write), to, seconds);

    public static ValueTween<Color> Property(Func<Color> read, Action<Color> write, Color to, float seconds) =>
        new(Arithmetic.OfColor, Access<Color>.Through(read, write), to, seconds);

    /// <summary>Turns a rotation to another by the shortest way.</summary>
    public static ValueTween<Quaternion> Property(
        Func<Quaternion> read, Action<Quaternion> write, Quaternion to, float seconds) =>
        new(Arithmetic.OfQuaternion, Access<Quaternion>.Through(read, write), to, seconds);

    /// <summary>Runs a value from one end to the other and hands it to an action at every step.</summary>
    public static ValueTween<float> Value(float from, float to, float seconds, Action<float> apply) =>
        Property(() => from, apply, to, seconds);

    public static ValueTween<double> Value(double from, double to, float seconds, Action<double> apply) =>
        Property(() => from, apply, to, seconds);

    public static ValueTween<Vector2> Value(Vector2 from, Vector2 to, float seconds, Action<Vector2> apply) =>
        Property(() => from, apply, to, seconds);

    public static ValueTween<Vector3> Value(Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
        Property(() => from, apply, to, seconds);

    public static ValueTween<Color> Value(Color from, Color to, float seconds, Action<Color> apply) =>
        Property(() => from, apply, to, seconds);

    /// <summary>A shortcut's tween of a property of its subject, which is also its target. It makes no closure.</summary>
    /// <param name="read">Static, like <paramref name="write"/>, so that it is made once; both are handed the subject.</param>
    internal static ValueTween<T> PropertyOf<T>(
        ISceneNode subject, Arithmetic<T> arithmetic, Func<object, T> read, Action<object, T> write, T to, float seconds)
        where T : struct => new ValueTween<T>(arithmetic, Access<T>.On(subject, read, write), to, seconds).On(subject);
}
