namespace Dorvik;

/// <summary>The Hindi main text, laid out twice: the legacy font cannot show the company's name, so that has its own label.</summary>
public sealed class HindiBlockController(
    SceneObject shortCompanyNameBlock, SceneObject longCompanyNameBlock,
    Label shortCompanyNameTextView, Label longCompanyNameTextView) : Component
{
    public void SetCompanyName(string companyName)
    {
        Logger.Info("TADAA!");
        var (block, label) = companyName.Length < UserConsentLanguage.LongCompanyName
            ? (shortCompanyNameBlock, shortCompanyNameTextView)
            : (longCompanyNameBlock, longCompanyNameTextView);
        block.SetActive(true);
        label.Text = companyName;
    }
}

/// <summary>Converts an authored Devanagari label to the legacy font's codes.</summary>
public sealed class HindiGlyph(Label hindiText) : Component
{
    protected override void OnStarted() => hindiText.Text = UnicodeToKruti.Convert(hindiText.Text);
}
