using Dorvik;
using Moxtel.Bastivo.UI.Pointers;

namespace Moxtel.Bastivo.Templates.Tests;

public sealed partial class ContentTests
{
    [Fact]
    public void The_back_hint_swings_the_previous_level_button()
    {
        var arrow = Assert.Single(Scenes.FindAll<UIPointerHorizontalArrowAnimation>(includeInactive: true));

        Assert.Equal("PreviousLevel", arrow.SceneObject.Name);
        Assert.NotNull(arrow.Find<Button>());
    }

    [Fact]
    public void The_consent_settings_name_their_service()
    {
        // Without an id the consent service is waited for, in vain, for twenty seconds at every start.
        var settings = ResourceFolders.Load<UserConsentSettings>(UserConsentManager.GdprSettingsFileName);

        Assert.False(string.IsNullOrWhiteSpace(settings.UsercentricsId));
    }
}
