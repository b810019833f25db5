/*
 * Plays a sound by its id, with its haptic, unless island sounds are off or its cooldown still
 * runs. Initialize must come first, as it loads the catalogue and sizes the play times.
 */
using Moxtel.Sounds;

namespace Moxtel.Bastivo.Sounds;

/// <summary>Plays the catalogue's sounds with their haptics, each at most once within its cooldown.</summary>
public sealed class BastivoSounds : GameSounds
{
    private BastivoSoundsSettings data = null!;
    /// <summary>
    /// Runs parallel to data.Sounds: one slot holds a sound's last play time.
    /// </summary>
    private double[] lastClickTimes = [];
    private bool islandSoundsEnabled = true;

    [Inject] private SignalBus Signals { get; set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        data = (BastivoSoundsSettings)SoundSettings;
        lastClickTimes = new double[data.Sounds.Count];
        Signals.Subscribe<EnableLevelSoundsSignal>(EnableIslandSounds);
        Signals.Subscribe<DisableLevelSoundsSignal>(DisableIslandSounds);
    }

    public void EnableIslandSounds() => islandSoundsEnabled = true;

    public void DisableIslandSounds() => islandSoundsEnabled = false;

    public void Play(SoundId id)
    {
        // The pattern binds before the &&, so the switch mutes both land sounds and no others.
        if (id is SoundId.LandUp or SoundId.LandDown && !islandSoundsEnabled)
            return;

        var slot = SlotOf(id);
        if (slot < 0 || Clock.Time - lastClickTimes[slot] < data.Sounds[slot].Cooldown)
            return;

        Haptic(data.Sounds[slot].Haptic);
        Play(data.Sounds[slot].Audio);
        // Stamped only on a real play, so refused requests do not prolong the cooldown.
        lastClickTimes[slot] = Clock.Time;
    }

    private int SlotOf(SoundId id)
    {
        for (var slot = 0; slot < lastClickTimes.Length; slot++)
        {
            if (data.Sounds[slot].Id == id)
                return slot;
        }

        return -1;
    }
}
