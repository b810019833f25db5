using Moxtel.UI;

namespace Moxtel.Bastivo.UI.Highlighting;

/// <summary>The screen-wide sheet under everything a tutorial lifts. It catches taps only while its group blocks them.</summary>
public sealed class FadeOverlayWindow(CanvasGroup group) : Window
{
    public CanvasGroup Group => group;
}
