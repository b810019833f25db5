namespace Moxtel.Engine;

/// <summary>Reports clicks. It has no look of its own.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    protected override void OnClicked() => Guard.Raise(Clicked);
}
