namespace Moxtel.Tools;

public static class SceneObjectExtensions
{
    /// <summary>Whatever shows the object and its active children in the world; nothing if the object itself is inactive.</summary>
    public static List<WorldView> GetRenderers(this SceneObject sceneObject) =>
        sceneObject.IsActive ? sceneObject.FindAllInChildren<WorldView>() : [];

    /// <summary>The upright box around all that the object shows; a zero box if it shows nothing.</summary>
    public static Bounds GetBounds(this SceneObject sceneObject) => sceneObject.GetRenderers()
        .Where(view => view.Enabled)
        .Select(view => view.Bounds)
        .DefaultIfEmpty()
        .Aggregate((all, next) => all.Including(next));

    /// <summary>A running game cannot mark its scenes as edited; all that this can do is say so.</summary>
    public static void SetSceneDirty(this SceneObject sceneObject, bool log = false)
    {
        if (log)
            Logger.Info($"Cannot mark scene {sceneObject.Scene} of {sceneObject.Name} as changed outside the editor".ToYellow());
    }
}
