namespace Moxtel.LocalServices;

/// <summary>The ad mediation service, as far as it is told about the player's consent and age.</summary>
public interface IMediationService
{
    bool IsUserConsentSet { get; }
    bool HasUserConsent { get; }
    void SetHasUserConsent(bool consent);
    bool IsAgeRestrictedUserSet { get; }
    bool IsAgeRestrictedUser { get; }
    void SetIsAgeRestrictedUser(bool restricted);
}

/// <summary>Mediation of this machine alone: it keeps its two flags in the preferences, across runs.</summary>
public sealed class LocalMediation : IMediationService
{
    private const string ConsentKey = "mediation:user_consent";
    private const string AgeRestrictedKey = "mediation:age_restricted";

    public bool IsUserConsentSet => Preferences.Has(ConsentKey);
    public bool HasUserConsent => Preferences.GetInteger(ConsentKey) > 0;
    public bool IsAgeRestrictedUserSet => Preferences.Has(AgeRestrictedKey);
    public bool IsAgeRestrictedUser => Preferences.GetInteger(AgeRestrictedKey) > 0;

    public void SetHasUserConsent(bool consent) => Preferences.Set(ConsentKey, consent ? 1 : 0);

    public void SetIsAgeRestrictedUser(bool restricted) => Preferences.Set(AgeRestrictedKey, restricted ? 1 : 0);
}
