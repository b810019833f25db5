using Moxtel.Ads.Fake.Status;
using Moxtel.Core;

namespace Moxtel.Ads.Fake;

/// <summary>Makes a test window the ad back end, where no other module has brought one.</summary>
[Module]
public sealed class FakeAdsInstaller : ModuleInstaller
{
    public override void InstallBindings()
    {
        if (Container.Has<IAdProvider>())
            return;

        Container.Bind<FakeAdsSettings>().FromResourceSettings();
        Container.Bind<FakeAdsProvider>().Under<IAdProvider>();
        Container.Bind<FakeAdsStatus>();
    }
}

/// <summary>What the test back end shows.</summary>
public sealed class FakeAdsSettings : Asset
{
    public required Template<FakeAdsWindow> FakeAdsWindowTemplate { get; init; }
    public required Template<FakeBanner> FakeBannerTemplate { get; init; }
}
