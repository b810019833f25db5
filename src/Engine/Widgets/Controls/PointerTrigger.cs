namespace Moxtel.Engine;

/// <summary>Reports the pointer going down on its object and coming up again, wherever that is.</summary>
public sealed class PointerTrigger : Control
{
    public event Action? Down;

    /// <summary>
    /// Also raised when the press turns into scrolling or the trigger becomes unusable, but not when its object is hidden
    /// or destroyed: the components there learn of that by being disabled, and would otherwise hear it twice.
    /// </summary>
    public event Action? Up;

    protected override void OnPressedChanged()
    {
        if (SceneObject.IsActive)
            Guard.Raise(IsPressed ? Down : Up);
    }
}
