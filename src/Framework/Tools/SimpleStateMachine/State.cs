namespace Moxtel.Tools.SimpleStateMachine;

/// <summary>One state of a <see cref="SimpleStateMachine{TState}"/>; its object is active exactly while it is.</summary>
public abstract class State : Component, IState
{
    public abstract void FindReferences();

    public abstract void Enter();

    public abstract void Exit();

    /// <summary>The nearest one on this object or its ancestors, inactive ones included.</summary>
    protected TReference? FindReference<TReference>() where TReference : class => this.FindInParents<TReference>();
}

/// <summary>A state that knows its machine.</summary>
public abstract class State<TState> : State where TState : State
{
    protected SimpleStateMachine<TState>? stateMachine;

    public override void FindReferences() => stateMachine = FindReference<SimpleStateMachine<TState>>();

    public override void Enter()
    {
    }

    public override void Exit()
    {
    }
}

/// <summary>A state that knows its machine as the concrete machine.</summary>
public abstract class State<TState, TMachine> : State where TState : State where TMachine : SimpleStateMachine<TState>
{
    protected TMachine? stateMachine;

    public override void FindReferences() => stateMachine = FindReference<TMachine>();

    public override void Enter()
    {
    }

    public override void Exit()
    {
    }
}
