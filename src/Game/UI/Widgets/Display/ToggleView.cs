namespace Moxtel.Bastivo.UI;

/// <summary>Shows the state of a toggle by a picture and a word.</summary>
public sealed class ToggleView(
    Toggle toggle, Image icon, Label label, Sprite onImage, Sprite offImage, string onText, string offText) : Component
{
    protected override void OnStarted()
    {
        toggle.Changed += UpdateView;
        UpdateView(toggle.IsOn);
    }

    protected override void OnDestroyed() => toggle.Changed -= UpdateView;

    private void UpdateView(bool isOn) => (icon.Sprite, label.Text) = isOn ? (onImage, onText) : (offImage, offText);
}
