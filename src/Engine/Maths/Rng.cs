namespace Moxtel.Engine;

/// <summary>The one source of chance, so that a seed and a list of inputs replay a run. Main thread only.</summary>
public static class Rng
{
    private static Random Source => Application.Current.Random;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector2 OnUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            return new Vector3(OnUnitCircle * MathF.Sqrt(1 - z * z), z);
        }
    }

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; min if the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="a"/> to <paramref name="b"/>, both included, whichever is the larger.</summary>
    public static float Between(float a, float b)
    {
        // Every step is a float exactly, and the last one is 1.
        const int Steps = 1 << 24;
        var t = Source.Next(Steps + 1) / (float)Steps;
        var drawn = a * (1 - t) + b * t;
        return Math.Clamp(drawn, MathF.Min(a, b), MathF.Max(a, b));
    }
}
