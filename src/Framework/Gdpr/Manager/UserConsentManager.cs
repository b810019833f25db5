using Dorvik.Steps;
using Moxtel.LocalServices;

namespace Dorvik;

/// <summary>
/// Asks for consent on a first start, and keeps the answers. One per process, reached through <see cref="Instance"/>;
/// it knows no container and no signal.
/// </summary>
public sealed class UserConsentManager
{
    public const string GdprSettingsFileName = "UserConsentSettings";
    public const string GdprLocalizationFileName = "UserConsentLocalization";

    private const string LogPrefix = "[Pellora User Consent Manager] ";

    public static readonly Version ManagerVersion = new(5, 0, 3);

    private static readonly AppLocal<UserConsentManager?> instance = new(() => null);

    private readonly UserConsentSettings _userConsentSettings;
    private readonly UserConsentLocalization _userConsentLocalization;
    private readonly UserConsentContext _userConsentContext = new();
    private readonly GdprStep _gdprDorvikStep;
    private readonly CmpStep _cmpDorvikStep;

    private UserConsentManager()
    {
        _userConsentSettings = ResourceFolders.Find<UserConsentSettings>(GdprSettingsFileName)
            ?? throw new InvalidOperationException($"{LogPrefix}Can't find User Consent Settings under Resources folder!");
        _userConsentLocalization = ResourceFolders.Load<UserConsentLocalization>(GdprLocalizationFileName);
        (_gdprDorvikStep, _cmpDorvikStep) = CheckSteps(_userConsentSettings);
        Log(string.Format(null, "{0}.{1}.{2} version initialized!", ManagerVersion.Major, ManagerVersion.Minor, ManagerVersion.Build));
        Log("Usercentrics ID is: " + _userConsentSettings.UsercentricsId);
    }

    /// <summary>The manager; the first read loads its settings, and tries again after a failure.</summary>
    public static UserConsentManager Instance => instance.Value ??= new UserConsentManager();

    public bool GdprConsent => _userConsentContext.GdprConsent;

    public UserConsentSettings UserConsentSettings => _userConsentSettings;

    public GdprStep GdprDorvikStep => _gdprDorvikStep;

    public UserConsentContext Context => _userConsentContext;

    /// <summary>Whether the banner is ready in a country that has it, and has never been answered.</summary>
    public bool CmpIsReadyButNotShown =>
        _userConsentContext is { UsercentricsReadyStatus: { Consents.Count: > 0 } status, CmpInitializationError: false, CmpEverShown: false }
        && _userConsentSettings.IsCmpCountry(status.CountryCode);

    /// <summary>
    /// Runs the first start's steps one after another and then calls back. The task is there to be watched: a step
    /// that fails ends the flow without the callback.
    /// </summary>
    public Task StartFlow(Action? onFlowFinished) => RunFlow(onFlowFinished);

    public bool NeedShowCmpButton() => _userConsentContext.UsercentricsReadyStatus is { Consents.Count: > 0 } status
        && (_userConsentContext.CmpEverShown || _userConsentSettings.IsCmpCountry(status.CountryCode));

    public Task ShowCmpFromSettings() => DoStep(_userConsentSettings.SettingsCmpStep);

    public Task TryShowCmpIfNeverShown()
    {
        if (!CmpIsReadyButNotShown)
        {
            Log("Showing CMP if it wasn't ever shown before called. Seems like it was shown or not ready, or not necessary!");
            return Task.CompletedTask;
        }

        Log("Showing CMP if it wasn't ever shown before called. Seems like it wasn't shown and ready!");
        return ShowCmpFromSettings();
    }

    /// <summary>Shows the consent window, and completes when the player has accepted.</summary>
    public async Task ShowGdprWindow(bool fromSettings)
    {
        var window = _userConsentSettings.PopupTemplate.Instantiate();
        var texts = _userConsentLocalization;
        var confirmed = false;
        try
        {
            window.Initialize(
                OnAccept, texts.GetGDPRHeaderLocalized(fromSettings),
                texts.GetGDPRDescriptionLocalized(_userConsentSettings.CompanyName, fromSettings),
                texts.GetGDPRTermsButtonTextLocalized(false), texts.GetGDPRPrivacyButtonTextLocalized(false),
                _userConsentSettings.TermsLink, _userConsentSettings.PrivacyLink, texts.GetAcceptText(fromSettings),
                texts.GetIsHindi(), texts.IsOverflowRequired(), texts.GetIsThai(), _userConsentSettings.CompanyName,
                _userConsentSettings.CompanyLogo, _userConsentSettings.SecondLogo, texts.GetCurrentLanguage());
        }
        catch
        {
            // A window that cannot be filled would stay on the screen with nothing to close it.
            window.SceneObject.Destroy();
            throw;
        }

        if (!fromSettings)
            Log("GDPR window is shown! Wait for confirmation");
        while (!confirmed)
            await Frames.Next();

        void OnAccept()
        {
            if (confirmed)
                return;

            confirmed = true;
            if (!fromSettings)
            {
                _userConsentContext.GdprConsent = true;
                Log("GDPR consent received!");
            }

            window.SceneObject.Destroy();
        }
    }

    /// <summary>Gives no answer on this platform, which has no tracking permission to ask for.</summary>
    public Task ShowAtt() => DoStep(_userConsentSettings.PrewarmedAttDorvikStep);

    public void CheckATTStatus(Action<AttStatus> callback) => ATTDialog.GetStatus(callback);

    public bool IsIosAttVersion() => false;

    public void RemoveGdprConsent() => _userConsentContext.GdprConsent = false;

    public static void Log(string message) => Logger.Info(LogPrefix + message);

    public static void LogWarning(string message) => Logger.Warning(LogPrefix + message);

    public static void LogError(string message) => Logger.Error(LogPrefix + message);

    private async Task RunFlow(Action? onFlowFinished)
    {
        await DoStep(_userConsentSettings.InitDorvikStep);
        foreach (var step in _userConsentSettings.Steps)
        {
            if (step.IsStepReadyToDo(_userConsentContext))
                await DoStep(step);
            else
                Log($"{step.GetType().FullName} is skipped!");
        }

        Log("Dorvik flow finished!");
        onFlowFinished?.Invoke();
    }

    private Task DoStep(BaseStep step) => step.DoStep(_userConsentSettings, _userConsentLocalization, _userConsentContext);

    private static (GdprStep, CmpStep) CheckSteps(UserConsentSettings settings)
    {
        try
        {
            return (settings.Steps.OfType<GdprStep>().First(), settings.Steps.OfType<CmpStep>().First());
        }
        catch (Exception)
        {
            throw new InvalidOperationException($"{LogPrefix}Can't find GDPR or CMP step in User Consent Settings! They are necessary!");
        }
    }
}
