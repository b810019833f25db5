namespace Moxtel.Engine;

/// <summary>Where a ray met a collider, and how far from its origin.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
