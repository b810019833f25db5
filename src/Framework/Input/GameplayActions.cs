/*
 * Exposes the three actions of one map and connects them to a single receiver. SetCallbacks
 * detaches the old receiver from every phase before it attaches the new one, and takes the pairs
 * from HandlersOf both times so that they match. Enabling and disabling act on the whole map.
 */
namespace Moxtel.Input;

/// <summary>Hears every phase of the three actions.</summary>
public interface IGameplayActions
{
    void OnPointerMove(ActionNotice notice);

    void OnTap(ActionNotice notice);

    void OnHold(ActionNotice notice);
}

/// <summary>The map "Gameplay", with its actions by name.</summary>
public sealed class GameplayActions(ActionMap map)
{
    private IGameplayActions? receiver;

    public PointerAction PointerMove { get; } = map.Get("PointerMove");
    public PointerAction Tap { get; } = map.Get("Tap");
    public PointerAction Hold { get; } = map.Get("Hold");
    public bool Enabled => Map.IsEnabled;

    private ActionMap Map { get; } = map;

    public static implicit operator ActionMap(GameplayActions actions) => actions.Get();

    public ActionMap Get() => Map;

    public void Enable() => Map.Enable();

    public void Disable() => Map.Disable();

    /// <summary>Replaces the one receiver.</summary>
    public void SetCallbacks(IGameplayActions? newReceiver)
    {
        // These delegates are newly made, yet they remove the old ones, because delegates with the
        // same target and method are equal.
        foreach (var (action, handler) in HandlersOf(receiver))
        {
            action.Started -= handler;
            action.Performed -= handler;
            action.Cancelled -= handler;
        }

        receiver = newReceiver;
        foreach (var (action, handler) in HandlersOf(receiver))
        {
            action.Started += handler;
            action.Performed += handler;
            action.Cancelled += handler;
        }
    }

    /// <summary>
    /// No receiver gives no pairs, so the first call detaches nothing and passing null only
    /// detaches.
    /// </summary>
    private (PointerAction, Action<ActionNotice>)[] HandlersOf(IGameplayActions? listener) =>
        listener == null ? [] : [(PointerMove, listener.OnPointerMove), (Tap, listener.OnTap), (Hold, listener.OnHold)];
}
