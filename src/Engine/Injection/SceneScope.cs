namespace Moxtel.Engine;

/// <summary>
/// Owns a container: runs the installers on its object, injects its scene and drives its services until it is destroyed.
/// Make it the scene's first root. In a template, or in a scene that has a scope already, it covers only its own branch.
/// </summary>
public sealed class SceneScope(bool runOnCreation = true) : Component
{
    private Container? container;

    public Container Container =>
        container ?? throw new InvalidOperationException($"The scope of {SceneObject.Name} has not run.");

    /// <summary>The scene that this scope covers as a whole, if any.</summary>
    internal Scene? CoveredScene { get; private set; }

    /// <summary>Builds the container, once. Its services are initialised later, before the scene's components start.</summary>
    public void Run()
    {
        if (container is not null)
            return;

        var scopes = Application.Current.Scopes;
        var enclosing = Transform.Parent?.FindInParents<SceneScope>() ?? scopes.Covering(SceneObject.Scene);
        if (enclosing is null)
            CoveredScene = SceneObject.Scene;
        RunInside((enclosing ?? scopes.Root)?.Container);
    }

    internal bool Owns(Container candidate) => container == candidate;

    internal void RunInside(Container? parent)
    {
        if (container is not null)
            return;

        container = new Container(parent) { Home = Transform };
        var scopes = Application.Current.Scopes;
        scopes.Add(this);
        WhenDestroyed(() =>
        {
            scopes.Remove(this);
            container.Lifecycle.DisposeServices();
        });

        foreach (var installer in SceneObject.FindAll<IInstaller>())
            container.Install(installer);

        foreach (var root in CoveredScene?.Roots.ToArray() ?? [SceneObject])
            container.InjectTree(root);
        container.Build();
    }

    protected override void OnCreated()
    {
        if (runOnCreation)
            Run();
    }

    protected override void OnStarted() => container?.Lifecycle.Initialize();
}
