using Moxtel.Tools.StateMachine.Rules;

namespace Moxtel.Tools.StateMachine;

/// <summary>
/// Moves between its states by their transitions, checked every frame. The transitions on the machine's own object
/// can be taken from any state and are tried first.
/// </summary>
public sealed class StateMachine(State.State initialState) : Component
{
    private State.State? state;

    public event Action<State.State>? OnStateChanged;

    public Transition[] Transitions { get; set; } = [];

    /// <summary>Enters the initial state; the machine's owner calls it.</summary>
    public void Initialize() => Enter(initialState);

    /// <summary>Enters the current state again, without leaving it first.</summary>
    public void ReEnter() => Enter(state!);

    /// <summary>Leaves the current state and stops the machine; the state is kept for a later <see cref="ReEnter"/>.</summary>
    public void Stop()
    {
        if (state is { IsAlive: true })
            ExitCurrentState();

        SceneObject.SetActive(false);
    }

    protected override void OnAuthored()
    {
        FindReferences();
        FindTransitions();
    }

    protected override void OnFrame()
    {
        // Nothing to leave until a state has been entered.
        if (state is null)
            return;

        if (!HasAnyTransitions(out var next) && !state.HasTransitions(out next, []))
            return;

        ExitCurrentState();
        Enter(next!);
        OnStateChanged?.Invoke(state);
    }

    private void Enter(State.State next)
    {
        state = next;
        state.SceneObject.SetActive(true);
        state.Enter();
    }

    private void ExitCurrentState()
    {
        state!.Exit();
        state.SceneObject.SetActive(false);
    }

    private bool HasAnyTransitions(out State.State? next)
    {
        foreach (var transition in Transitions)
        {
            if (transition.IsValid() && transition.To != state)
            {
                next = transition.To;
                return true;
            }
        }

        next = null;
        return false;
    }

    private void FindReferences()
    {
        foreach (var found in this.FindAllInChildren<State.State>())
            found.FindReferences();
        foreach (var rule in this.FindAllInChildren<Rule>())
            rule.FindReferences();
    }

    private void FindTransitions() => Transitions = [.. this.FindAll<Transition>()];
}
