/*
 * Binds the splash and the game-start awaiter, and lays out the chain of steps that StartApp sets
 * off. Each step starts only when the one before has completed without cancelling. Online services
 * are started separately, and the chain does not wait for them.
 */
using Moxtel.Core;
using Moxtel.Gdpr;
using Moxtel.LocalServices;
using Moxtel.Saves.Flow;
using Moxtel.Shop;

namespace Moxtel.AppFlow;

/// <summary>The game scene is loaded and active.</summary>
public sealed class GameSceneLoaded;

/// <summary>Turns <see cref="StartApp"/> into the ordered start-up of the game.</summary>
[Module]
public sealed class AppFlowInstaller : ModuleInstaller
{
    public override void InstallBindings()
    {
        InitializeGameServices().Detach();
        Container.Bind<Splash>().Under<ISplash>();
        Container.Bind<GameStartedAwaiter>().UnderInterfaces().UnderItself();
        Container.DeclareSignal<GameSceneLoaded>();
        // SwitchToGameCommand holds the chain until the scene is active, so GameSceneLoaded must
        // follow it, and the splash covers the whole switch.
        Container.BindSignalToCommand<StartApp>()
            .To<InitializeSplashCommand>()
            .To<StartProcessingSavesCommand>()
            .To<TryShowGDPRCommand>()
            .To<InitializeModulesCommand>()
            .To<InitializeShopCommand>()
            .To<WaitAndApplySaveCommand>()
            .To<TryUnblockSavesCommand>()
            .To<SwitchToGameCommand>()
            .To<SignalWrapper<GameSceneLoaded>>()
            .To<HideSplashCommand>();
    }

    private async Task InitializeGameServices()
    {
        // The caller detaches this task, so a failure is caught and logged here and does not stop
        // the bindings.
        try
        {
            await Container.Get<IOnlineServices>().Initialize("production");
        }
        catch (Exception error)
        {
            Logger.Error(error.Message);
        }
    }
}
