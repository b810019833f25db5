using Moxtel.LocalServices;

namespace Dorvik;

/// <summary>The player's answers, kept in the preferences and read afresh each time, and what the consent service said in this run.</summary>
public sealed class UserConsentContext
{
    public const string PrefsConsentKey = "cons";
    public const string PrefsAttKey = "consatt";
    public const string PrefsCmpKey = "conscmp";

    public List<ServiceConsent> CmpConsents { get; } = [];

    public ConsentReadyStatus? UsercentricsReadyStatus { get; set; }

    public bool CmpInitializationError { get; set; }

    public bool GdprEverAnswered => Preferences.Has(PrefsConsentKey);

    public bool GdprConsent
    {
        get => Preferences.GetInteger(PrefsConsentKey) > 0;
        set => Store(PrefsConsentKey, value ? 1 : 0);
    }

    public bool AttEverAnswered => Preferences.Has(PrefsAttKey);

    public bool CmpEverShown => Preferences.Has(PrefsCmpKey);

    public void SetAttAnswered() => Store(PrefsAttKey, 1);

    public void SetCmpAnswered() => Store(PrefsCmpKey, 1);

    /// <summary>Keeps what the player chose on a banner; from then on the banner is theirs wherever they are.</summary>
    public void ApplyConsents(IReadOnlyList<ServiceConsent> consents)
    {
        UserConsentManager.Log($"CMP consents received {consents.Count}");
        CmpConsents.AddRange(consents);
        SetCmpAnswered();
    }

    // At once: a game killed in the frame of the answer would otherwise ask again at its next start.
    private static void Store(string key, int answer)
    {
        Preferences.Set(key, answer);
        Preferences.Save();
    }
}
