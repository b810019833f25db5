namespace Moxtel.Tools.StateMachine.State;

/// <summary>
/// One state of a <see cref="StateMachine"/>. Its object is active exactly while it is current, so that whatever hangs
/// below it runs only then.
/// </summary>
public abstract class State(bool canBeExited = true) : Component, IState
{
    private Transition[] transitions = [];

    /// <summary>Whether a chain of transitions may pass on through this state within one frame.</summary>
    public bool CanBeExited => canBeExited;

    /// <summary>Collects the transitions on the state's own object.</summary>
    public virtual void FindReferences() => transitions = [.. this.FindAll<Transition>()];

    public abstract void Enter();

    public abstract void Exit();

    /// <summary>
    /// Follows valid transitions, in order, to states not yet visited this frame, and on through those that can be
    /// exited. The states passed through are neither entered nor exited.
    /// </summary>
    public bool HasTransitions(out State? next, List<State> visited)
    {
        visited.Add(this);
        next = null;
        foreach (var transition in transitions)
        {
            if (visited.Contains(transition.To) || !transition.IsValid())
                continue;

            next = transition.To;
            if (next.CanBeExited && next.HasTransitions(out var further, visited))
                next = further;

            return true;
        }

        return false;
    }

    // A state need not sit under its machine, so it collects for itself as well.
    protected override void OnAuthored() => FindReferences();

    /// <summary>Every state starts inactive, until its machine enters it.</summary>
    protected override void OnCreated() => SceneObject.SetActive(false);
}
