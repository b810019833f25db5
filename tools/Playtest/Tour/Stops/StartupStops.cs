using Moxtel.AppFlow;

namespace Moxtel.Bastivo.Playtest;

/// <summary>What the player sees while the game starts.</summary>
internal static class StartupStops
{
    public static IEnumerable<TourStop> All => [new("splash", KeepSplash)];

    // Start-up is over within a few frames, so the splash is brought back for its picture.
    private static void KeepSplash(Visit visit)
    {
        visit.FinishStartUp();
        visit.Get<ISplash>().Show();
        visit.Run(1);
    }
}
