/*
 * Groups actions with their bindings and passes enabling and disabling on to each action. It
 * stores no state of its own, so actions may also be switched singly.
 */
namespace Moxtel.Engine;

/// <summary>A named group of actions that are switched on and off together.</summary>
public sealed class ActionMap(string name, IReadOnlyList<PointerAction> actions, IReadOnlyList<ActionBinding> bindings)
{
    public string Name => name;

    public IReadOnlyList<PointerAction> Actions => actions;

    public IReadOnlyList<ActionBinding> Bindings => bindings;

    /// <summary>
    /// One enabled action is enough, so true does not mean that all are on; an empty map gives
    /// false.
    /// </summary>
    public bool IsEnabled => actions.Any(action => action.IsEnabled);

    /// <summary>
    /// The first match in document order wins.
    /// </summary>
    public PointerAction? Find(string nameOrId) =>
        actions.FirstOrDefault(action => action.Name == nameOrId || action.Id == nameOrId);

    public PointerAction Get(string nameOrId) =>
        Find(nameOrId) ?? throw new KeyNotFoundException($"The action map \"{name}\" has no action \"{nameOrId}\".");

    public void Enable()
    {
        foreach (var action in actions)
            action.Enable();
    }

    public void Disable()
    {
        foreach (var action in actions)
            action.Disable();
    }
}
