namespace Moxtel.Engine;

/// <summary>
/// Bursts of sprites from a widget's pivot, in unscaled time: sparks off a button, or coins that fly to an attractor.
/// A burst joins those still in flight. While the effect is disabled, its events wait.
/// </summary>
public sealed class InterfaceParticles(SpriteParticles recipe, Sprite? sprite = null) : Graphic
{
    private readonly List<Flight> flights = [];

    /// <summary>A particle has reached the attractor or, without one, the end of its life.</summary>
    public event Action? ParticleFinished;

    /// <summary>Follows the <see cref="ParticleFinished"/> that leaves none in flight.</summary>
    public event Action? LastParticleFinished;

    /// <summary>Without one, the particles are plain squares.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    public int BurstCount { get; set; } = recipe.Burst;

    /// <summary>Where each particle ends its life, however that moves: a widget on any canvas that covers the screen.</summary>
    public Transform? Attractor { get; set; }

    public bool IsPlaying => flights.Count > 0;

    protected internal override bool DrawsOutside => true;

    public void Play()
    {
        for (var i = 0; i < BurstCount; i++)
        {
            var dice = new ParticleDice(Application.Current.Particles.TakeSeeds(1));
            var life = dice.Roll(recipe.Life);
            flights.Add(new Flight(dice, Clock.UnscaledTime + recipe.BurstSeconds * i / BurstCount, life));
        }
    }

    /// <summary>Removes the particles in flight, without any event.</summary>
    public void Clear() => flights.Clear();

    protected override void OnFrame()
    {
        // Searched anew each time, because a handler may play or clear.
        while (flights.FindIndex(static flight => flight.Age >= flight.Life) is >= 0 and var index)
        {
            flights.RemoveAt(index);
            Guard.Raise(ParticleFinished);
            if (flights.Count == 0)
                Guard.Raise(LastParticleFinished);
        }
    }

    protected internal override void Draw(QuadPainter painter)
    {
        if (!IsPlaying || Sprite?.CanBeDrawn() == false)
            return;

        // One picture at the largest size serves them all.
        var shape = Sprite == null ? Vector2.One : Sprite.Size / MathF.Max(Sprite.Size.X, Sprite.Size.Y);
        var region = Sprite?.RegionFor(shape * recipe.Size.Max, painter) ?? painter.Atlas.Solid;
        Vector2? target = Attractor is { IsAlive: true } ? Transform.ToLocal(Attractor.Position).XY : null;
        foreach (var flight in flights)
        {
            if (flight.Age >= 0 && flight.Age < flight.Life)
                Draw(flight, target, shape, region, painter);
        }
    }

    private void Draw(Flight flight, Vector2? target, Vector2 shape, TextureRegion region, QuadPainter painter)
    {
        var dice = flight.Dice;
        var heading = dice.Roll((-recipe.Spread, recipe.Spread));
        var particle = recipe.At(flight.Age, flight.Life, new Vector3(Maths.Sin(heading), Maths.Cos(heading), 0), ref dice);

        var centre = particle.Offset.XY;
        var pull = Maths.InverseLerp(recipe.FreeFlight, 1, flight.Age / flight.Life);
        centre = Vector2.Lerp(centre, target ?? centre, pull * pull);

        var axis = new Vector2(Maths.Cos(particle.Angle), Maths.Sin(particle.Angle)) * particle.Size / 2;
        var (right, up) = (axis * shape.X, new Vector2(-axis.Y, axis.X) * shape.Y);
        var color = particle.Color * Color;
        painter.Add(centre - right - up, centre + right - up, centre + right + up, centre - right + up, region, color);
    }

    private readonly record struct Flight(ParticleDice Dice, double Start, float Life)
    {
        public float Age => (float)(Clock.UnscaledTime - Start);
    }
}
