namespace Moxtel.Engine;

/// <summary>One particle at one moment, relative to where it was emitted. Its angle is in degrees.</summary>
internal readonly record struct Particle(Vector3 Offset, float Size, float Angle, Color Color);

/// <summary>
/// How one kind of particle flies and looks. A recipe never changes, so all effects of a kind share one.
/// A particle is worked out from its seed and age when it is drawn; nothing is simulated.
/// </summary>
public abstract record ParticleRecipe
{
    /// <summary>How many are emitted when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>In seconds.</summary>
    public Interval Life { get; init; } = 0.5f;

    public Interval Speed { get; init; }
    public Interval Size { get; init; } = 1;

    /// <summary>How far along its direction a particle starts.</summary>
    public Interval StartDistance { get; init; }

    /// <summary>How many degrees a particle may stray from the emitter's up: 180 is every direction.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>The downward acceleration; a negative one makes smoke rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed is lost: a particle coasts for its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second, either way round.</summary>
    public Interval Spin { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>Each particle takes a colour between <see cref="Color"/> and this.</summary>
    public Color? OtherColor { get; init; }

    /// <summary>The colour that all turn into by the end of their lives.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The share of its life, at the start, in which a particle grows from nothing.</summary>
    public float Growing { get; init; }

    /// <summary>The share of its life, at the end, in which a particle shrinks to nothing.</summary>
    public float Shrinking { get; init; } = 0.5f;

    internal Particle At(float age, float life, Vector3 direction, ref ParticleDice dice)
    {
        var (coasted, fallen) = Travel(age);
        var offset = direction * (dice.Roll(StartDistance) + dice.Roll(Speed) * coasted) - Vector3.Up * (Gravity * fallen);

        var progress = age / life;
        var size = dice.Roll(Size) * Ramp(progress, Growing) * Ramp(1 - progress, Shrinking);
        var angle = dice.Roll(Spin) * (dice.Roll() < 0.5f ? -age : age);
        var color = Color.Lerp(Color, OtherColor ?? Color, dice.Roll());
        return new Particle(offset, size, angle, Color.Lerp(color, EndColor ?? color, progress));
    }

    private static float Ramp(float progress, float length) => progress >= length ? 1 : Maths.Sin(90 * progress / length);

    /// <summary>The distances covered from a speed of 1 and from an acceleration of 1.</summary>
    private (float Coasted, float Fallen) Travel(float age)
    {
        // Below this the formula with drag drowns in rounding.
        if (Drag < 0.05f)
            return (age, age * age / 2);

        var coasted = (1 - MathF.Exp(-Drag * age)) / Drag;
        return (coasted, (age - coasted) / Drag);
    }
}
