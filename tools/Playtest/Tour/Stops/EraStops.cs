/*
 * Shows the era page locked, then with the next era earned by moving the player's progress on,
 * then evolving.
 */
using Moxtel.Bastivo.LevelBased;
using Moxtel.Bastivo.Meta.Evolution;

namespace Moxtel.Bastivo.Playtest;

/// <summary>The era page before and after evolving.</summary>
internal static class EraStops
{
    public static IEnumerable<TourStop> All => [new("page-era", ShowEras)];

    private static void ShowEras(Visit visit)
    {
        visit.FinishStartUp();
        visit.UnlockPages();
        visit.OpenPage("Era");
        visit.Photograph("locked");

        var levels = visit.Get<ILevelProvider>();
        // Goes one level past the target, because only levels before the current one are recorded
        // as completed and the target has to be among them.
        levels.MoveTo(visit.Get<IEvolutionShop>().NextEvolutionTargetLevel + 1);
        levels.PrepareLevel();
        levels.RecordAllBeforeCurrentCompleting();
        visit.Grant(gold: 1240);
        // Lets the open page take up the new progress and gold before its picture.
        visit.Frame();
        visit.Photograph("earned");
        visit.TapEvolve();
    }
}
