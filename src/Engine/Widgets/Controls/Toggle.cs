namespace Moxtel.Engine;

/// <summary>A switch that every click flips. It has no look of its own.</summary>
public sealed class Toggle(bool isOn = false) : Control
{
    /// <summary>Raised for a change by code as for one by the player.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Guard.Raise(Changed, value);
        }
    } = isOn;

    protected override void OnClicked() => IsOn = !IsOn;
}
