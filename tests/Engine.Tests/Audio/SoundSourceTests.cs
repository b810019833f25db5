/*
 * Plays one-second clips on an engine that the test steps by hand, then checks the voices recorded
 * by its audio platform. Each Play that reaches the platform adds an entry to Played, so its count
 * and order show when sounds began and which were cut off. Time passes only through Run, Frame and
 * BytesAllocatedBy.
 */
namespace Moxtel.Engine.Tests;

public sealed class SoundSourceTests : IDisposable
{
    /// <summary>
    /// The sample factory throws, so a test fails if playback ever asks for the samples.
    /// </summary>
    private static readonly SoundClip OneSecond = new("Beep", 1, () => throw new InvalidOperationException("Nobody listens."));

    private readonly EngineDriver engine = new();

    private List<RecordedVoice> Played => engine.Platform.Audio.Played;

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The expected time is the delay plus one second over the absolute pitch: pitch 2 after a
    /// delay of 1 gives 1 + 0.5 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5f)]
    [InlineData(-0.5f, 0, 2)]
    [InlineData(2, 1, 1.5f)]
    public void A_sound_takes_its_real_time_while_the_game_stands_still(float pitch, float delay, float seconds)
    {
        Clock.TimeScale = 0;
        var source = engine.Spawn(new SoundSource { Clip = OneSecond, Pitch = pitch });

        source.Play(delay);
        Assert.Equal(delay == 0 ? 1 : 0, Played.Count);
        engine.Run(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        engine.Run(0.1f);

        Assert.False(source.IsPlaying);
        Assert.False(Assert.Single(Played).WasStopped);
    }

    [Fact]
    public void A_playing_sound_follows_its_own_mixer_channel()
    {
        var mixer = new Mixer("music", "sound") { ["sound"] = -20, ["music"] = -40 };
        engine.Spawn(new SoundSource(mixer.Channel("sound")) { Clip = OneSecond, Volume = 0.5f }).Play();
        // A channel at -20 dB scales by 0.1, and 0.1 times the volume of 0.5 is 0.05.
        Assert.Equal(0.05f, Played[0].Settings.Gain, 1e-5f);

        mixer["sound"] = -80;
        engine.Frame();

        // Exact zero is expected: -80 dB counts as silence, not as a gain of 0.0001.
        Assert.Equal(0, Played[0].Settings.Gain);
        Assert.Throws<ArgumentException>(() => mixer["voices"] = 0);
    }

    [Fact]
    public void A_loop_plays_until_it_is_restarted_or_its_object_goes()
    {
        var source = engine.Spawn(new SoundSource(loops: true) { Clip = OneSecond });
        source.Play();
        Assert.Equal(0, engine.BytesAllocatedBy(frames: 100));
        Assert.True(source.IsPlaying);

        source.Play();
        Assert.Equal([true, false], Played.Select(voice => voice.WasStopped));

        source.SceneObject.Destroy();
        engine.Frame();
        Assert.True(Played[1].WasStopped);
    }
}
