namespace Moxtel.Bastivo.UI;

/// <summary>Shows a share as the fill of an image, at once.</summary>
public sealed class ProgressBar(Image image) : Component
{
    public void SetValue(float current, float max) => SetValue(current == 0 ? 0 : current / max);

    public void SetValue(float ratio) => image.FillAmount = ratio;
}
