using Dorvik;
using Moxtel.Gdpr;

namespace Moxtel.Quarnel.UI;

/// <summary>Opens the consent banner again, showing a loading view until it has been answered.</summary>
public sealed class OpenCMPButton(Button button, SceneObject loadingView) : Component
{
    private bool inProgress;
    private bool successful;

    protected override void OnStarted()
    {
        button.Clicked += OnClick;
        // Decided once: the banner's readiness does not change while a screen stays open.
        SceneObject.SetActive(UserConsentManager.Instance.NeedShowCmpButton());
        loadingView.SetActive(false);
    }

    protected override void OnDestroyed() => button.Clicked -= OnClick;

    public void ShowNoInternetConnection() => Signals.Fire<CMPOpeningFailed>();

    public async Task OpenCMP()
    {
        if (inProgress)
            return;

        inProgress = true;
        successful = false;
        button.Interactable = false;
        loadingView.SetActive(true);
        StartRoutine(WaitForBanner());
        try
        {
            await UserConsentManager.Instance.ShowCmpFromSettings();
            successful = true;
        }
        catch (Exception)
        {
            // Reported as a failure once the button is restored.
        }

        inProgress = false;
    }

    private void OnClick() => OpenCMP().Detach();

    private IEnumerator<Wait> WaitForBanner()
    {
        while (inProgress)
            yield return Wait.EndOfFrame;

        button.Interactable = true;
        loadingView.SetActive(false);
        if (!successful)
            ShowNoInternetConnection();
    }
}
