using Moxtel.Bastivo.LevelBased;

namespace Moxtel.Bastivo.Playtest;

/// <summary>Every level as it jumps in, from the home screen and from the battle's viewpoint.</summary>
internal static class LevelStops
{
    private const int LevelCount = 3;

    public static IEnumerable<TourStop> All =>
        Enumerable.Range(1, LevelCount).Select(number => new TourStop($"level-{number:00}", visit => Show(visit, number)));

    private static void Show(Visit visit, int number)
    {
        visit.FinishStartUp();
        visit.Get<ILevelProvider>().MoveTo(number);
        visit.Signals.Fire<SwitchingToHome>();
        visit.Run(0.7f);
        visit.Photograph("arriving");
        visit.Run(2.3f);
        visit.Photograph("home");
        visit.Signals.Fire<SwitchingToGame>();
        visit.Run(2);
    }
}
