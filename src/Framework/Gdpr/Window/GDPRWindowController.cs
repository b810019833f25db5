/*
 * Fills the window's labels, logos and links in one Initialize call and picks the font by
 * language. OnCreated wires the two link buttons, while Initialize adds the accept handler. Hindi
 * takes a path of its own: its captions are converted to the legacy font's codes, and
 * HindiBlockController's block stands in for gdprText.
 */
using Moxtel.Core;

namespace Dorvik;

/// <summary>Asks the player to accept the terms of use and the privacy policy, and links to both.</summary>
public sealed class GDPRWindowController(
    Label headerText, Label gdprText, Label termsText, Label privacyText, Label acceptText,
    Button acceptButton, Button termsButton, Button privacyButton, PointerDispatcher eventSystem,
    FontWeight thaiFont, FontWeight hindiFontChankaya, FontWeight defaultFont,
    HindiBlockController hindiBlockController, Image logoImage, Image secondLogoImage, Label isoIosText) : Component
{
    private const float ThaiSize = 80;
    private const float ThaiMainTextSize = 60;

    /// <summary>
    /// The click handlers read both links when clicked, so Initialize may set them after OnCreated
    /// has run.
    /// </summary>
    private string termsLink = "";
    private string privacyLink = "";

    public Button AcceptButton => acceptButton;

    public void Initialize(
        Action onAccept, string header, string mainText, string terms, string privacy, string linkTerms, string linkPrivacy,
        string accept, bool isHindi, bool goesOverflow, bool isThai, string companyName, Sprite? companyLogo,
        Sprite? secondLogo, string iso)
    {
        (termsLink, privacyLink) = (linkTerms, linkPrivacy);
        logoImage.Sprite = companyLogo;
        secondLogoImage.Sprite = secondLogo;
        // The second logo is optional: null hides its image.
        secondLogoImage.SetActive(secondLogo != null);

        if (isHindi)
            SetUpHindi(companyName);
        else if (isThai)
            SetUpThai();
        else
            SetFont(defaultFont, headerText, gdprText, termsText, privacyText, acceptText);

        // Wrapping is only switched off here, not on again, so a later Initialize for another
        // language would find it still off. The copied style keeps the font chosen above.
        if (goesOverflow)
            gdprText.Style = gdprText.Style with { Wraps = false };

        gdprText.Text = mainText;
        (Label, string)[] captions = [(headerText, header), (termsText, terms), (privacyText, privacy), (acceptText, accept)];
        // The main text is not among the captions to convert, as its label is hidden in Hindi.
        foreach (var (label, text) in captions)
            label.Text = isHindi ? UnicodeToKruti.Convert(text) : text;

        AddOnClickListener(onAccept);
        if (CurrentBuild.IsDevelopment)
            isoIosText.SetActive(false);
        ActivateEventSystem();
    }

    /// <summary>
    /// Handlers add up: after two calls, made here or through Initialize, one click runs both.
    /// </summary>
    public void AddOnClickListener(Action onConfirmed) => acceptButton.Clicked += onConfirmed;

    /// <summary>Switches on the window's own dispatcher only where no scene has one running, the window's included.</summary>
    public void ActivateEventSystem() =>
        eventSystem.Enabled = !Scenes.FindAll<PointerDispatcher>().Any(dispatcher => dispatcher.Enabled);

    protected override void OnCreated()
    {
        termsButton.Clicked += () => Device.OpenLink(termsLink);
        privacyButton.Clicked += () => Device.OpenLink(privacyLink);
    }

    private void SetUpHindi(string companyName)
    {
        // gdprText is left out because it is hidden below.
        SetFont(hindiFontChankaya, headerText, termsText, privacyText, acceptText);
        hindiBlockController.SetActive(true);
        hindiBlockController.SetCompanyName(companyName);
        gdprText.SetActive(false);
    }

    private void SetUpThai()
    {
        // Thai changes the size as well as the font: 60 for the main text, 80 for the other four
        // labels.
        foreach (var label in (Label[])[headerText, gdprText, termsText, privacyText, acceptText])
            label.Style = label.Style with { Weight = thaiFont, Size = label == gdprText ? ThaiMainTextSize : ThaiSize };
    }

    private static void SetFont(FontWeight font, params ReadOnlySpan<Label> labels)
    {
        foreach (var label in labels)
            label.Style = label.Style with { Weight = font };
    }
}
