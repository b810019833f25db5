namespace Moxtel.Engine;

/// <summary>The state behind <see cref="Scenes"/>, and what waits to be destroyed at the end of the frame.</summary>
internal sealed class World
{
    private readonly List<Scene> loaded = [];
    private readonly Queue<ISceneNode> doomed = [];
    private Scene? chosen;

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Holds the objects that outlive scenes.</summary>
    public Scene Lasting { get; } = new("Lasting");

    /// <summary>Working space for changes of activity, used as a stack because hooks cause further changes.</summary>
    public List<Component> Affected { get; } = [];

    public Scene Active
    {
        get => chosen is { IsLoaded: true } ? chosen : loaded.FirstOrDefault() ?? Lasting;
        set => chosen = value;
    }

    public Scene Open(string name, SceneTemplate template)
    {
        var scene = new Scene(name);
        var roots = template.BuildRoots();
        foreach (var root in roots)
            root.PlaceAsleep(new Placement(Scene: scene));

        loaded.Add(scene);
        foreach (var root in roots)
            root.Wake();

        return scene;
    }

    public void Close(Scene scene)
    {
        scene.Close();
        loaded.Remove(scene);
    }

    public void Doom(ISceneNode node) => doomed.Enqueue(node);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var node))
        {
            if (node is Component component)
                component.SceneObject.Remove(component);
            else
                node.SceneObject.DestroyNow();
        }
    }

    public void DestroyEverything()
    {
        while (loaded is [.., var last])
            Close(last);

        Lasting.Close();
    }
}
