namespace Moxtel.Bastivo.UI;

/// <summary>An animated bar that is the fill of an image.</summary>
public sealed class FilledImageProgressBar(
    Image progressLine, float initialValue = 0.01f, float maximumValue = 1, float updatingDuration = 0.5f,
    Ease updatingEase = Ease.InOutQuad) : AnimatedProgressBar(initialValue, maximumValue, updatingDuration, updatingEase)
{
    protected override void UpdateView(float normalizedValue) => progressLine.FillAmount = normalizedValue;
}
