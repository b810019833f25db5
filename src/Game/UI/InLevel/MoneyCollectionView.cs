/*
 * Turns each MoneyDropped signal of its own currency into one icon, which flies to the target,
 * plays the sound there and is destroyed. It is display only and adds nothing to a balance.
 * Several icons can be in flight, as each has its own tween.
 */
using Moxtel.Bastivo.Flow;
using Moxtel.Wallet.View;

namespace Moxtel.Bastivo.UI.Drop;

/// <summary>Flies an icon from where a drop of its currency lands to that currency's counter.</summary>
public sealed class MoneyCollectionView(
    ICurrencyType currencyType, Template<Image> iconTemplate, Transform target, SoundId soundId = SoundId.Undefined,
    float moveDuration = 0.8f) : Component
{
    private ICurrencyType currencyTypeInstance = null!;
    private Sprite sprite = null!;

    [Inject] private CurrencyIcons Icons { get; set; } = null!;
    [Inject] private CurrencyFactory CurrencyFactory { get; set; } = null!;
    [Inject] private BastivoSounds Sounds { get; set; } = null!;

    protected override void OnStarted()
    {
        // Drops are compared with this by identity, so it has to be the factory's instance and not
        // the one passed in.
        currencyTypeInstance = CurrencyFactory.TypeOf(currencyType);
        sprite = Icons.IconByType(currencyType)!.IconSprite;
        Listen<MoneyDropped>(OnMoneyDropped);
    }

    private void OnMoneyDropped(MoneyDropped drop)
    {
        if (drop.Money.Type != currencyTypeInstance)
            return;

        var onScreen = SceneCamera.Main!.WorldToScreen(drop.Position).WithZ(0);
        var icon = iconTemplate.Instantiate(new Placement(Transform, onScreen, Quaternion.Identity));
        icon.Sprite = sprite;
        icon.SetActive(true);
        // The target's position is read once, at launch, so an icon does not follow a counter that
        // moves.
        icon.Transform.TweenPosition(target.Position, moveDuration).OnComplete(() =>
        {
            Sounds.Play(soundId);
            icon.SceneObject.Destroy();
        });
    }
}
