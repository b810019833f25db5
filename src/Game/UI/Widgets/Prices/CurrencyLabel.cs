/*
 * The overloads lead into one another and end in the one that takes a sprite: money becomes
 * formatted text, and its type becomes an icon. A type without an icon gives null, which hides the
 * image but keeps the text.
 */
using Moxtel.Wallet.View;

namespace Moxtel.Bastivo.UI;

/// <summary>An amount beside the icon of its currency, if that has one.</summary>
public sealed class CurrencyLabel(Image currencyImage, Label currencyText) : Component
{
    [Inject] private CurrencyIcons CurrencyIcons { get; set; } = null!;

    public void Set(Money money) => Set(money.Amount.ToStringFormatted(), money.Type);

    public void Set(float amount, ICurrencyType currencyType) => Set(amount.Of(currencyType));

    public void Set(string text, ICurrencyType currencyType) => Set(text, CurrencyIcons.IconByType(currencyType)?.IconSprite);

    public void Set(string text, Sprite? icon)
    {
        currencyText.Text = text;
        currencyImage.ShowOrHide(icon);
    }
}
