namespace Moxtel.Engine;

/// <summary>The scopes that have run, oldest first, and their places in the frame.</summary>
internal sealed class RunningScopes
{
    private readonly LiveList<SceneScope> scopes = new();

    /// <summary>The application's scope: the first to run, and the parent of every later scene's.</summary>
    public SceneScope? Root { get; private set; }

    public void Add(SceneScope scope)
    {
        Root ??= scope;
        scopes.Add(scope);
    }

    public void Remove(SceneScope scope)
    {
        scopes.Remove(scope);
        if (Root == scope)
            Root = null;
    }

    public SceneScope? Covering(Scene? scene)
    {
        foreach (var scope in scopes)
        {
            if (scope.CoveredScene == scene)
                return scope;
        }

        return null;
    }

    public void Tick()
    {
        foreach (var scope in scopes)
            Started(scope).Tick();
    }

    public void LateTick()
    {
        foreach (var scope in scopes)
            Started(scope).LateTick();
    }

    // A scope may be built at any point of a frame, and no service is ticked before it has been initialised.
    private static ServiceLifecycle Started(SceneScope scope)
    {
        var lifecycle = scope.Container.Lifecycle;
        lifecycle.Initialize();
        return lifecycle;
    }
}
