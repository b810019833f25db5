/*
 * Fills a dropdown with the haptic presets and plays the chosen one through GameSounds. OnCreated
 * must have run before InvokeSelectedHaptic, since the dropdown's index is looked up in
 * availableTypes.
 */
namespace Moxtel.Sounds.Debug;

/// <summary>A debug page that plays any haptic preset on demand.</summary>
public sealed class VibrationDebugComponent(Dropdown dropdownList) : Component
{
    private List<HapticPreset> availableTypes = [];

    [Inject] private GameSounds GameSounds { get; set; } = null!;

    public void InvokeSelectedHaptic()
    {
        var preset = availableTypes[dropdownList.Value];
        Logger.Info($"<color=green>Debug:</color> Invoking HapticType: {preset}");
        GameSounds.Haptic(preset);
    }

    protected override void OnCreated()
    {
        dropdownList.ClearOptions();
        availableTypes = [.. Enum.GetValues<HapticPreset>().Order()];
        // Options are added in the order of availableTypes, which keeps both indexes equal.
        dropdownList.AddOptions(availableTypes.Select(preset => preset.ToString()));
        dropdownList.Value = availableTypes.IndexOf(HapticPreset.None);
    }
}
