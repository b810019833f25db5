/*
 * Hooks Vibrate to the button's click when the component is created, and leaves each subclass to
 * pass its own authored setup to GameSounds. The setup's type selects the Haptic overload.
 */
namespace Moxtel.Sounds;

/// <summary>Plays an authored haptic on every click of its object's button.</summary>
public abstract class TapVibrationButton : Component
{
    [Inject] protected GameSounds GameSounds { get; private set; } = null!;

    protected abstract void Vibrate();

    protected override void OnCreated() => this.Get<Button>().Clicked += Vibrate;
}

public sealed class PresetVibrationButton(HapticPreset vibrationType) : TapVibrationButton
{
    protected override void Vibrate() => GameSounds.Haptic(vibrationType);
}

public sealed class ContinuousVibrationButton(ContinuousVibration vibrationSetup) : TapVibrationButton
{
    /// <summary>
    /// Typed as ContinuousVibration, the setup reaches the overload that passes on the duration.
    /// </summary>
    protected override void Vibrate() => GameSounds.Haptic(vibrationSetup);
}

public class AdvancedVibrationButton(AdvancedVibration vibrationSetup) : TapVibrationButton
{
    protected override void Vibrate() => GameSounds.Haptic(vibrationSetup);
}

public sealed class ConfigurableVibrationButton(AdvancedVibration vibrationSetup) : AdvancedVibrationButton(vibrationSetup);
