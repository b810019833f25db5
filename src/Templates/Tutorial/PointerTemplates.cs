using Moxtel.Bastivo.UI.Pointers;

namespace Moxtel.Bastivo.Templates.Tutorial;

/// <summary>The hand that taps and the arrow that bobs. Each has its tip on its object's place.</summary>
internal static class PointerTemplates
{
    public const string Hand = "Tutorial/HandPointer";
    public const string Arrow = "Tutorial/ArrowPointer";

    private const float HandSize = 230;
    private const float ArrowSize = 150;

    // The fingertip, in shares of the picture from its bottom left.
    private static readonly Vector2 FingerTip = new(0.41f, 0.95f);

    public static void AddTo(AssetCatalog assets)
    {
        assets.AddTemplate(Hand, BuildHand);
        assets.AddTemplate(Arrow, BuildArrow);
    }

    // It reaches down from above, as the tab bar and the buttons low on the screen leave no room below them.
    private static TapHintPointer BuildHand()
    {
        var hand = Kit.Icon("Hand", HandSize).Pinned(Anchor.Center, pivot: FingerTip);
        var turn = SceneObject.Widget("Turn").WithChildren(hand);
        turn.Transform.LocalEulerAngles = new Vector3(0, 0, 165);
        return SceneObject.Widget("HandPointer")
            .With(new UIPointerFingerAnimation(hand, pressColor: Palette.Gold))
            .WithChildren(turn)
            .Add(new TapHintPointer());
    }

    private static TapHintPointer BuildArrow()
    {
        var arrow = Kit.Icon("ArrowUp", ArrowSize).Pinned(Anchor.Center, pivot: Anchor.Top);
        arrow.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        return SceneObject.Widget("ArrowPointer")
            .With(new UIPointerArrowAnimation(arrow, offset: 40))
            .WithChildren(arrow)
            .Add(new TapHintPointer());
    }
}
