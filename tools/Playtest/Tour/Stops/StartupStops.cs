using Dorvik;
using Moxtel.AppFlow;

namespace Moxtel.Bastivo.Playtest;

/// <summary>What the player sees while the game starts.</summary>
internal static class StartupStops
{
    public static IEnumerable<TourStop> All =>
        [new("splash", KeepSplash), new("consent", ShowConsent), new("home", ArriveHome)];

    // A fresh machine, so the player is asked first.
    private static void ShowConsent(Visit visit)
    {
        visit.RunUntil<GDPRWindowController>();
        visit.Run(1);
    }

    private static void ArriveHome(Visit visit)
    {
        visit.FinishStartUp();
        visit.Run(3);
        visit.Measure();
    }

    // Start-up is over within a few frames, so the splash is brought back for its picture.
    private static void KeepSplash(Visit visit)
    {
        visit.FinishStartUp();
        visit.Get<ISplash>().Show();
        visit.Run(1);
    }
}
