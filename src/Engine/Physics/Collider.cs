namespace Moxtel.Engine;

/// <summary>Lets rays, sphere overlaps and triggers find its object while it is enabled. It blocks no movement.</summary>
public sealed class Collider(float radius, float height = 0, Vector3 centre = default) : Volume(radius, height, centre)
{
    protected override void OnEnabled() => Application.Current.Physics.Add(this);

    protected override void OnDisabled() => Application.Current.Physics.Remove(this);
}
