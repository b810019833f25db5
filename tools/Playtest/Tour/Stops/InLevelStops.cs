/*
 * Starts a battle by firing SkippingHome once start-up is over, places one tower, takes 6 from the
 * castle's health and plays 12 seconds more; Tour takes the one picture after Fight returns.
 */
using Moxtel.Bastivo.Gameplay.Defense;
using Moxtel.Bastivo.Gameplay.Damage;
using Moxtel.Bastivo.LevelBased;
using Moxtel.Bastivo.Settings;

namespace Moxtel.Bastivo.Playtest;

/// <summary>The battle's screen, with its bars and counters.</summary>
internal static class InLevelStops
{
    public static IEnumerable<TourStop> All => [new("in-level", Fight)];

    private static void Fight(Visit visit)
    {
        visit.FinishStartUp();
        visit.Signals.Fire<SkippingHome>();
        visit.Run(2);
        visit.PlaceTower(TowerType.Tower_0_0, new Vector3(0.3f, 0, 2.7f));
        Scenes.FindFirst<Castle>()!.Health.TakeDamage(new Damage { Amount = 6 });
        visit.Run(12);
    }
}
