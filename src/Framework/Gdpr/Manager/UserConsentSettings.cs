using Dorvik.Steps;

namespace Dorvik;

/// <summary>Where the consent service and the documents are, who the company is, and which steps the first start takes.</summary>
/// <remarks>Every value is authored; the second logo may be authored as none.</remarks>
public sealed class UserConsentSettings(
    string usercentricsId, string termsLink, string privacyLink, bool isUsingFirebaseAnalytics, string termsLinkIos,
    string privacyLinkIos, string companyName, Sprite companyLogo, Sprite? secondLogo,
    Template<GDPRWindowController> popupTemplate, string[] supportedCountryCodes, BaseStep initStep,
    BaseStep prewarmedAttDorvikStep, BaseStep settingsCmpStep, BaseStep[] steps) : Asset
{
    public string UsercentricsId => usercentricsId;
    public string TermsLink => termsLink;
    public string PrivacyLink => privacyLink;
    public string CompanyName => companyName;
    public Sprite CompanyLogo => companyLogo;
    public Sprite? SecondLogo => secondLogo;
    public Template<GDPRWindowController> PopupTemplate => popupTemplate;
    public IReadOnlyList<BaseStep> Steps => steps;
    public BaseStep InitDorvikStep => initStep;
    public BaseStep PrewarmedAttDorvikStep => prewarmedAttDorvikStep;
    public BaseStep SettingsCmpStep => settingsCmpStep;

    // Kept for the other platform's build; nothing here reads them.
    public bool IsUsingFirebaseAnalytics => isUsingFirebaseAnalytics;
    public string TermsLinkIos => termsLinkIos;
    public string PrivacyLinkIos => privacyLinkIos;

    /// <summary>Whether the service's banner is shown in that country. The codes are written in lower case.</summary>
    public bool IsCmpCountry(string locationCountryCode) =>
        supportedCountryCodes.Contains(locationCountryCode.ToLowerInvariant(), StringComparer.Ordinal);
}
