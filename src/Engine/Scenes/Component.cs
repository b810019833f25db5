using System.Reflection;

namespace Moxtel.Engine;

/// <summary>A piece of behaviour on a scene object. An error in one of its hooks is logged, and the frame goes on.</summary>
public abstract partial class Component : ISceneNode
{
    private SceneObject? sceneObject;
    private List<Routine>? routines;
    private Action? whenDestroyed;
    private bool isAuthored;
    private bool isCreated;
    private bool isTornDown;

    public SceneObject SceneObject => sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public Transform Transform => SceneObject.Transform;

    public bool IsAlive { get; private set; } = true;

    /// <summary>Enabled, and on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>A disabled component gets no per-frame hooks; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    internal bool IsStarted { get; private set; }

    private bool IsOnActiveObject => !isTornDown && sceneObject is { IsActive: true };

    /// <summary>Removes this component, but not its object, at the end of the frame.</summary>
    public void Destroy() => Application.Current.World.Doom(this);

    /// <summary>Runs the steps at once up to their first wait. They stop when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps, routines ??= []);
        if (IsOnActiveObject)
            return routine.Resume();

        Logger.Error($"{this} cannot start a routine, because its object is not active.");
        routine.Stop();
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Ties a clean-up to this component's life. It runs after <see cref="OnDestroyed"/>, even if that does not.</summary>
    public void WhenDestroyed(Action cleanUp) => whenDestroyed += cleanUp;

    public override string ToString() => $"{GetType().Name} on \"{sceneObject?.Name}\"";

    /// <summary>The tree is whole, but neither injected nor awake: the moment to collect references from it.</summary>
    protected virtual void OnAuthored()
    {
    }

    /// <summary>The object is active for the first time.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStarted()
    {
    }

    /// <summary>Every <see cref="Clock.FixedStep"/> seconds of scaled time.</summary>
    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After every <see cref="OnFrame"/>, routine and tween of the frame.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Comes only after <see cref="OnCreated"/>, but can come without <see cref="OnStarted"/>.</summary>
    protected virtual void OnDestroyed()
    {
    }

    internal void AttachTo(SceneObject owner) =>
        sceneObject = sceneObject == null ? owner : throw new InvalidOperationException($"{this} cannot be on two objects.");

    internal void Author()
    {
        if (isAuthored)
            return;

        isAuthored = true;
        OnAuthored();
    }

    /// <summary>Catches up with the object's activity and <see cref="Enabled"/>. Any hook may change either again.</summary>
    internal void Refresh()
    {
        if (IsOnActiveObject && !isCreated)
        {
            isCreated = true;
            Guard.Run(this, static component =>
            {
                component.Author();
                component.OnCreated();
            });
        }

        if (!IsOnActiveObject)
            StopAllRoutines();

        if (IsRunning == (Enabled && IsOnActiveObject))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Application.Current.Hooks.Add(this);
            Application.Current.Scenery.Add(this);
            Guard.Run(this, static component => component.OnEnabled());
        }
        else
        {
            Application.Current.Hooks.Remove(this);
            Application.Current.Scenery.Remove(this);
            Guard.Run(this, static component => component.OnDisabled());
        }
    }

    internal void RunStarted()
    {
        IsStarted = true;
        Guard.Run(this, static component => component.OnStarted());
    }

    internal void RunFixedStep() => Guard.Run(this, static component => component.OnFixedStep());

    internal void RunFrame() => Guard.Run(this, static component => component.OnFrame());

    internal void RunLateFrame() => Guard.Run(this, static component => component.OnLateFrame());

    internal void TearDown()
    {
        if (isTornDown)
            return;

        isTornDown = true;
        Refresh();
        if (isCreated)
            Guard.Run(this, static component => component.OnDestroyed());

        Guard.Raise(whenDestroyed);
        whenDestroyed = null;
        IsAlive = false;
    }

    /// <summary>Which of the hooks that the engine must schedule a class overrides.</summary>
    internal static ScheduledHooks HooksOf(Type type)
    {
        return new ScheduledHooks(
            Overrides(nameof(OnStarted)), Overrides(nameof(OnFixedStep)), Overrides(nameof(OnFrame)), Overrides(nameof(OnLateFrame)));

        bool Overrides(string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
    }
}
