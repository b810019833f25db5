namespace Moxtel.Engine;

/// <summary>
/// Finds components by class or interface. A search through children includes the object itself, goes depth first,
/// and leaves out branches that are switched off unless asked; it works on a dormant tree too.
/// </summary>
public static class Searching
{
    /// <summary>A component that must be on the object.</summary>
    public static T Get<T>(this ISceneNode node) where T : class =>
        node.Find<T>() ?? throw new InvalidOperationException($"\"{node.SceneObject}\" has no {typeof(T).Name}.");

    public static T? Find<T>(this ISceneNode node) where T : class
    {
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match)
                return match;
        }

        return null;
    }

    public static List<T> FindAll<T>(this ISceneNode node) where T : class => [.. node.SceneObject.Components.OfType<T>()];

    /// <summary>The nearest one on the object or its ancestors.</summary>
    public static T? FindInParents<T>(this ISceneNode node) where T : class =>
        node.Find<T>() ?? node.SceneObject.Transform.Parent?.FindInParents<T>();

    public static T? FindInChildren<T>(this ISceneNode node, bool includeInactive = false) where T : class
    {
        var match = node.Find<T>();
        var children = node.SceneObject.Transform.Children;
        for (var i = 0; match == null && i < children.Count; i++)
        {
            if (includeInactive || children[i].SceneObject.IsActiveSelf)
                match = children[i].FindInChildren<T>(includeInactive);
        }

        return match;
    }

    public static List<T> FindAllInChildren<T>(this ISceneNode node, bool includeInactive = false) where T : class
    {
        List<T> matches = [];
        Collect(node.SceneObject, includeInactive, matches);
        return matches;
    }

    private static void Collect<T>(SceneObject sceneObject, bool includeInactive, List<T> matches) where T : class
    {
        for (var i = 0; i < sceneObject.Components.Count; i++)
        {
            if (sceneObject.Components[i] is T match)
                matches.Add(match);
        }

        var children = sceneObject.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (includeInactive || children[i].SceneObject.IsActiveSelf)
                Collect(children[i].SceneObject, includeInactive, matches);
        }
    }
}
