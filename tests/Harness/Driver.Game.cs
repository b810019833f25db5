using Moxtel.AppFlow;

namespace Moxtel.Harness;

// Verbs that need the whole game, started from its first scene.
public partial class Driver
{
    /// <summary>The application's container.</summary>
    public Container Container => Scenes.Find(SceneNames.Loader)!.Roots[0].Get<SceneScope>().Container;

    public SignalBus Signals => Get<SignalBus>();

    public T Get<T>() where T : class => Container.Get<T>();

    public void FinishStartUp() => RunUntil(() => Scenes.FindFirst<SplashView>() == null);
}
