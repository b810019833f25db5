using Moxtel.Wallet.View;

namespace Moxtel.Bastivo.UI;

/// <summary>The button of an offer. Its owner sets the price, whether that can be paid, and what a click does.</summary>
public sealed class BuyButton(
    Label? label = null, Image? currencyIcon = null, Label? priceLabel = null,
    bool availableByDefault = false, bool interactableWhileUnavailable = false,
    BuyButton.AvailabilitySwitchType availabilitySwitchType = BuyButton.AvailabilitySwitchType.Overlay,
    ISceneNode? unavailableOverlay = null, ISceneNode? availableObject = null, ISceneNode? unavailableObject = null) : Component
{
    private Action? onClickCallback;

    public enum AvailabilitySwitchType
    {
        /// <summary>An overlay shows while the offer is unavailable.</summary>
        Overlay,

        /// <summary>One object shows while it is available, another while it is not.</summary>
        ObjectSwitch,
    }

    public Button Button => field ??= this.Get<Button>();

    public bool Available { get; private set; } = availableByDefault;

    [Inject] private CurrencyIcons CurrencyIcons { get; set; } = null!;

    public void SetUp(string labelText, Action? onClickCallback)
    {
        label?.Text = labelText;
        SetUp(onClickCallback);
    }

    public void SetUp(Action? onClickCallback) => this.onClickCallback = onClickCallback;

    public void SetAvailable(bool available)
    {
        Available = available;
        switch (availabilitySwitchType)
        {
            case AvailabilitySwitchType.ObjectSwitch:
                availableObject?.SetActive(available);
                unavailableObject?.SetActive(!available);
                break;
            case AvailabilitySwitchType.Overlay:
                unavailableOverlay?.SetActive(!available);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(availabilitySwitchType));
        }

        Button.Interactable = available || interactableWhileUnavailable;
    }

    /// <summary>The currency must have an icon, or the player could not tell what is asked.</summary>
    public void SetPrice(Money price)
    {
        var icons = CurrencyIcons.IconByType(price.Type)
            ?? throw new InvalidOperationException($"There is no icon for the price {price}.");
        SetPrice(price.Amount.ToStringFormatted(), icons.IconSprite);
    }

    /// <summary>Changes nothing on a button without a price label.</summary>
    public void SetPrice(string priceText, Sprite? currencySprite)
    {
        if (priceLabel == null)
            return;

        currencyIcon?.ShowOrHide(currencySprite);
        priceLabel.Text = priceText;
    }

    protected override void OnCreated()
    {
        Button.Clicked += () => onClickCallback?.Invoke();
        SetAvailable(Available);
    }
}
