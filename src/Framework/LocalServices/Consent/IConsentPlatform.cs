namespace Moxtel.LocalServices;

/// <summary>How the consent service is set up before it starts.</summary>
public sealed record ConsentOptions(
    string SettingsId, int InitTimeoutMillis, int RequestTimeoutMillis, bool DebugMode, bool ConsentMediation,
    bool DisableSystemBackButton);

/// <summary>Whether the player lets one service of the game have their data.</summary>
public sealed record ServiceConsent(string TemplateId, string Name, bool Status);

/// <summary>What the consent service knows once it is ready.</summary>
/// <param name="ShouldCollectConsent">Whether this player still has to be asked.</param>
/// <param name="BannerRequired">Whether the player's country asks for a banner.</param>
public sealed record ConsentReadyStatus(
    bool ShouldCollectConsent, IReadOnlyList<ServiceConsent> Consents, bool BannerRequired, string CountryCode,
    string RegionCode);

/// <summary>The choice that the player made on the banner.</summary>
public sealed record BannerResponse(IReadOnlyList<ServiceConsent> Consents);

/// <summary>The consent service: it learns where the player is, and asks them on a banner of its own.</summary>
public interface IConsentPlatform
{
    /// <summary>Whether it has become ready.</summary>
    bool IsInitialized { get; }

    /// <summary>The name of the object that carries its banner.</summary>
    string HostName { get; set; }

    void Configure(ConsentOptions options);

    /// <summary>Starts it; one of the two is called, perhaps later.</summary>
    void Initialize(Action<ConsentReadyStatus> ready, Action<string> error);

    /// <summary>Shows the banner, and calls back once with the player's choice.</summary>
    void ShowFirstLayer(Action<BannerResponse> onResponse);
}

/// <summary>The consent service of the running application. It lives outside every container, as the manager that uses it does.</summary>
public static class ConsentPlatform
{
    private static readonly AppLocal<IConsentPlatform> Running = new(() => new LocalConsentPlatform());

    public static IConsentPlatform Current
    {
        get => Running.Value;
        set => Running.Value = value;
    }
}
