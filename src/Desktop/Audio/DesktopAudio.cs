/*
 * Opens the default playback device as an SDL stream, which pulls mono float samples from the
 * mixer through a callback. Play only adds a voice to the mixer; its sound leaves later, when Feed
 * asks for blocks. The callback is static, so it reaches the mixer through a GCHandle, which must
 * outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Moxtel.Bastivo.Desktop;

/// <summary>The system's sound device, fed from a <see cref="VoiceMixer"/>. Where there is none, it plays nothing.</summary>
public sealed unsafe class DesktopAudio : IAudioOutput, IDisposable
{
    private const int BlockBytes = VoiceMixer.BlockLength * sizeof(float);

    private readonly VoiceMixer mixer = new();
    private GCHandle<VoiceMixer> mixerHandle;
    private SDL_AudioStream* stream;

    public DesktopAudio()
    {
        AlsaMessages.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        mixerHandle = new GCHandle<VoiceMixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<VoiceMixer>.ToIntPtr(mixerHandle));
        // SDL opens the stream paused.
        if (HasDevice)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public bool HasDevice => stream != null;

    /// <summary>While paused, every voice waits where it is.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (field != value && HasDevice)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    }

    public IVoice? Play(SoundClip clip, VoiceSettings settings) => HasDevice ? mixer.Play(clip, settings) : null;

    public void Dispose()
    {
        // The handle, not the stream, tells whether the subsystem was started: it is set even
        // where opening the device failed, and a second call finds it freed.
        if (!mixerHandle.IsAllocated)
            return;

        // The stream goes first, as Feed may use the handle until then.
        SDL_DestroyAudioStream(stream);
        stream = null;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Dispose();
    }

    // Runs on SDL's audio thread, so a long frame leaves no gap in the sound.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<VoiceMixer>.FromIntPtr(mixerHandle).Target;
        // Whole blocks of 512 bytes go in: a request for 1000 queues 1024, and the stream keeps
        // the other 24 for later.
        for (; bytesWanted > 0; bytesWanted -= BlockBytes)
        {
            fixed (float* block = mixer.NextBlock())
                SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
