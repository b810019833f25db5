using Moxtel.Bastivo.Meta.Shop;

namespace Moxtel.Bastivo.Shop;

/// <summary>The coin bundles, which are on sale only until the player owns a multiplier.</summary>
public sealed class CoinBundlesGroupView(Transform itemsParent) : ShopGroupView(itemsParent)
{
    [Inject] private ShopModifiers ShopModifiers { get; set; } = null!;

    public override void Initialize(ShopGroup shopGroup)
    {
        if (ShopModifiers.HasCoinsMultiplier)
        {
            Withdraw();
            return;
        }

        base.Initialize(shopGroup);
        ShopModifiers.CoinsMultiplierAddedEvent += Withdraw;
        WhenDestroyed(() => ShopModifiers.CoinsMultiplierAddedEvent -= Withdraw);
    }

    // Hidden at once, so that no second bundle can be bought before the frame ends.
    private void Withdraw()
    {
        SceneObject.SetActive(false);
        SceneObject.Destroy();
    }
}
