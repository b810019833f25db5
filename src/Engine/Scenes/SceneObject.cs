namespace Moxtel.Engine;

/// <summary>
/// A thing in the world: a transform, children and components. A new object is dormant, and so is the tree built on it,
/// until <see cref="Spawn"/> puts it into a scene.
/// </summary>
public sealed class SceneObject : ISceneNode
{
    private readonly List<Component> components = [];
    private Scene? rootOf;

    // Keeps a tree inactive while it is injected, and while it is destroyed.
    private bool isHeld;

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.AttachTo(this);
    }

    public string Name { get; set; }

    /// <summary>From 0 to 31, for the masks of physics queries.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and switched on like all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Its scene; none while it is dormant.</summary>
    public Scene? Scene => Parent != null ? Parent.Scene : rootOf;

    SceneObject ISceneNode.SceneObject => this;

    private SceneObject? Parent => Transform.Parent?.SceneObject;

    /// <summary>Adds a component, which wakes at once if the object is active.</summary>
    public T Add<T>(T component, Action<T>? beforeWaking = null) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        beforeWaking?.Invoke(component);
        component.Refresh();
        return component;
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active)
            return;

        IsActiveSelf = active;
        Transform.Parent?.OnChildrenChanged();
        RefreshActivity();
    }

    /// <summary>
    /// Brings a dormant tree to life: authors it, places it, lets the caller inject it, then wakes it, parents first.
    /// If authoring or injection fails, the error is the caller's and nothing is left in the scene.
    /// </summary>
    public SceneObject Spawn(Placement placement = default, Action<SceneObject>? beforeWaking = null)
    {
        PlaceAsleep(placement);
        try
        {
            beforeWaking?.Invoke(this);
        }
        catch
        {
            DestroyNow();
            throw;
        }

        Wake();
        return this;
    }

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Application.Current.World.Doom(this);

    /// <summary>Destroys the object after a delay in scaled time.</summary>
    public void Destroy(float delay) => new Routine(DestroyAfter(delay)).Resume();

    /// <summary>Makes the object a root that outlives the unloading of its scene.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        BecomeRootOf(Application.Current.World.Lasting);
    }

    public override string ToString() => Parent != null ? $"{Parent}/{Name}" : Name;

    internal void Author()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Author();

        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.Author();
    }

    internal void PlaceAsleep(Placement placement)
    {
        if (Scene != null || !IsAlive)
            throw new InvalidOperationException($"\"{this}\" has already been spawned.");

        Author();
        isHeld = true;
        if (placement.Parent != null)
            Transform.SetParent(placement.Parent, keepWorldPose: false);
        else
            BecomeRootOf(placement.Scene ?? Scenes.Active);

        if (placement.Position is { } position)
            Transform.Position = position;
        if (placement.Rotation is { } rotation)
            Transform.Rotation = rotation;
    }

    internal void Wake()
    {
        isHeld = false;
        RefreshActivity();
    }

    /// <summary>Follows a change of parent. An object that loses its parent stays in the scene that it was in.</summary>
    internal void OnReparented(Scene? formerScene)
    {
        BecomeRootOf(Parent == null ? formerScene : null);
        RefreshActivity();
    }

    internal void Remove(Component component)
    {
        component.TearDown();
        components.Remove(component);
    }

    /// <summary>Disables the whole tree first, so that no <c>OnDisabled</c> meets a destroyed relative.</summary>
    internal void DestroyNow()
    {
        if (!IsAlive)
            return;

        isHeld = true;
        RefreshActivity();
        TearDown();
        Transform.Detach();
        BecomeRootOf(null);
    }

    private void TearDown()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].TearDown();

        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.TearDown();

        IsAlive = false;
    }

    private IEnumerator<Wait> DestroyAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        Destroy();
    }

    private void BecomeRootOf(Scene? scene)
    {
        rootOf?.RemoveRoot(this);
        rootOf = scene;
        scene?.AddRoot(this);
    }

    private bool ShouldBeActive => IsActiveSelf && !isHeld && (Parent?.IsActive ?? rootOf != null);

    // The whole tree changes before the first hook runs, and the hooks may rearrange it freely.
    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        var affected = Application.Current.World.Affected;
        var first = affected.Count;
        SpreadActivity(affected);
        var end = affected.Count;
        for (var i = first; i < end; i++)
            affected[i].Refresh();

        affected.RemoveRange(first, end - first);
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        affected.AddRange(components);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.SpreadActivity(affected);
    }
}
