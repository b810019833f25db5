namespace Moxtel.Tools;

/// <summary>An authored reference to an asset or to something in a scene.</summary>
public abstract class InterfaceField
{
    protected object? Value { get; set => field = value is Asset or ISceneNode ? value : null; }
}

/// <summary>Such a reference, seen through an interface that its object may implement.</summary>
public class Interface<IAny> : InterfaceField where IAny : class
{
    /// <summary>Anything but an asset or a scene's object is stored as none.</summary>
    public IAny? Item
    {
        get => Value as IAny;
        set => Value = value;
    }

    public static implicit operator IAny?(Interface<IAny> reference) => reference.Item;

    public bool CanBeSetFromObject(object? obj) => obj is IAny or SceneObject;

    public void TrySetFromObject(object? obj)
    {
        if (obj is null or ISceneNode { IsAlive: false })
            Item = null;
        else if (obj is IAny item)
            Item = item;
        else if (obj is SceneObject sceneObject)
            SetFromSceneObject(sceneObject);
    }

    public void SetFromSceneObject(SceneObject sceneObject) => Item = sceneObject.Find<IAny>();
}
