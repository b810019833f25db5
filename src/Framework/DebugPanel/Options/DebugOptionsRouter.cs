namespace Moxtel.DebugPanel;

/// <summary>Where modules hand in their options; each goes to the list of its kind.</summary>
public sealed class DebugOptionsRouter
{
    [Inject] private FloatOptions FloatOptions { get; set; } = null!;
    [Inject] private ToggleOptions ToggleOptions { get; set; } = null!;
    [Inject] private InvokableOptions InvokableOptions { get; set; } = null!;

    public void AddOption(FloatOption option) => FloatOptions.AddOption(option);

    public void AddOption(ToggleOption option) => ToggleOptions.AddOption(option);

    public void AddOption(InvokableOption option) => InvokableOptions.AddOption(option);
}
