using Dorvik;
using Moxtel.AppFlow;
using Moxtel.LocalServices;

namespace Moxtel.Harness;

// Verbs that need the whole game, started from its first scene.
public partial class Driver
{
    /// <summary>The application's container.</summary>
    public Container Container => Scenes.Find(SceneNames.Loader)!.Roots[0].Get<SceneScope>().Container;

    public SignalBus Signals => Get<SignalBus>();

    public T Get<T>() where T : class => Container.Get<T>();

    /// <summary>Runs until start-up is over, accepting the consent window and banner as a player would.</summary>
    public void FinishStartUp() => RunUntil(() =>
    {
        AcceptConsent();
        return Scenes.FindFirst<SplashView>() == null;
    });

    /// <summary>Taps accept on whichever consent window is there to be tapped.</summary>
    public void AcceptConsent()
    {
        if (Scenes.FindFirst<GDPRWindowController>() is { } window && CanTap(window.AcceptButton))
            Tap(window.AcceptButton);
        if (Scenes.FindFirst<ConsentBanner>() is { } banner && CanTap(banner.AcceptButton))
            Tap(banner.AcceptButton);
    }
}
