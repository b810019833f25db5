/*
 * Checks particles drawn on a canvas: their finishing events, their scattering and their flight to
 * an attractor. Show builds the scene around a recipe, and the engine driver then moves time on
 * while events or drawn quads are gathered.
 */
namespace Moxtel.Engine.Tests;

public sealed class InterfaceParticlesTests : IDisposable
{
    private static readonly SpriteParticles Coins = new() { Burst = 3, Life = 1, Speed = (200, 600), Size = 80, Shrinking = 0 };

    private readonly EngineDriver engine = new();
    private readonly SceneObject purse = SceneObject.Widget("Purse");

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Every_particle_of_overlapping_bursts_is_announced_and_then_the_last_even_in_a_pause()
    {
        Clock.TimeScale = 0;
        var particles = Show(Coins with { BurstSeconds = 0.5f, Life = (0.8f, 1) });
        var events = "";
        particles.ParticleFinished += () => events += "p";
        particles.LastParticleFinished += () => events += "L";

        particles.Play();
        engine.Run(0.5f);
        // The shortest life is 0.8 s, so after 0.5 s the first particles are still flying when the
        // second burst begins.
        Assert.Equal("", events);

        particles.BurstCount = 2;
        particles.Play();
        engine.Run(3);
        // Three particles of the first burst and two of the second give five "p". A single "L"
        // follows, as the first burst's end did not leave the effect empty.
        Assert.Equal("pppppL", events);
    }

    [Fact]
    public void Particles_scatter_and_then_meet_at_an_attractor_that_has_moved()
    {
        var particles = Show(Coins);
        var drawing = new FrameDrawing();
        particles.Attractor = purse.Transform;
        particles.Play();
        engine.Run(0.25f);
        Assert.Equal(3, Centres().Distinct().Count());

        // The attractor is moved in mid-flight, so the particles must follow its present place,
        // not the one at the start.
        purse.Transform.Position = new Vector3(200, 2500, 0);
        engine.Run(0.7f);
        // 0.25 + 0.7 + 0.049 = 0.999 s, just short of the life of 1 s: the particles have all but
        // arrived and are still drawn.
        engine.Frame(0.049f);
        Assert.Equal(3, Centres().Count(centre => Vector2.Distance(centre, new Vector2(200, 2500)) < 10));

        IEnumerable<Vector2> Centres()
        {
            // Each call collects the drawing afresh, so the centres are those of the latest frame.
            drawing.Collect();
            return drawing.Interface.Quads.ToArray().Select(quad => (quad.BottomLeft + quad.TopRight) / 2);
        }
    }

    private InterfaceParticles Show(SpriteParticles recipe)
    {
        var particles = new InterfaceParticles(recipe);
        SceneObject.Widget("Canvas").With(new Canvas()).WithChildren(SceneObject.Widget("Coins").With(particles), purse).Spawn();
        return particles;
    }
}
