namespace Moxtel.Engine;

/// <summary>
/// The chance of one particle: the same seed rolls the same figures every frame, so none need be stored.
/// It is apart from <see cref="Rng"/>, so that changing an effect never changes a battle.
/// </summary>
internal struct ParticleDice(uint seed)
{
    private uint state = Scramble(seed);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Roll() => (Scramble(state += 0x9E3779B9) >> 8) / (float)(1 << 24);

    public float Roll(Interval interval) => float.Lerp(interval.Min, interval.Max, Roll());

    /// <summary>A direction at most so many degrees from the z axis, all equally likely.</summary>
    public Vector3 RollInCone(float degrees)
    {
        var z = Roll((Maths.Cos(degrees), 1));
        var (sin, cos) = MathF.SinCos(Roll() * MathF.Tau);
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - z * z)), z);
    }

    private static uint Scramble(uint bits)
    {
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return bits ^ bits >> 16;
    }
}
