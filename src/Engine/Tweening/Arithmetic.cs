namespace Moxtel.Engine;

/// <summary>What a tween must be able to do with a kind of value. Blending is not clamped: eases may overshoot.</summary>
internal sealed record Arithmetic<T>(Func<T, T, float, T> Blend, Func<T, T, T> Add, Func<T, T, float> Distance);

/// <summary>The kinds of value that can be tweened.</summary>
internal static class Arithmetic
{
    public static readonly Arithmetic<float> OfFloat =
        new((a, b, t) => a + (b - a) * t, (a, b) => a + b, (a, b) => Math.Abs(b - a));

    public static readonly Arithmetic<double> OfDouble =
        new((a, b, t) => a + (b - a) * t, (a, b) => a + b, (a, b) => (float)Math.Abs(b - a));

    public static readonly Arithmetic<Vector2> OfVector2 = new((a, b, t) => a + (b - a) * t, Vector2.Add, Vector2.Distance);

    public static readonly Arithmetic<Vector3> OfVector3 = new((a, b, t) => a + (b - a) * t, Vector3.Add, Vector3.Distance);

    public static readonly Arithmetic<Color> OfColor = new(
        (a, b, t) => ToColor(a.ToVector() + (b.ToVector() - a.ToVector()) * t),
        (a, b) => ToColor(a.ToVector() + b.ToVector()),
        (a, b) => Vector4.Distance(a.ToVector(), b.ToVector()));

    public static readonly Arithmetic<Quaternion> OfQuaternion = new(
        (a, b, t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t)),
        (a, b) => a * b,
        (a, b) => float.RadiansToDegrees(2 * MathF.Acos(Math.Min(1, Math.Abs(Quaternion.Dot(a, b))))));

    private static Color ToColor(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);
}
