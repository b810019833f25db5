/*
 * Opens the privacy policy or the terms; the base ties the click to the component's life, and each
 * subclass supplies only the address.
 */
using Dorvik;

namespace Moxtel.Quarnel.UI;

/// <summary>Opens one of the documents that the player accepted, in the system's browser.</summary>
public abstract class OpenGDPRLinkButton(Button button) : Component
{
    /// <summary>
    /// Read on each press, so starting the button does not itself load the consent manager's
    /// settings.
    /// </summary>
    protected abstract string Url { get; }

    protected override void OnStarted() => button.Clicked += Open;

    protected override void OnDestroyed() => button.Clicked -= Open;

    private void Open() => Device.OpenLink(Url);
}

public sealed class OpenPrivacyPolicyButton(Button button) : OpenGDPRLinkButton(button)
{
    protected override string Url => UserConsentManager.Instance.UserConsentSettings.PrivacyLink;
}

public sealed class OpenTermsOfUseButton(Button button) : OpenGDPRLinkButton(button)
{
    protected override string Url => UserConsentManager.Instance.UserConsentSettings.TermsLink;
}
