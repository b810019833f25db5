namespace Dorvik.Steps;

/// <summary>Asks for the tracking permission, which exists only on the other platform: here it is never ready.</summary>
public class AttStep(bool callAttOnlyOnDemand = false) : BaseStep
{
    public bool CallAttOnlyOnDemand => callAttOnlyOnDemand;

    public override bool IsStepReadyToDo(UserConsentContext context) => false;

    public override Task DoStep(UserConsentSettings settings, UserConsentLocalization localization, UserConsentContext context)
    {
        Request();
        return Task.CompletedTask;
    }

    protected static void Request() => UserConsentManager.Log(string.Format(null, "ATT dialog is ignored on {0}", "Android"));
}

/// <summary>The tracking permission after an explanation of its own; on this platform as idle as its base.</summary>
public sealed class PrewarmedAttStep(bool callAttOnlyOnDemand = false) : AttStep(callAttOnlyOnDemand)
{
    // The player's answer, kept for the rest of the run; this platform never asks, so it stays undetermined.
    private readonly int _attConsent = (int)AttStatus.NotDetermined;

    public AttStatus AttConsent => (AttStatus)_attConsent;
}
