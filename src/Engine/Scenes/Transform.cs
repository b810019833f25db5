namespace Moxtel.Engine;

/// <summary>An object's place in the tree and in space. The world pose is worked out when it is asked for.</summary>
public class Transform : ISceneNode
{
    private List<Transform>? children;
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private int version;
    private bool isStale = true;

    public SceneObject SceneObject { get; private set; } = null!;
    public bool IsAlive => SceneObject.IsAlive;
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children ?? (IReadOnlyList<Transform>)Array.Empty<Transform>();

    /// <summary>The place among the parent's children. Setting it moves the others aside.</summary>
    public int SiblingIndex
    {
        get => Parent?.children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The product of the scales up to the root: exact unless a turned child sits under a stretched parent.</summary>
    public Vector3 WorldScale => Parent == null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);
    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    public ref readonly Matrix4x4 LocalToWorld => ref Fresh().localToWorld;

    /// <summary>Changes whenever the world pose may have, for those who keep something derived from it.</summary>
    public int Version => Fresh().version;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this transform's space. Along an axis scaled to nothing, every point is at 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Divide(Quaternion.Conjugate(LocalRotation).Rotate(inParent - LocalPosition), LocalScale);
    }

    /// <summary>Points the z axis at a world point, upright.</summary>
    public void LookAt(Vector3 worldPoint)
    {
        if (!(worldPoint - Position).IsNearlyZero)
            Rotation = Quaternion.Facing(worldPoint - Position);
    }

    /// <summary>Turns about one of the transform's own axes.</summary>
    public void Rotate(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.AroundAxis(localAxis, degrees));

    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Becomes the last child of a parent, or a root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent != null && (!parent.IsAlive || parent.IsWithin(this)))
            throw new InvalidOperationException($"\"{parent.SceneObject}\" cannot be the parent of \"{SceneObject}\".");

        var scene = SceneObject.Scene;
        var pose = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        if (parent != null)
            (parent.children ??= []).Add(this);

        OnParentChanged();
        parent?.OnChildrenChanged();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (pose.Position, pose.Rotation, Divide(pose.WorldScale, parent?.WorldScale ?? Vector3.One));

        SceneObject.OnReparented(scene);
    }

    internal void AttachTo(SceneObject owner) => SceneObject = owner;

    internal void MakeRoomForChildren(int more)
    {
        if (more == 0)
            return;

        children ??= new List<Transform>(more);
        children.EnsureCapacity(children.Count + more);
    }

    internal void Detach()
    {
        Parent?.children!.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
        MarkStale();
    }

    internal virtual void OnParentChanged()
    {
    }

    /// <summary>A child has come, gone, moved in the order, changed its size or been switched on or off.</summary>
    internal virtual void OnChildrenChanged()
    {
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        MarkStale();
    }

    // Everything under a stale transform is stale too, so the walk can stop at one.
    private void MarkStale()
    {
        if (isStale)
            return;

        isStale = true;
        if (children == null)
            return;

        foreach (var child in children)
            child.MarkStale();
    }

    private Transform Fresh()
    {
        if (!isStale)
            return this;

        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        localToWorld = Parent == null ? local : local * Parent.LocalToWorld;
        worldRotation = Parent == null ? localRotation : Parent.worldRotation * localRotation;
        version++;
        isStale = false;
        return this;
    }
}
