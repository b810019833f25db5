namespace Moxtel.DebugPanel;

/// <summary>One tab of the panel. The label always takes the colour that the background does not.</summary>
public sealed class DebugTab(Button tabButton, Label tabLabel, Graphic background, Color activeColor, Color disabledColor)
    : Component
{
    public Button TabButton => tabButton;

    public Label TabLabel => tabLabel;

    /// <summary>The pages shown while the tab is active.</summary>
    public List<Template<DebugComponent>> Components { get; set; } = [];

    public void SetActive(bool active)
    {
        background.Color = active ? activeColor : disabledColor;
        tabLabel.Color = active ? disabledColor : activeColor;
    }
}
