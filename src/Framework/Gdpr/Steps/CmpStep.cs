/*
 * Polls once a frame until the consent platform is initialised, an error is flagged in the context
 * or time runs out, then brings the player's consents into that context. The status and the error
 * come from the callbacks InitStep registers, so InitStep has to run first. Ask chooses between
 * the banner and the consents that came with the status. ShowBanner turns the platform's callback
 * into a result to await, and SettingsCmpStep uses it too.
 */
using Moxtel.LocalServices;

namespace Dorvik.Steps;

/// <summary>Waits for the consent service, then shows its banner where the player must be asked.</summary>
public sealed class CmpStep : BaseStep
{
    public const float MaxTimeWaitingCmp = 20.0f;

    private float _timeWaitingCmpStep;

    public override async Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        UserConsentManager.Log("CMP step started. Wait for Usercentrics init...");
        var timedOut = false;
        _timeWaitingCmpStep = 0;
        var platform = ConsentPlatform.Current;
        while (!timedOut && !platform.IsInitialized && !context.CmpInitializationError)
        {
            // Real time, a stall and all: the service is given twenty seconds as the player waits them.
            _timeWaitingCmpStep += Clock.RealDeltaTime;
            timedOut = _timeWaitingCmpStep > MaxTimeWaitingCmp;
            await Frames.Next();
        }

        // The timeout is tested first, so it wins even if the platform becomes ready in the last
        // frame of waiting. An initialised platform without a stored status also ends the step,
        // with no consents applied.
        if (timedOut)
            UserConsentManager.Log("CMP step skipped because of timeout. Probably poor internet connection.");
        else if (context.CmpInitializationError)
            UserConsentManager.Log("CMP step skipped. Usercentrics initialization error!");
        else if (context.UsercentricsReadyStatus is not { } status)
            UserConsentManager.Log("CMP ready status not gained!");
        else
            await Ask(settings, context, status);
    }

    private static async Task Ask(UserConsentSettings settings, UserConsentContext context, ConsentReadyStatus status)
    {
        UserConsentManager.Log($"Waiting for init is complete. Should collect consent {status.ShouldCollectConsent} geo is {status.CountryCode}");
        // With CmpEverShown set, the step goes on whatever the country; otherwise a country
        // outside the configured ones ends it.
        if (!context.CmpEverShown && !settings.IsCmpCountry(status.CountryCode))
        {
            UserConsentManager.Log("Skip CMP step! User region is not in CMP regions: " + status.CountryCode);
            return;
        }

        if (status.ShouldCollectConsent)
            context.ApplyConsents(await ShowBanner(ConsentPlatform.Current));
        else
            context.ApplyConsents(status.Consents);
    }

    /// <summary>Shows the service's banner and waits, for as long as it takes, for the player's choice.</summary>
    internal static async Task<IReadOnlyList<ServiceConsent>> ShowBanner(IConsentPlatform platform)
    {
        // Null means no answer yet: the callback fills this captured variable, and the loop looks
        // at it once a frame.
        BannerResponse? response = null;
        platform.ShowFirstLayer(answer => response = answer);
        UserConsentManager.Log("Waiting for CMP consent.");
        while (response == null)
            await Frames.Next();

        UserConsentManager.Log("Waiting for CMP consent is done.");
        return response.Consents;
    }
}
