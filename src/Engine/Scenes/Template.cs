namespace Moxtel.Engine;

/// <summary>A function that builds a dormant object tree, as often as copies are wanted.</summary>
public abstract class Template(string name, Func<ISceneNode> build)
{
    public string Name => name;

    /// <summary>A new dormant copy, to be spawned or built into a larger tree.</summary>
    public SceneObject BuildObject() => build().SceneObject;

    /// <summary>The same template, known by another component of its root.</summary>
    public Template<T> As<T>() where T : class, ISceneNode => this as Template<T> ?? new Template<T>(name, () => RootAs<T>(BuildObject()));

    public override string ToString() => name;

    private protected static T RootAs<T>(SceneObject root) where T : class => root as T ?? root.Transform as T ?? root.Get<T>();
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<T> build) : Template(name, build) where T : class, ISceneNode
{
    /// <summary>One authored copy that never wakes, for code that reads the template.</summary>
    public T Prototype
    {
        get
        {
            if (field == null)
            {
                var copy = Build();
                copy.SceneObject.Author();
                field = copy;
            }

            return field;
        }
    }

    /// <inheritdoc cref="Template.BuildObject"/>
    public T Build() => RootAs<T>(BuildObject());

    /// <summary>Spawns a copy. To have it injected, ask a container instead.</summary>
    public T Instantiate(Placement placement = default, Action<SceneObject>? beforeWaking = null)
    {
        var copy = Build();
        copy.SceneObject.Spawn(placement, beforeWaking);
        return copy;
    }
}
