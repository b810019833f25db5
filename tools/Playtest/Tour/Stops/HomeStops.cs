/*
 * Brings the game to a level's result or to the home screen and pictures the windows there. The
 * three result stops pass the first level before they reach a result with a given reward; the
 * others only finish the start-up and wait two seconds at home before opening a window. All of
 * them drive the running game through the visit, so each step relies on the screen that the last
 * one left.
 */
using Moxtel.Bastivo.UI;
using Moxtel.Localization;
using Moxtel.UI;

namespace Moxtel.Bastivo.Playtest;

/// <summary>The results of a level, the way home with the reward, and the windows that open there.</summary>
internal static class HomeStops
{
    public static IEnumerable<TourStop> All =>
    [
        new("result-victory", ShowVictory),
        new("result-defeat", ShowDefeat),
        new("home-reward", ShowReward),
        new("home-settings", ShowSettings),
        new("home-coming-soon", Open<ComingSoonWindow>),
    ];

    private static void ShowVictory(Visit visit)
    {
        PassFirstLevel(visit);
        visit.ReachResult(gold: 8420, gems: 30);
        visit.Run(0.35f);
        // Taken 0.35 seconds in, while the window is still opening; the two seconds after it let
        // the window come to rest.
        visit.Photograph("opening");
        visit.Run(2);
    }

    private static void ShowDefeat(Visit visit)
    {
        PassFirstLevel(visit);
        visit.ReachResult(won: false, gold: 36);
        // Goes backwards so that the first supported language is the one left set. AsEnumerable
        // makes this LINQ's Reverse, which leaves the collection itself as it is.
        foreach (var language in visit.Get<L10n>().GetSupportedLanguages().AsEnumerable().Reverse())
        {
            visit.Get<L10n>().SwitchLanguageTo(language);
            // Tells the listeners of the switch, and the frame after it lets the texts change
            // before the picture.
            visit.Signals.Fire(new LocalizationSwitched(language));
            visit.Frame();
            visit.Photograph(language.ToString().ToLowerInvariant());
        }
    }

    private static void ShowReward(Visit visit)
    {
        PassFirstLevel(visit);
        visit.ReachResult(gold: 1240, gems: 12);
        visit.Continue();
        visit.Run(0.85f);
        visit.Photograph("flying");
        visit.Run(1);
        // Waits until the home window is there, since its button can be found only then.
        visit.Tap(Harness.Driver.ButtonOf(visit.RunUntil<HomeWindow>(), "PreviousLevel"));
        visit.Run(3);
    }

    private static void ShowSettings(Visit visit)
    {
        visit.FinishStartUp();
        visit.Run(2);
        var window = visit.OpenSettings();
        visit.Tap(Harness.Driver.ButtonOf(window, "Vibration"));
        visit.Run(0.3f);
        visit.Photograph("switches");
        visit.Tap(Harness.Driver.ButtonOf(window, "Language"));
        visit.Run(0.3f);
    }

    /// <summary>
    /// The type argument picks the window, so a further window needs just one more line in All.
    /// </summary>
    private static void Open<T>(Visit visit) where T : Window
    {
        visit.FinishStartUp();
        visit.Run(2);
        visit.Get<IUIFactory>().CreateWindow<T>();
        visit.Run(0.5f);
    }

    // A newcomer's first result is skipped.
    private static void PassFirstLevel(Visit visit)
    {
        visit.FinishStartUp();
        visit.PassLevel();
    }
}
