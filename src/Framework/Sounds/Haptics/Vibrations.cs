/*
 * Turns each kind of impact into a Haptic and sends it through Play, the one place where the
 * player's switch is checked. ApplySettings must come first, because the switch is null until
 * then.
 */
using Moxtel.Tools;

namespace Moxtel.Sounds;

/// <inheritdoc cref="IVibrations"/>
public sealed class Vibrations : IVibrations
{
    private StoredPreference<bool> enabled = null!;

    public bool Enabled
    {
        get => enabled.Value;
        set => enabled.Value = value;
    }

    public void Impact(HapticPreset type) => Play(new Haptic.Preset(type));

    public void Impact(float intensity, float sharpness) => Play(new Haptic.Transient(intensity, sharpness));

    public void Impact(float intensity, float sharpness, float duration) =>
        Play(new Haptic.Continuous(intensity, sharpness, duration, Fallback: HapticPreset.None));

    /// <summary>
    /// Parts that the vibration lacks are passed on as null, and LightImpact goes along as the
    /// fallback, where a continuous impact names None.
    /// </summary>
    public void Impact(AdvancedVibration vibration) => Play(new Haptic.Pattern(
        vibration.AHAPFile?.Text, vibration.WaveFormAsset, vibration.RumbleWaveFormAsset, Fallback: HapticPreset.LightImpact));

    public void ApplySettings(bool enabled) => this.enabled = new StoredPreference<bool>("vibrations", enabled);

    private void Play(Haptic haptic)
    {
        if (Enabled)
            Device.Play(haptic);
    }
}
