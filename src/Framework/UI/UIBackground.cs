namespace Moxtel.UI;

/// <summary>The dimming sheet behind a window. It answers only its first click.</summary>
public sealed class UIBackground : UIElement
{
    private bool clicked;

    public Action? ClickAction { get; set; }

    protected override void OnCreated() => this.Get<Button>().Clicked += Click;

    private void Click()
    {
        if (clicked)
            return;

        clicked = true;
        ClickAction?.Invoke();
    }
}
