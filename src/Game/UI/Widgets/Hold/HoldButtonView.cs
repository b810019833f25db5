/*
 * Swaps the image's sprite on the button's start and end events. With holding disabled, the button
 * raises both within one press, so the default sprite is back at once.
 */
namespace Moxtel.Bastivo.UI;

/// <summary>Shows another picture while its button is held.</summary>
public sealed class HoldButtonView(HoldButton holdButton, Image image, Sprite defaultSprite, Sprite holdSprite) : Component
{
    protected override void OnStarted()
    {
        holdButton.OnStartHoldEvent += OnStartHold;
        holdButton.OnEndHoldEvent += OnEndHold;
    }

    protected override void OnDestroyed()
    {
        holdButton.OnStartHoldEvent -= OnStartHold;
        holdButton.OnEndHoldEvent -= OnEndHold;
    }

    private void OnStartHold() => image.Sprite = holdSprite;

    private void OnEndHold() => image.Sprite = defaultSprite;
}
