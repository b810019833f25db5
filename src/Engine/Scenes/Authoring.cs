namespace Moxtel.Engine;

/// <summary>Lets a template read like the tree that it builds. Each call changes the node's object and returns the node.</summary>
public static class Authoring
{
    public static T With<T>(this T node, params ReadOnlySpan<Component> components) where T : ISceneNode
    {
        foreach (var component in components)
            node.SceneObject.Add(component);

        return node;
    }

    public static T WithChildren<T>(this T node, params ReadOnlySpan<ISceneNode> children) where T : ISceneNode
    {
        // Many copies are built at once, so the list of children is given its size in one go.
        node.SceneObject.Transform.MakeRoomForChildren(children.Length);
        foreach (var child in children)
            child.SceneObject.Transform.SetParent(node.SceneObject.Transform, keepWorldPose: false);

        return node;
    }

    public static T WithChildren<T>(this T node, IEnumerable<ISceneNode> children) where T : ISceneNode =>
        node.WithChildren([.. children]);

    public static T Named<T>(this T node, string name) where T : ISceneNode
    {
        node.SceneObject.Name = name;
        return node;
    }

    public static T At<T>(this T node, float x, float y, float z) where T : ISceneNode => node.At(new Vector3(x, y, z));

    public static T At<T>(this T node, Vector3 localPosition) where T : ISceneNode
    {
        node.SceneObject.Transform.LocalPosition = localPosition;
        return node;
    }

    public static T Rotated<T>(this T node, float x = 0, float y = 0, float z = 0) where T : ISceneNode
    {
        node.SceneObject.Transform.LocalRotation = Quaternion.FromEuler(x, y, z);
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : ISceneNode => node.Scaled(new Vector3(scale));

    public static T Scaled<T>(this T node, Vector3 scale) where T : ISceneNode
    {
        node.SceneObject.Transform.LocalScale = scale;
        return node;
    }

    public static T OnLayer<T>(this T node, int layer) where T : ISceneNode
    {
        node.SceneObject.Layer = layer;
        return node;
    }

    public static T Inactive<T>(this T node) where T : ISceneNode
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Switches the node's object on or off.</summary>
    public static void SetActive(this ISceneNode node, bool active) => node.SceneObject.SetActive(active);
}
