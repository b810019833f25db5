using Moxtel.Timer;

namespace Moxtel.Bastivo.UI;

/// <summary>Reports a press, then repeats every <c>clickRate</c> seconds of game time while the pointer stays down.</summary>
public sealed class HoldButton(
    PointerTrigger pointerTrigger, float clickRate = 0.1f, bool isHoldEnabled = true, bool isInteractable = true) : Component
{
    private Timer.Timer? timer;

    public event Action? OnStartHoldEvent;
    public event Action? OnHoldingEvent;

    /// <summary>Raised by whatever would stop a hold, also when none is running.</summary>
    public event Action? OnEndHoldEvent;

    public bool IsInteractable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (!value)
                StopHold();
        }
    } = isInteractable;

    protected override void OnStarted()
    {
        pointerTrigger.Down += OnPointerDown;
        pointerTrigger.Up += OnPointerUp;
    }

    protected override void OnDisabled() => StopHold();

    protected override void OnDestroyed() => StopHold();

    private void OnPointerDown()
    {
        if (!IsInteractable)
            return;

        OnStartHoldEvent?.Invoke();
        if (!isHoldEnabled)
        {
            OnEndHoldEvent?.Invoke();
            return;
        }

        timer?.Cancel();
        timer = Timers.Timer(clickRate, OnHolding, looped: true, owner: this);
    }

    private void OnHolding()
    {
        // A button that the press itself hid or switched off hears of no release, and must not go on buying.
        if (IsInteractable && pointerTrigger.IsPressed)
            OnHoldingEvent?.Invoke();
        else
            StopHold();
    }

    private void OnPointerUp()
    {
        if (IsInteractable)
            StopHold();
    }

    private void StopHold()
    {
        timer?.Cancel();
        timer = null;
        OnEndHoldEvent?.Invoke();
    }
}
