namespace Moxtel.Engine;

// Injecting scene objects.
public sealed partial class Container
{
    private Action<SceneObject> TreeInjector => field ??= InjectTree;

    /// <summary>Copies the template and injects all its components, inactive ones too, before any of them wakes.</summary>
    public T Instantiate<T>(Template<T> template, Placement placement = default) where T : class, ISceneNode =>
        template.Instantiate(placement, TreeInjector);

    /// <summary>Places a tree that was built by hand, injecting it before it wakes.</summary>
    public T Spawn<T>(T root, Placement placement = default) where T : ISceneNode
    {
        root.SceneObject.Spawn(placement, TreeInjector);
        return root;
    }

    /// <summary>Injects the components that still lack it. A branch with a scope of its own is left to that scope.</summary>
    internal void InjectTree(SceneObject root)
    {
        if (root.Find<SceneScope>() is { } scope && !scope.Owns(this))
        {
            scope.RunInside(this);
            return;
        }

        var components = root.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].InjectedBy is null)
                Inject(components[i]);
        }

        var children = root.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            InjectTree(children[i].SceneObject);
    }
}
