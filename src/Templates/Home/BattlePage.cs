using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.UI.Pointers;

namespace Moxtel.Bastivo.Templates.Home;

/// <summary>The level switcher and the play button, with the island showing between them. Made for a whole screen.</summary>
public static class BattlePage
{
    private const float PlayButtonShareDown = 0.81f;

    public static SceneObject Build(HomeWindow window) => Kit.Box().Named("BattlePage").Stretched().WithChildren(
        LevelSwitcher().Pinned(Anchor.Top, y: -270),
        PlayButton(window).Pinned(new Vector2(0.5f, 1 - PlayButtonShareDown), pivot: Anchor.Center));

    private static Button PlayButton(HomeWindow window) =>
        Kit.Button("battle", Palette.Gold, window.SwitchToGame, width: 740, height: 264).Named("Play");

    // Pinned rather than in a row, so that the number stays in the middle when an arrow is hidden.
    private static SceneObject LevelSwitcher()
    {
        var previous = Kit.IconButton("ArrowLeft", Palette.Blue).Named("PreviousLevel").Pinned(Anchor.Left);
        var next = Kit.IconButton("ArrowRight", Palette.Blue).Named("NextLevel").Pinned(Anchor.Right);
        var level = Kit.Value("", TextStyles.Banner, width: 660);
        var switcher = Kit.Box(1060, 180).Named("LevelSwitcher").With(new SwitchLevelView(previous, next))
            .WithChildren(previous, level.With(new LevelNumber(level)), next);

        // After a loss that the level before would pay better for, the arrow back swings.
        previous.With(new UIPointerHorizontalArrowAnimation(previous, initialXPosition: previous.Transform.LocalPosition.X));
        return switcher;
    }
}
