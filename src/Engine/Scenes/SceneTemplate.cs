namespace Moxtel.Engine;

/// <summary>
/// Builds the roots of a scene. All are in place before the first wakes, and they wake in this order,
/// so a root that injects the others comes first.
/// </summary>
public sealed class SceneTemplate(Func<IEnumerable<ISceneNode>> build)
{
    /// <summary>The resource path under which the scene of a name is looked for.</summary>
    public static string PathOf(string sceneName) => "Scenes/" + sceneName;

    internal SceneObject[] BuildRoots() => [.. build().Select(root => root.SceneObject)];
}
