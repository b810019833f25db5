namespace Moxtel.Sounds;

/// <summary>Plays haptics while the player's switch is on. The switch exists from <see cref="ApplySettings"/> on.</summary>
public interface IVibrations
{
    bool Enabled { get; set; }

    void Impact(HapticPreset type);

    void Impact(float intensity, float sharpness);

    void Impact(float intensity, float sharpness, float duration);

    void Impact(AdvancedVibration vibration);

    /// <summary>Restores the switch. The argument counts only at the first start.</summary>
    void ApplySettings(bool enabled);
}
