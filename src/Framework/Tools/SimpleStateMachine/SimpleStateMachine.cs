namespace Moxtel.Tools.SimpleStateMachine;

/// <summary>
/// Keeps exactly one of its states active and switches, when its owner asks, to the state of a given type, or else to
/// the first one whose type derives from it. There are no rules: code decides when.
/// </summary>
public class SimpleStateMachine<TState>(TState initialState) : Component where TState : State
{
    private readonly OrderedDictionary<Type, TState> states = [];

    protected TState? activeState;

    public TState[] States { get; set; } = [];

    public void Enter<TTarget>() where TTarget : TState => Enter(typeof(TTarget));

    /// <summary>Leaves the active state, even when it is the one asked for, and enters the state of the type.</summary>
    public void Enter(Type type)
    {
        var state = ChangeState(type);
        state.SceneObject.SetActive(true);
        state.Enter();
    }

    public bool StateExists(Type? type)
    {
        if (type is null || type == typeof(TState) || !type.IsAssignableTo(typeof(TState)))
            return false;

        return states.ContainsKey(type) || states.Values.Any(state => state.GetType().IsAssignableTo(type));
    }

    protected override void OnAuthored() => FindReferences();

    protected override void OnCreated() => Initialize();

    protected override void OnStarted() => EnterInitialState();

    private void FindReferences()
    {
        States = [.. this.FindAllInChildren<TState>()];
        foreach (var state in States)
            state.FindReferences();
    }

    private void Initialize()
    {
        states.Clear();
        foreach (var state in States)
        {
            state.SceneObject.SetActive(false);
            states.Add(state.GetType(), state);
        }
    }

    private void EnterInitialState()
    {
        activeState = initialState;
        activeState.SceneObject.SetActive(true);
        activeState.Enter();
    }

    private TState ChangeState(Type type)
    {
        ExitActiveState();
        return activeState = GetState(type);
    }

    private void ExitActiveState()
    {
        if (activeState is not { IsAlive: true })
            return;

        activeState.Exit();
        activeState.SceneObject.SetActive(false);
    }

    private TState GetState(Type type) =>
        states.TryGetValue(type, out var state) ? state : states.Values.First(state => state.GetType().IsAssignableTo(type));

    private TReference? FindReference<TReference>() where TReference : class => this.FindInParents<TReference>();
}
