using Moxtel.Sounds;

namespace Moxtel.Bastivo.UI;

/// <summary>Flips one of the player's stored switches, and shows a marking while that is off.</summary>
public abstract class SettingsSwitchButton(Button button, ISceneNode offSprite) : Component
{
    protected abstract bool IsOn { get; set; }

    protected override void OnEnabled()
    {
        Refresh();
        button.Clicked += OnButtonClick;
    }

    protected override void OnDisabled() => button.Clicked -= OnButtonClick;

    private void OnButtonClick()
    {
        IsOn = !IsOn;
        Refresh();
    }

    private void Refresh() => offSprite.SetActive(!IsOn);
}

/// <summary>The switch for sound effects.</summary>
public sealed class SoundSettingsButton(Button button, ISceneNode offSprite) : SettingsSwitchButton(button, offSprite)
{
    protected override bool IsOn { get => Sounds.SoundsEnabled; set => Sounds.SoundsEnabled = value; }

    [Inject] private ISounds Sounds { get; set; } = null!;
}

/// <summary>The switch for haptics.</summary>
public sealed class VibrationSettingsButton(Button button, ISceneNode offSprite) : SettingsSwitchButton(button, offSprite)
{
    protected override bool IsOn { get => Vibrations.Enabled; set => Vibrations.Enabled = value; }

    [Inject] private IVibrations Vibrations { get; set; } = null!;
}
