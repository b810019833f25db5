namespace Moxtel.Engine;

/// <summary>
/// A named input. A position is performed on every move; a press is performed going down and cancelled coming up;
/// a tap is performed when a short press ends, and cancelled when the press lasts too long.
/// </summary>
public sealed class PointerAction
{
    public const float LongestTapSeconds = 0.3f;

    private readonly ActionSet set;
    private readonly ActionBinding[] bindings;
    private readonly bool reportsInitialState;
    private PointerQueue? enabledIn;
    private ActionBinding? inProgress;
    private bool owesInitialState;
    private double startTime;

    internal PointerAction(ActionSet set, string name, string id, bool reportsInitialState, ActionBinding[] bindings)
    {
        (Name, Id) = (name, id);
        this.set = set;
        this.reportsInitialState = reportsInitialState;
        this.bindings = bindings;
    }

    public event Action<ActionNotice>? Started;

    public event Action<ActionNotice>? Performed;

    public event Action<ActionNotice>? Cancelled;

    public string Name { get; }

    public string Id { get; }

    public bool IsEnabled => enabledIn is not null;

    public void Enable()
    {
        if (IsEnabled)
            return;

        enabledIn = Application.Current.Input;
        enabledIn.EnabledActions.Add(this);
        owesInitialState = reportsInitialState;
    }

    /// <summary>Cancels whatever is in progress before it returns, so that no listener is left holding a press.</summary>
    public void Disable()
    {
        if (enabledIn is not { } input)
            return;

        enabledIn = null;
        input.EnabledActions.Remove(this);
        if (inProgress is not null)
            End(ActionPhase.Cancelled, input.Position);
    }

    internal void BeginFrame(PointerQueue input)
    {
        if (inProgress is { IsTap: true } && Clock.UnscaledTime - startTime > LongestTapSeconds)
            End(ActionPhase.Cancelled, input.Position);

        if (!owesInitialState)
            return;

        owesInitialState = false;
        if (input.Device is not { } device)
            return;

        Handle(new PointerEvent(PointerEventKind.Move, input.Position, device));
        if (input.IsPressed && IsEnabled)
            Handle(new PointerEvent(PointerEventKind.Press, input.Position, device));
    }

    internal void Handle(PointerEvent pointerEvent)
    {
        var position = pointerEvent.Position;
        switch (pointerEvent.Kind)
        {
            case PointerEventKind.Move or PointerEventKind.Press when BindingFor(pointerEvent) is { } binding:
                if (inProgress is null)
                    Begin(binding, position);
                // A listener may have disabled the action as it started.
                if (inProgress is { IsTap: false })
                    Raise(Performed, ActionPhase.Performed, position);
                break;
            case PointerEventKind.Release when inProgress is { ReadsPosition: false }:
                End(inProgress.IsTap ? ActionPhase.Performed : ActionPhase.Cancelled, position);
                break;
        }
    }

    private ActionBinding? BindingFor(PointerEvent pointerEvent)
    {
        var moved = pointerEvent.Kind == PointerEventKind.Move;
        foreach (var binding in bindings)
            if (binding.ReadsPosition == moved && set.Admits(binding, pointerEvent.Device))
                return binding;
        return null;
    }

    private void Begin(ActionBinding binding, Vector2 position)
    {
        inProgress = binding;
        startTime = Clock.UnscaledTime;
        Raise(Started, ActionPhase.Started, position);
    }

    private void End(ActionPhase phase, Vector2 position)
    {
        inProgress = null;
        Raise(phase == ActionPhase.Performed ? Performed : Cancelled, phase, position);
    }

    private void Raise(Action<ActionNotice>? listeners, ActionPhase phase, Vector2 position)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            // Once a listener has disabled the action, the rest have heard the cancellation and must hear no more.
            if (phase != ActionPhase.Cancelled && !IsEnabled)
                return;

            Guard.Run(new ActionNotice(this, phase, position), listener);
        }
    }
}
