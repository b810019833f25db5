/*
 * Checks that each explanation of the tracking permission has text, and that each language of the
 * consent window finds one whose code its FallbackIso accepts.
 */
using Dorvik;

namespace Moxtel.Bastivo.Templates.Tests;

public sealed partial class ContentTests
{
    [Fact]
    public void The_tracking_permission_is_explained_in_every_language_of_the_consent_window()
    {
        var explained = ResourceFolders.Load<UTUDLocalizationSettings>("Consent/UTUDLocalizationSettings").Localizations;
        var languages = ResourceFolders.Load<UserConsentLocalization>(UserConsentManager.GdprLocalizationFileName).Localizations;

        Assert.All(explained, entry => Assert.False(string.IsNullOrWhiteSpace(entry.LocalizedText), entry.Code));
        Assert.All(languages, language => Assert.Contains(explained, entry => language.FallbackIso(entry.Code)));
    }
}
