namespace Moxtel.LocalServices;

/// <summary>
/// A consent service of this machine alone. The player's country is the system's region; the choice made on its
/// banner is kept in the preferences, and until there is one the player is asked.
/// </summary>
public sealed class LocalConsentPlatform : IConsentPlatform
{
    public const string BannerPath = "Consent/Banner";

    private const string ChoiceKey = "consent:banner";

    private static readonly (string Id, string Name)[] Services = [("analytics", "Analytics"), ("ads", "Advertising")];

    private ConsentOptions? options;

    public bool IsInitialized { get; private set; }

    public string HostName { get; set; } = "ConsentBanner";

    public void Configure(ConsentOptions options) => this.options = options;

    public void Initialize(Action<ConsentReadyStatus> ready, Action<string> error)
    {
        if (options is not { SettingsId.Length: > 0 })
        {
            error("The consent service was started without its settings id.");
            return;
        }

        IsInitialized = true;
        var asked = !Preferences.Has(ChoiceKey);
        ready(new ConsentReadyStatus(asked, ConsentsOf(Preferences.GetInteger(ChoiceKey) > 0), asked, Device.Region, ""));
    }

    public void ShowFirstLayer(Action<BannerResponse> onResponse)
    {
        var banner = ResourceFolders.Load<Template<ConsentBanner>>(BannerPath).Instantiate();
        banner.SceneObject.Name = HostName;
        banner.Answered += accepted =>
        {
            Preferences.Set(ChoiceKey, accepted ? 1 : 0);
            banner.SceneObject.Destroy();
            onResponse(new BannerResponse(ConsentsOf(accepted)));
        };
    }

    private static ServiceConsent[] ConsentsOf(bool given) => [.. Services.Select(it => new ServiceConsent(it.Id, it.Name, given))];
}

/// <summary>The consent service's banner: the player accepts or declines every service at once.</summary>
public sealed class ConsentBanner(Button accept, Button decline) : Component
{
    public event Action<bool>? Answered;

    public Button AcceptButton => accept;

    public Button DeclineButton => decline;

    protected override void OnCreated()
    {
        accept.Clicked += () => Answer(true);
        decline.Clicked += () => Answer(false);
    }

    // One answer only, also when both are pressed in one frame.
    private void Answer(bool accepted)
    {
        var answered = Answered;
        Answered = null;
        answered?.Invoke(accepted);
    }
}
