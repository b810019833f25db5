namespace Moxtel.Bastivo.UI;

/// <summary>Answers the clicks of a button, from its start until it is destroyed.</summary>
public abstract class ClickListener(Button button) : Component
{
    protected abstract void OnClick();

    protected override void OnStarted() => button.Clicked += OnClick;

    protected override void OnDestroyed() => button.Clicked -= OnClick;
}
