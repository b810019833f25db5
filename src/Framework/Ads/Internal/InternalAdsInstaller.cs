/*
 * Binds the clip back end on mobile platforms; FakeAdsInstaller stands aside only if it finds an
 * IAdProvider already bound.
 */
using Moxtel.Ads.Internal.Provider;
using Moxtel.Ads.Internal.Settings;
using Moxtel.Ads.Internal.Status;
using Moxtel.Core;

namespace Moxtel.Ads.Internal;

/// <summary>Makes the game's own clips the ad back end.</summary>
[Module]
public sealed class InternalAdsInstaller : ModuleInstaller
{
    public override Priority Priority => Priority.High;
    public override PlatformType SupportedPlatformType => PlatformType.Mobile;

    public override void InstallBindings()
    {
        // Takes effect at binding time and for the whole app, not just while a clip plays.
        Device.SleepTimeout = Device.NeverSleep;
        Container.Bind<InternalAdsSettings>().FromResourceSettings();
        Container.Bind<InternalAdsProvider>().Under<IAdProvider>();
        Container.Bind<InternalAdsStatus>();
    }
}
