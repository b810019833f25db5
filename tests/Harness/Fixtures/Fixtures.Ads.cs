namespace Moxtel.Harness;

public static partial class Fixtures
{
    /// <summary>No ad follows a level, and an ad button rewards at once without showing one.</summary>
    public static Action<WindowlessPlatform> NoAds =>
        Change("Configs/AdsConfig", """{ "InterstitialEnabled": false, "RewardedEnabled": false }""");
}
