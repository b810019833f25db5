namespace Moxtel.Engine;

/// <summary>
/// Where a new object goes: under a parent, or else at the root of a scene, by default the active one.
/// Position and rotation are in the world; where they are left out, the object keeps its authored local ones.
/// </summary>
public readonly record struct Placement(
    Transform? Parent = null, Vector3? Position = null, Quaternion? Rotation = null, Scene? Scene = null)
{
    public static implicit operator Placement(Transform? parent) => new(parent);
}
