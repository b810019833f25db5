using Moxtel.Ads.Internal.View;
using Moxtel.Bastivo.LevelBased;
using Moxtel.Bastivo.Tutorial;
using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.UI.Highlighting;
using Moxtel.Harness;
using Moxtel.UI;

namespace Moxtel.Bastivo.Playtest;

/// <summary>
/// Leads the game home as a player who wants nothing else would: closing what is open, sitting through ads, letting a
/// level run to its end and confirming its result. The frames are a quarter of a second, as a slow machine's are.
/// </summary>
internal static class WayHome
{
    public const int FrameLimit = 8000;

    private const float FrameSeconds = 0.25f;

    // The ways out of a window, in order of preference: no window is left by buying.
    private static readonly string[] ExitNames =
        ["Close", "Continue", "continue", "ok", "Accept", "cardsClaim", "lootBoxRefuse", "shopOfferDeny", "shopBoughtClose",
         "towerDescriptionClose", "adClose", "adTestCancel"];

    /// <summary>Home shows with nothing over it. A tutorial's sheet may lie on it, as it always lies somewhere.</summary>
    public static bool IsHome => !IsAdOpen && Scenes.FindFirst<HomeWindow>() is { IsOpening: false, IsClosing: false }
        && Scenes.FindAll<Window>().TrueForAll(window => window is HomeWindow or FadeOverlayWindow);

    private static bool IsAdOpen => Scenes.FindFirst<InternalAdsWindow>() != null;

    /// <summary>Null once home is reached; otherwise what the screen showed when the frames ran out.</summary>
    /// <param name="frames">Counts the frames run so far.</param>
    public static string? Go(GameDriver game, Func<long> frames)
    {
        var (length, started) = (game.FrameSeconds, frames());
        game.FrameSeconds = FrameSeconds;
        try
        {
            while (!IsHome)
            {
                if (frames() - started > FrameLimit)
                    return $"after {FrameLimit} frames the way home stops at: {Screen(game)}";
                Step(game);
            }

            return null;
        }
        finally
        {
            game.FrameSeconds = length;
        }
    }

    private static void Step(GameDriver game)
    {
        if (Scenes.FindFirst<InternalAdsWindow>() is { } ad)
        {
            TapOrWait(game, ad.CloseButton);
            return;
        }

        var top = Scenes.FindAll<Window>()
            .LastOrDefault(window => window is not (HomeWindow or GameWindow or FadeOverlayWindow) && !window.IsClosing);
        if (top is TutorialWindow)
            DragTheView(game);
        else if (top != null)
        {
            if (top.IsOpening || Exit(game, top) is not { } exit)
                game.Frame();
            else
                game.Tap(exit);
        }
        else if (game.Get<TutorialConflictsResolver>().TutorialInProgress)
            DoAsTheTutorialSays(game);
        else if (game.BuildPoints.FirstOrDefault(point => point.Selected) is { } open && game.CanTap(open))
            game.Tap(open);
        else
            game.Frame();
    }

    private static void DragTheView(Driver game)
    {
        var middle = Display.Area.Center;
        game.Drag(middle, middle + new Vector2(0, Display.Area.Size.Y / 4));
    }

    /// <summary>Only what the tutorial lifts can be tapped: the first control that a tap reaches, or else a build point.</summary>
    private static void DoAsTheTutorialSays(GameDriver game)
    {
        ISceneNode? lifted = Scenes.FindAll<Button>().Find(button => button.IsUsable && game.CanTap(button));
        lifted ??= game.BuildPoints.FirstOrDefault(game.CanTap);
        if (lifted != null)
            game.Tap(lifted);
        else
            game.Frame();
    }

    private static Button? Exit(Driver game, Window window)
    {
        var buttons = window.FindAllInChildren<Button>().Where(game.CanTap).ToList();
        return ExitNames.Select(name => buttons.Find(button => button.SceneObject.Name == name)).FirstOrDefault(found => found != null)
            ?? buttons.FirstOrDefault();
    }

    private static void TapOrWait(Driver game, ISceneNode target)
    {
        if (game.CanTap(target))
            game.Tap(target);
        else
            game.Frame();
    }

    private static string Screen(GameDriver game) =>
        $"level {game.LevelState}, windows [{string.Join(", ", Scenes.FindAll<Window>().Select(window => window.GetType().Name))}], "
        + $"texts [{string.Join(", ", game.VisibleTexts.Take(12))}]";
}
