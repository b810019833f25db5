/*
 * Fills a bundle's fixed texts once in SetUp, while the inherited UpdateView keeps price and
 * affordability current.
 */
using Moxtel.Bastivo.UI;

namespace Moxtel.Bastivo.Shop;

/// <summary>A bundle with its multiplier and the money that comes with it.</summary>
public sealed class CoinBundleView(
    Label nameLabel, Label multiplierDescription, Label multiplierIconDescription, CurrencyLabel currencyLabel,
    BuyButton buyButton, Image? icon = null) : BuyButtonView<CoinBundleItem>(buyButton)
{
    protected override void SetUp()
    {
        // Hands BuyItem to the buy button, which nothing else here does.
        base.SetUp();
        ShowNameOn(nameLabel);
        icon?.ShowOrHide(Item.Icon);
        multiplierDescription.Text = $"x{Item.CoinMultiplier:0} Coins Gained Forever!";
        multiplierIconDescription.Text = $"x{Item.CoinMultiplier:0}";
        // Pads to two digits: 5 reads 05, 250 stays 250.
        currencyLabel.Set($"{Item.CurrencyAmount:00}", Item.CurrencyType);
    }
}
