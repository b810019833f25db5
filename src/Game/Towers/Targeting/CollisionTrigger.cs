/*
 * Translates a volume's collider events into events about the component found from each collider,
 * ignoring colliders that yield none. Subclasses react through the hooks, and an override of
 * OnAuthored must call the base, which connects the volume.
 */
namespace Moxtel.Bastivo.Gameplay.Collisions;

/// <summary>Reports the <typeparamref name="T"/>s whose colliders enter and leave the trigger volume on its object.</summary>
public abstract class CollisionTrigger<T> : Component where T : Component
{
    public event Action<T>? OnEnterEvent;

    public event Action<T>? OnExitEvent;

    protected TriggerVolume Volume { get; private set; } = null!;

    protected override void OnAuthored()
    {
        Volume = this.Get<TriggerVolume>();
        Volume.Entered += OnColliderEntered;
        Volume.Exited += OnColliderExited;
    }

    protected virtual void OnEnter(T component)
    {
    }

    protected virtual void OnExit(T component)
    {
    }

    protected virtual void OnColliderEntered(Collider other)
    {
        if (other.Find<T>() is not { } component)
            return;

        // The hook precedes the event, so subscribers see whatever state the subclass has just
        // updated.
        OnEnter(component);
        OnEnterEvent?.Invoke(component);
    }

    protected virtual void OnColliderExited(Collider other)
    {
        if (other.Find<T>() is not { } component)
            return;

        OnExit(component);
        OnExitEvent?.Invoke(component);
    }
}
