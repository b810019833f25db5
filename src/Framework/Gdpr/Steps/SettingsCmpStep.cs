/*
 * Reuses CmpStep.ShowBanner and applies the answer to the context, without CmpStep's checks of
 * country and need. It is ready once InitStep's callback has stored a status that holds at least
 * one consent.
 */
using Moxtel.LocalServices;

namespace Dorvik.Steps;

/// <summary>Opens the consent service's banner again, from the settings. One banner at a time, whichever button asked.</summary>
public sealed class SettingsCmpStep : BaseStep
{
    private static readonly AppLocal<bool> isShowing = new(() => false);

    public override bool IsStepReadyToDo(UserConsentContext context) =>
        context.UsercentricsReadyStatus is { Consents.Count: > 0 };

    public override async Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        if (isShowing.Value)
        {
            UserConsentManager.Log("Another instance of settings is showing, or preparing to show!");
            return;
        }

        isShowing.Value = true;
        try
        {
            UserConsentManager.Log("Show CMP not from start flow!");
            context.ApplyConsents(await CmpStep.ShowBanner(ConsentPlatform.Current));
        }
        finally
        {
            // Cleared even if the banner throws; otherwise the flag would go on turning away later
            // requests.
            isShowing.Value = false;
        }
    }
}
