namespace Moxtel.Engine;

/// <summary>
/// A widget that is pressed on its rectangle or on a graphic under it. A press goes to all controls of the nearest object
/// that has any; one that cannot be used swallows it.
/// </summary>
public abstract class Control : Widget
{
    public event Action<bool>? InteractableChanged;

    /// <summary>Every press ends, also one whose control is hidden, destroyed or made unusable before the release.</summary>
    public event Action<bool>? PressedChanged;

    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (!value)
                SetPressed(false);

            Guard.Raise(InteractableChanged, value);
        }
    } = true;

    /// <summary>Running and interactable, like every canvas group above it.</summary>
    public bool IsUsable => IsRunning && Interactable && CanvasGroup.AllowUseOf(Transform);

    public bool IsPressed { get; private set; }

    internal void SetPressed(bool pressed)
    {
        if (IsPressed == pressed)
            return;

        IsPressed = pressed;
        Guard.Raise(PressedChanged, pressed);

        // A listener may have ended the press already.
        if (IsPressed == pressed)
            Guard.Run(this, static control => control.OnPressedChanged());
    }

    internal void RunClicked() => Guard.Run(this, static control => control.OnClicked());

    protected virtual void OnPressedChanged()
    {
    }

    /// <summary>A press has been released over the control on which it began.</summary>
    protected virtual void OnClicked()
    {
    }

    protected override void OnAuthored() => HitArea.EnsureOn(SceneObject);

    protected override void OnDisabled() => SetPressed(false);
}
