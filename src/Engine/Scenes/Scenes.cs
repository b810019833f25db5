namespace Moxtel.Engine;

/// <summary>The running application's scenes. Loading always adds a scene beside those that are there.</summary>
public static class Scenes
{
    public static IReadOnlyList<Scene> Loaded => World.Loaded;

    /// <summary>The scene that objects without a parent are spawned in.</summary>
    public static Scene Active
    {
        get => World.Active;
        set => World.Active = value.IsLoaded ? value : throw new InvalidOperationException($"The scene \"{value}\" is not loaded.");
    }

    /// <summary>The roots of every loaded scene, then those that outlive scenes.</summary>
    public static IEnumerable<SceneObject> Roots => Loaded.Append(World.Lasting).SelectMany(scene => scene.Roots);

    private static World World => Application.Current.World;

    public static Scene? Find(string name) => Loaded.FirstOrDefault(scene => scene.Name == name);

    /// <summary>Loads a scene within the call, as a host does with the first one.</summary>
    public static Scene Open(string name) => World.Open(name, ResourceFolders.Load<SceneTemplate>(SceneTemplate.PathOf(name)));

    /// <summary>Loads a scene in the next frame. The task fails if there is no scene of that name.</summary>
    public static async Task<Scene> LoadAdditive(string name)
    {
        await Frames.Next();
        return Open(name);
    }

    /// <summary>Destroys a scene's objects in the next frame.</summary>
    public static async Task Unload(Scene scene)
    {
        await Frames.Next();
        World.Close(scene);
    }

    /// <summary>The first such component on an active object.</summary>
    public static T? FindFirst<T>() where T : class =>
        Roots.Where(root => root.IsActive).Select(root => root.FindInChildren<T>()).FirstOrDefault(match => match != null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots.Where(root => includeInactive || root.IsActive).SelectMany(root => root.FindAllInChildren<T>(includeInactive))];
}
