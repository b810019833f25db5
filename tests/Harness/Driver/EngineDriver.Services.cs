namespace Moxtel.Harness;

public partial class EngineDriver
{
    /// <summary>Runs a scope with a signal bus and the given bindings, and initialises its services.</summary>
    public Container StartServices(Action<Container> install)
    {
        var scope = new SceneScope(runOnCreation: false);
        new SceneObject("Services").With(scope, new InlineInstaller(SignalBindings.BindSignalBus), new InlineInstaller(install))
            .Spawn();
        scope.Run();
        scope.Container.Lifecycle.Initialize();
        return scope.Container;
    }
}
