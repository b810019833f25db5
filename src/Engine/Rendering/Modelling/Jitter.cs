namespace Moxtel.Engine;

/// <summary>Chance for models and scenery. A seed always gives the same values, and leaves the game's chance alone.</summary>
public sealed class Jitter(int seed)
{
    private uint state = (uint)seed;

    /// <summary>From 0 up to 1.</summary>
    public float Value => (Scramble(state += 0x9E3779B9) >> 8) / (float)(1 << 24);

    public float Angle => Value * 360;

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From minus to plus the amount.</summary>
    public float Within(float amount) => Range(-amount, amount);

    public Vector3 Within(Vector3 amounts) => new(Within(amounts.X), Within(amounts.Y), Within(amounts.Z));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[(int)(Value * choices.Count)];

    private static uint Scramble(uint bits)
    {
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return bits ^ bits >> 16;
    }
}
