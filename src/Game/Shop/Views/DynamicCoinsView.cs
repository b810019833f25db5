/*
 * Shows a gold pile whose worth is bricks per second times the item's factor, so 2 per second at
 * factor 300 reads 600. Production changes therefore refresh it too, besides the base class's
 * triggers.
 */
using Moxtel.Bastivo.Meta.Production;
using Moxtel.Bastivo.UI;

namespace Moxtel.Bastivo.Shop;

/// <summary>A pile of gold with what it is worth at the present production.</summary>
public sealed class DynamicCoinsView(Image icon, CurrencyLabel coinsLabel, BuyButton buyButton)
    : BuyButtonView<DynamicCoinsItem>(buyButton)
{
    [Inject] private IBricksProductionShop BricksProductionShop { get; set; } = null!;

    public override void UpdateView()
    {
        coinsLabel.Set(Item.CurrentAmount.Of<Gold>());
        base.UpdateView();
    }

    protected override void SetUp()
    {
        base.SetUp();
        icon.ShowOrHide(Item.Icon);
        BricksProductionShop.UpdatedEvent += UpdateView;
        // Otherwise the event would go on holding and calling a destroyed view.
        WhenDestroyed(() => BricksProductionShop.UpdatedEvent -= UpdateView);
    }
}
