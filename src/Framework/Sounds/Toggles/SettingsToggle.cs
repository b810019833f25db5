using Moxtel.Sounds.Flow;

namespace Moxtel.Sounds.Views;

/// <summary>Ties its object's toggle to a stored switch. An inverted one is ticked for off, as a mute control is.</summary>
public abstract class SettingsToggle(bool inverted) : Component
{
    private Toggle toggle = null!;

    protected abstract bool InitialState { get; }
    protected abstract SettingsType Type { get; }

    public void UpdateSettings(bool state)
    {
        UpdateSettingsInternal(state);
        Signals.Fire(new SettingsChanged(Type, state));
    }

    protected abstract void UpdateSettingsInternal(bool state);

    protected override void OnCreated() => toggle = this.Get<Toggle>();

    protected override void OnStarted()
    {
        // Shown before listening, so that opening a window writes nothing.
        toggle.IsOn = InitialState != inverted;
        toggle.Changed += isOn => UpdateSettings(isOn != inverted);
    }
}

/// <summary>The toggle for the theme.</summary>
public sealed class MusicSettingsToggle(bool inverted = true) : SettingsToggle(inverted)
{
    protected override bool InitialState => Sounds.MusicEnabled;
    protected override SettingsType Type => SettingsType.Music;

    [Inject] private ISounds Sounds { get; set; } = null!;

    protected override void UpdateSettingsInternal(bool state) => Sounds.MusicEnabled = state;
}

/// <summary>The toggle for sound effects.</summary>
public sealed class SoundSettingsToggle(bool inverted = true) : SettingsToggle(inverted)
{
    protected override bool InitialState => Sounds.SoundsEnabled;
    protected override SettingsType Type => SettingsType.Sound;

    [Inject] private ISounds Sounds { get; set; } = null!;

    protected override void UpdateSettingsInternal(bool state) => Sounds.SoundsEnabled = state;
}

/// <summary>The toggle for haptics.</summary>
public sealed class VibroSettingsToggle(bool inverted = true) : SettingsToggle(inverted)
{
    protected override bool InitialState => Vibrations.Enabled;
    protected override SettingsType Type => SettingsType.Vibration;

    [Inject] private IVibrations Vibrations { get; set; } = null!;

    protected override void UpdateSettingsInternal(bool state) => Vibrations.Enabled = state;
}
