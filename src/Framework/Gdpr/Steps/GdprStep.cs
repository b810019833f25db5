namespace Dorvik.Steps;

/// <summary>Shows the consent window to a player who has never answered it.</summary>
public sealed class GdprStep : BaseStep
{
    /// <summary>Whether this run found no earlier answer.</summary>
    public bool NoAnsweredBefore { get; private set; }

    public override async Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        UserConsentManager.Log("Gdpr step started");
        NoAnsweredBefore = !context.GdprEverAnswered;
        if (!NoAnsweredBefore)
        {
            UserConsentManager.Log("Found GDPR consent, skip the step.");
            return;
        }

        UserConsentManager.Log("No GDPR consent found in the preferences, starting the own dialog flow.");
        await UserConsentManager.Instance.ShowGdprWindow(fromSettings: false);
    }
}
