/*
 * Checks particles made of small meshes in the world: their motion, lifetime, emission and cost.
 * The tests spawn an effect from a variation of one shared recipe, let the engine run, and read
 * back through Drawn where the instances would be drawn. The camera from the constructor gives the
 * drawing a view to be collected for.
 */
namespace Moxtel.Engine.Tests;

public sealed class ParticleEffectTests : IDisposable
{
    private static readonly MeshParticles Chips = new(new Mesh(
        [.. new[] { Vector3.Zero, Vector3.Up, Vector3.Right }.Select(corner => new MeshVertex(corner, Vector3.Up, Color.White))]))
    {
        Life = 1,
    };

    private readonly EngineDriver engine = new();
    private readonly FrameDrawing drawing = new();

    public ParticleEffectTests() => engine.Spawn(new SceneCamera()).At(0, 0, -50);

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The heights follow from speed 4 after 0.5 s. Free flight gives 4 * 0.5 = 2, and gravity 8
    /// takes off 8 * 0.25 / 2 = 1. Drag 2 alone gives 4 / 2 * (1 - 1/e) = 1.264; with both it is (4
    /// + 8 / 2) / 2 * (1 - 1/e) - 8 / 2 * 0.5 = 0.528.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(8, 0, 1)]
    [InlineData(0, 2, 1.264f)]
    [InlineData(8, 2, 0.528f)]
    public void A_particle_rises_from_its_emitter_against_gravity_and_drag(float gravity, float drag, float height)
    {
        var recipe = Chips with { Burst = 1, Spread = 0, Speed = 4, Gravity = gravity, Drag = drag };
        engine.Spawn(new ParticleEffect(recipe)).At(3, 0, 0);
        // The first frame emits the particle, so that the run after it is its whole age.
        engine.Frame();
        engine.Run(0.5f);

        Near.Equal(new Vector3(3, height, 0), Assert.Single(Drawn()));
    }

    [Fact]
    public void A_burst_scatters_waits_out_a_pause_and_removes_its_object_without_touching_the_games_chance()
    {
        var effect = engine.Spawn(new ParticleEffect(Chips with { Burst = 12, Speed = (1, 3) }) { RemovesObject = true });
        engine.Run(0.5f);
        Clock.TimeScale = 0;
        engine.Run(2);
        Assert.Equal(12, Drawn().Distinct().Count());
        Assert.True(effect.IsAlive);

        Clock.TimeScale = 1;
        // 0.5 s before the pause and 0.6 s after it exceed the life of 1 s; the 2 s at time scale
        // 0 must not count.
        engine.Run(0.6f);
        Assert.Empty(Drawn());
        Assert.False(effect.IsAlive);
        // The engine's generator must still give the first number of its seed, which it would not
        // if the effect had drawn from it.
        Assert.Equal(new Random(engine.Platform.Seed).NextSingle(), Rng.Value);
    }

    [Fact]
    public void A_trail_is_spaced_along_the_way_and_outlives_its_emitter()
    {
        var effect = engine.Spawn(new ParticleEffect(Chips with { PerSecond = 20 }));
        engine.Frame();
        // 20 per second is one every 0.05 s, and 4.2 units in 0.21 s is one unit in that time. So
        // the one long frame must place particles at 1, 2, 3 and 4 rather than in a heap at its
        // end.
        effect.At(4.2f, 0, 0);
        engine.Frame(0.21f);
        effect.SceneObject.Destroy();
        engine.Run(0.3f);

        Assert.Equal([1, 2, 3, 4], Drawn().Select(position => MathF.Round(position.X, 2)));
    }

    [Fact]
    public void Steady_emission_allocates_nothing_and_ends_when_stopped()
    {
        var effect = engine.Spawn(new ParticleEffect(Chips with { PerSecond = 100 }));
        Assert.Equal(0, engine.BytesAllocatedBy(120));

        effect.Stop();
        // Stopping ends the emission only. The effect counts as playing until its last particle,
        // at most 1 s old, is gone.
        Assert.True(effect.IsPlaying);
        engine.Run(1.1f);
        Assert.False(effect.IsPlaying);
        Assert.Empty(Drawn());
    }

    private List<Vector3> Drawn()
    {
        drawing.Collect();
        var positions = new List<Vector3>();
        foreach (var batch in drawing.World.Opaque.Filled)
            positions.AddRange(batch.Items.ToArray().Select(instance => instance.ToWorld.Translation));

        return positions;
    }
}
