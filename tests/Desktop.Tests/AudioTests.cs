/*
 * Plays one short tone and measures the samples that come out. Some tests go through DesktopAudio,
 * with SDL's disk driver writing the sound to a temporary file that Recorded reads back; the
 * others take blocks straight from a VoiceMixer and need no device. Open must set SDL's hints
 * before it makes the audio, and Dispose resets them because they hold for the whole process.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Moxtel.Bastivo.Desktop.Tests;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// At 400 Hz, 0.3 seconds hold 120 whole waves, so a loop joins its end to its start without a
    /// step.
    /// </summary>
    private static readonly SoundClip Tone = Synth.Sine(400, 0.3f).ToClip("Tone", peak: 0.8f);

    private readonly string recording = Path.GetTempFileName();

    public void Dispose()
    {
        SDL_ResetHints();
        File.Delete(recording);
    }

    [Fact]
    public void A_sound_waits_out_a_pause_and_then_comes_out_at_the_pitch_and_volume_asked_for()
    {
        using (var audio = Open("disk"))
        {
            audio.IsPaused = true;
            audio.Play(Tone, new VoiceSettings(Gain: 0.5f, Pitch: 1.5f, Loops: false));
            // The recording goes on during the pause, so silence here shows that the voice is held
            // back, not that the device stands still.
            AwaitRecorded(seconds: 0.3f);
            Assert.Equal(0, Recorded().Peak());

            audio.IsPaused = false;
            AwaitRecorded(seconds: 0.5f);
        }

        // Read after the audio is disposed of. Pitch 1.5 makes 400 Hz into 600 and 0.3 seconds
        // into 0.2; gain 0.5 makes the peak of 0.8 into 0.4.
        var samples = Recorded();
        var heard = samples[Array.FindIndex(samples, sample => sample != 0)..Array.FindLastIndex(samples, sample => sample != 0)];
        Assert.Equal(600, heard.Hertz(), 2f);
        Assert.Equal(0.4f, heard.Peak(), 0.005f);
        Assert.Equal(0.2f, (float)heard.Length / SoundClip.SampleRate, 0.005f);
    }

    [Fact]
    public void Without_a_device_nothing_plays_and_nothing_fails()
    {
        using var audio = Open("none");
        audio.IsPaused = true;

        Assert.Null(audio.Play(Tone, new VoiceSettings(1, 1, Loops: false)));
    }

    [Fact]
    public void A_crowd_of_voices_is_turned_down_instead_of_clipped()
    {
        var mixer = new VoiceMixer();
        for (var i = 0; i < 100; i++)
            mixer.Play(Tone, new VoiceSettings(1, 1, Loops: false));

        var samples = Take(mixer, blocks: 100);

        // Added up plainly, the voices would peak at 80. Cut off at 1, such a sum would stay above
        // 0.9 nearly all the time, which the next check rules out.
        Assert.InRange(samples.Peak(), 0.8f, 1);
        Assert.InRange(samples[2000..].Count(sample => MathF.Abs(sample) > 0.9f), 0, samples.Length / 4);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_loop_outlasts_its_clip_and_stops_without_a_click(float pitch)
    {
        var mixer = new VoiceMixer();
        var voice = mixer.Play(Tone, new VoiceSettings(1, pitch, Loops: true));
        var playing = Take(mixer, blocks: 303);

        voice.Stop();
        // The samples from before and after the stop are joined, so that the largest step also
        // covers the moment of stopping.
        float[] samples = [.. playing, .. Take(mixer, blocks: 10)];

        Assert.Equal(0.8f, playing[^500..].Peak(), 0.01f);
        Assert.Equal(0, samples[^500..].Peak());
        Assert.InRange(samples.LargestStep(), 0, 0.06f);
    }

    private static float[] Take(VoiceMixer mixer, int blocks) =>
        [.. Enumerable.Range(0, blocks).SelectMany(_ => mixer.NextBlock().ToArray())];

    private DesktopAudio Open(string driver)
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording, SDL_HintPriority.SDL_HINT_OVERRIDE);
        return new DesktopAudio();
    }

    private void AwaitRecorded(float seconds)
    {
        // Counts from what is already recorded, so the wait is for new sound.
        var wanted = Recorded().Length + seconds * SoundClip.SampleRate;
        Assert.True(SpinWait.SpinUntil(() => Recorded().Length >= wanted, TimeSpan.FromSeconds(20)));
    }

    /// <summary>The left channel of what the device, which is stereo, has put out.</summary>
    private float[] Recorded() =>
        [.. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().Where((_, index) => index % 2 == 0)];
}
