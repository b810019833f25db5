/*
 * Plays visual effects on an engine the tests advance by hand, and reads scale, text, colour or
 * visibility at chosen moments. Each test spawns an effect, moves time on with Run, and checks
 * just before and just after a change is due. xUnit creates a new instance of the class for each
 * test, so engines are not shared, and Dispose ends the one in use.
 */
using Moxtel.Bastivo.Gameplay;

namespace Moxtel.Bastivo.Tests;

public sealed class LevelEffectTests : IDisposable
{
    private readonly EngineDriver engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_pulse_squashes_stretches_and_returns_even_in_a_pause_and_is_not_restarted()
    {
        var model = new SceneObject("Model").Scaled(2).Spawn().Transform;
        var jelly = engine.Spawn(new JellyScaleAnimation(model));
        Clock.TimeScale = 0;

        // Scale is called again every 0.2 s, yet the readings are one pulse at 0.2, 0.4 and 0.6 s:
        // 0.8, 1.2 and 1 times the authored 2. A restart would give 1.6 each time.
        foreach (var size in (float[])[1.6f, 2.4f, 2])
        {
            jelly.Scale();
            engine.Run(0.2f);
            Assert.Equal(size, model.LocalScale.Y, tolerance: 0.001f);
        }

        Assert.True(jelly.IsScaleFinished);
    }

    [Fact]
    public void Actions_run_after_their_added_delays_and_playing_again_starts_over()
    {
        var heard = "";
        // Delays add up along the list: a is due at 1 s, b right after it, c at 3 s.
        var sequence = engine.Spawn(new ActionSequence(
            [new(() => heard += "a", 1), new(() => heard += "b"), new(() => heard += "c", 2)]));

        sequence.Play();
        engine.Run(2);
        sequence.Play();
        // The first run's c would fall 1 s into this stretch, so its absence shows that Play
        // dropped that run. The new c is due at 3 s, just past 2.9.
        engine.Run(2.9f);
        Assert.Equal("abab", heard);

        engine.Run(0.2f);
        Assert.Equal("ababc", heard);
    }

    [Fact]
    public void A_pop_in_waits_unseen_and_grows_to_the_authored_size()
    {
        var part = engine.Spawn(new ScaleAnimation(delay: 1)).Transform;
        part.LocalScale = new Vector3(3);

        engine.Run(0.9f);
        Assert.Equal(Vector3.Zero, part.LocalScale);
        engine.Run(0.7f);
        Assert.Equal(new Vector3(3), part.LocalScale);
    }

    [Fact]
    public void A_path_preview_fades_in_creeps_fades_out_and_comes_back_at_full_strength()
    {
        var material = new Material { Color = Color.White.WithAlpha(0.8f) };
        var line = engine.Spawn(new LineView(material));
        var end = new SceneObject("End").At(0, 0, 4).Transform;
        var preview = engine.Spawn(new TrajectoryLine([line.Transform, end], line, material));

        // The second round begins with the alpha at 0, left by the fade, so reaching 0.8 again
        // shows that full strength is not read from the current colour.
        for (var showing = 0; showing < 2; showing++)
        {
            preview.SetActive(true);
            engine.Run(0.9f);
            Assert.False(line.Enabled);

            engine.Run(3);
            Assert.Equal((true, 0.8f, 4), (line.Enabled, line.Material.Color.A, line.GetPoint(1).Z));
            Assert.InRange(line.Material.TextureOffset.X, -1, -0.01f);

            preview.FadeOut(0.1f);
            engine.Run(0.1f);
            Assert.Equal((false, 0), (preview.SceneObject.IsActive, line.Material.Color.A));
        }
    }
}
