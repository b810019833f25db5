namespace Moxtel.Engine;

/// <summary>A named set of object trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<SceneObject> Roots => roots;
    public bool IsLoaded { get; private set; } = true;

    public override string ToString() => Name;

    internal void AddRoot(SceneObject root) => roots.Add(root);

    // From the back, because it is mostly the newest that go first.
    internal void RemoveRoot(SceneObject root) => roots.RemoveAt(roots.LastIndexOf(root));

    /// <summary>Destroys the roots, last first, so that whatever was set up first is there to the end.</summary>
    internal void Close()
    {
        while (roots is [.., var last])
            last.DestroyNow();

        IsLoaded = false;
    }
}
