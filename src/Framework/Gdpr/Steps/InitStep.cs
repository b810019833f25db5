/*
 * Configures the consent platform, starts it and returns, leaving two callbacks behind. These
 * later store either the ready status or an error flag in the shared context, where CmpStep
 * watches for the error and reads the status, and SettingsCmpStep looks for consents.
 */
using Moxtel.Core;
using Moxtel.LocalServices;

namespace Dorvik.Steps;

/// <summary>Starts the consent service, and goes on without waiting for its answer.</summary>
public sealed class InitStep : BaseStep
{
    /// <summary>
    /// Ten seconds, passed for both timeouts; CmpStep's own limit is twice that.
    /// </summary>
    private const int TimeoutMillis = 10000;

    public override async Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        if (string.IsNullOrEmpty(settings.UsercentricsId))
        {
            UserConsentManager.LogError("Usercentrics settings ID is not available in User consent settings!");
            // Neither a status nor an error is stored on this path, so CmpStep waits out its limit
            // unless the platform is already initialised.
            return;
        }

        var platform = ConsentPlatform.Current;
        platform.Configure(new ConsentOptions(
            settings.UsercentricsId, TimeoutMillis, TimeoutMillis, DebugMode: CurrentBuild.IsDevelopment,
            ConsentMediation: true, DisableSystemBackButton: true));
        platform.HostName = "Usercentrics";
        await Frames.Next();

        platform.Initialize(
            status =>
            {
                context.UsercentricsReadyStatus = status;
                UserConsentManager.Log("Usercentrics status received! "
                    + $"Status: should collect {status.ShouldCollectConsent}; "
                    + $"geo {status.BannerRequired}; "
                    + $"consents {status.Consents.Count}"
                    + $"location {status.CountryCode} region {status.RegionCode}");
            },
            error =>
            {
                UserConsentManager.LogWarning("Usercentrics initialization error: " + error);
                context.CmpInitializationError = true;
            });
    }
}
