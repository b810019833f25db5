/*
 * Builds a violet button with a video icon and adds a RewardedAdButton to the same object, handing
 * it the placement and the loading plate; the overload that takes a key only makes the label
 * first.
 */
using Moxtel.Bastivo.UI;

namespace Moxtel.Bastivo.Templates;

// The offer of a reward for watching an ad.
public static partial class Kit
{
    public static RewardedAdButton RewardedAdButton(
        string placement, string key, float width = ButtonWidth, float height = ButtonHeight, bool hideIfCapped = false) =>
        RewardedAdButton(placement, Text(key, TextStyles.OnButton(height)), width, height, hideIfCapped);

    /// <summary>While no ad is ready, a turning hourglass covers its icon.</summary>
    public static RewardedAdButton RewardedAdButton(
        string placement, Label label, float width = ButtonWidth, float height = ButtonHeight, bool hideIfCapped = false)
    {
        // Caption resizes the icon to 0.56 of the height, so this plate outsizes it: 118.8 against
        // 100.8 units at the default 180.
        var size = height * 0.66f;
        var loading = Plate(PlateShape.Badge, Palette.Navy, size, size).Named("Loading").Inactive()
            .WithChildren(Icon("Hourglass", size * 0.62f).With(new Spinner()));
        var button = Button(label, Palette.Violet, onClick: null, Icon("Video").WithChildren(loading), width, height);
        return button.Named(placement).SceneObject.Add(new RewardedAdButton(button, placement, loading, hideIfCapped));
    }
}
