namespace Moxtel.Bastivo.UI;

internal static class OptionalIcons
{
    /// <summary>Shows the sprite; without one, hides the image, which would draw a plain square.</summary>
    public static void ShowOrHide(this Image image, Sprite? sprite)
    {
        image.SetActive(sprite != null);
        if (sprite != null)
            image.Sprite = sprite;
    }
}
