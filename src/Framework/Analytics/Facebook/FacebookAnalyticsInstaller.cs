/*
 * Binds the network's platform, declares its two signals and starts the network through the
 * initializer. Prepare checks the configuration and calls Connect, which either reports an already
 * known user or starts the network with OnAnswered as its callback. The signals then tell the rest
 * of the game what came of it.
 */
using Moxtel.Core;
using Moxtel.LocalServices;

namespace Moxtel.Analytics.Facebook;

/// <summary>Connects the social network as an analytics platform.</summary>
[Module]
public sealed class FacebookAnalyticsInstaller : ModuleInstaller
{
    public override Priority Priority => Priority.High;
    public override PlatformType SupportedPlatformType => PlatformType.Mobile;
    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        Container.Bind<FacebookAnalyticsPlatform>().Under<IAnalyticsPlatform>();
        Container.DeclareSignal<FacebookIdReceived>();
        Container.DeclareSignal<FacebookInitialized>();
    }

    /// <summary>Starts the network. Start-up does not wait for its answer.</summary>
    public sealed class Initializer : IModuleInitializer
    {
        [Inject] private SignalBus Signals { get; set; } = null!;
        [Inject] private ISocialNetwork Network { get; set; } = null!;

        public void Prepare()
        {
            // A missing app id or client token is logged and the network is left unstarted; the
            // game carries on.
            if (!Network.HasValidAppId)
                Logger.Error("Please enter valid FacebookSettings.AppId");
            else if (!Network.HasClientToken)
                Logger.Error("Please enter FacebookSettings.ClientToken");
            else
                Guard.Run(Connect);
        }

        private void Connect()
        {
            // Both conditions must hold: a network that is ready but has no signed-in user still
            // goes through Start.
            if (Network is { IsReady: true, SignedInUser: { } user })
                Signals.Fire(new FacebookIdReceived(user));
            else
                Network.Start(OnAnswered);
        }

        private void OnAnswered()
        {
            // A failed start ends here without a signal, and the platform goes on dropping events
            // while the network isn't ready.
            if (!Network.IsReady)
                return;

            Network.AnnounceLaunch();
            // The user's id goes out before FacebookInitialized; without a signed-in user only the
            // latter is fired.
            if (Network.SignedInUser is { } user)
                Signals.Fire(new FacebookIdReceived(user));
            Signals.Fire<FacebookInitialized>();
        }
    }
}
