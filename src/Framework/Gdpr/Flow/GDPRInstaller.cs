using Moxtel.Analytics.Facebook;
using Moxtel.Core;

namespace Moxtel.Gdpr;

/// <summary>The consent flow has ended; the player's answer is stored.</summary>
public sealed class ConsentFlowCompleted;

/// <summary>The player has just accepted the consent window for the first time.</summary>
public sealed class GDPRAgreed;

/// <summary>The consent banner could not be opened again from the settings.</summary>
public sealed class CMPOpeningFailed;

/// <summary>Passes the player's consent on to the services that need it.</summary>
[Module]
public sealed class GDPRInstaller : ModuleInstaller
{
    public override void InstallBindings()
    {
        Container.DeclareSignal<ConsentFlowCompleted>();
        Container.DeclareSignal<GDPRAgreed>();
        Container.DeclareSignal<CMPOpeningFailed>();
        Container.BindSignalToCommand<ConsentFlowCompleted>().To<SetMaxSdkConsentCommand>();
        Container.BindSignalToCommand<FacebookInitialized>().To<SetATEFlagCommand>();
    }
}
