namespace Moxtel.Engine;

/// <summary>
/// Reports, in the fixed step, the colliders that come into it and go out of it. Rays and overlaps pass through it.
/// A collider that is switched off or destroyed inside is forgotten without an exit.
/// </summary>
public sealed class TriggerVolume(float radius, float height = 0, Vector3 centre = default, LayerSet? layers = null)
    : Volume(radius, height, centre)
{
    public event Action<Collider>? Entered;

    public event Action<Collider>? Exited;

    /// <summary>The layers it notices: all of them unless authored otherwise.</summary>
    public LayerSet Layers { get; } = layers ?? LayerSet.All;

    /// <summary>What the last step found inside, by rising ticket.</summary>
    internal List<Contact> Contacts { get; } = [];

    protected override void OnEnabled() => Application.Current.Physics.Add(this);

    protected override void OnDisabled()
    {
        Application.Current.Physics.Remove(this);
        Contacts.Clear();
    }

    internal void Report(Collider collider, bool entered) => Guard.Raise(entered ? Entered : Exited, collider);
}
