using Dorvik;

namespace Moxtel.Gdpr.Extension;

public static class UserConsentManagerExtension
{
    /// <summary>Whether the player gave consent in this very run, rather than in an earlier one.</summary>
    public static bool IsFirstConsent(this UserConsentManager manager) =>
        manager.GdprDorvikStep.NoAnsweredBefore && manager.GdprConsent;
}
