using Moxtel.Bastivo.UI.Highlighting;

namespace Moxtel.Bastivo.Templates.Tutorial;

/// <summary>The overlay under what a tutorial lifts, and the hint that asks for a drag of the view.</summary>
internal static class TutorialWindows
{
    public static void AddTo(AssetCatalog assets)
    {
        assets.AddWindow(Overlay);
        assets.AddWindow(DragHint);
    }

    private static FadeOverlayWindow Overlay()
    {
        var group = new CanvasGroup();
        var sheet = Kit.Background(Palette.Ink.WithAlpha(0));
        return sheet.With(group, new OverlayShade(sheet, group)).SceneObject.Add(new FadeOverlayWindow(group));
    }

    // Low, where it hides neither the gate nor the road.
    private static TutorialWindow DragHint()
    {
        var hand = Kit.Icon("Hand", 190).Pinned(Anchor.Center, y: -80);
        var text = Kit.Text("tutorialDragCamera", TextStyles.Large, width: 900).Pinned(Anchor.Top, y: -46);
        return Kit.Box().Stretched().WithChildren(
                Kit.Pill(1000, 380).Pinned(Anchor.Bottom, y: 330).With(new SwipeHint(hand.Transform)).WithChildren(text, hand))
            .Add(new TutorialWindow());
    }
}
