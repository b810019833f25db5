/*
 * Tries out the shipped towers in the running game, beyond checking that each kind is listed once.
 * The fighting tests place towers and targets far from the centre, let the game run, and then look
 * at the targets' health and at what is left in the scene. The lightning tower gets two tests of
 * its own, because its bolt counts in its bounds only while it is drawn. CornersDrawnBy supplies
 * what was really drawn, to compare with those bounds.
 */
using Moxtel.Bastivo.Gameplay.Attack;
using Moxtel.Bastivo.Settings;
using Moxtel.Tools;

namespace Moxtel.Bastivo.Templates.Tests;

public sealed partial class ContentTests
{
    [Fact]
    public void Every_kind_of_tower_is_set_up_once()
    {
        var towers = game.Get<TowersSettings>();

        // The settings asset is handed over to name the file in the faults.
        AssertNoFaults(EntryFaults(towers, towers.TowersCollection.Towers.Select(tower => tower.Type)));
    }

    [Fact]
    public void Every_tower_hurts_an_enemy_in_range_and_its_shots_and_effects_remove_themselves()
    {
        game.Run(3);
        // Gives each kind its own duel, 20 apart, with the enemy 2 from the tower: the third tower
        // stands at x = 140. ToList places them once; a lazy query would place new ones each time
        // it was read.
        var duels = game.Get<TowersSettings>().TowersCollection.Towers.Select((kind, i) =>
        {
            var place = new Vector3(100 + 20 * i, 0, 0);
            return (Tower: game.PlaceTower(kind.Type, place), Enemy: game.PlaceTarget(place + 2 * Vector3.Forward));
        }).ToList();
        // Effects that are there before the fight, such as any that belong to a tower, are not
        // leftovers of it.
        var lastingEffects = Scenes.FindAll<ParticleEffect>().ToList();

        game.Run(1);
        // Levelling up in mid-fight puts whatever effects that sets off under the same check.
        duels.ForEach(duel => duel.Tower.Level++);
        // Without this, new shots would still be in flight when the scene is searched for
        // leftovers.
        duels.ForEach(duel => duel.Tower.Attack.StopAttack());
        game.Run(3);

        Assert.All(duels, duel => Assert.True(duel.Enemy.Health.Current < duel.Enemy.Health.Max, $"{duel.Tower.Type} missed"));
        Assert.Empty(Scenes.FindAll<AProjectile>());
        Assert.Empty(Scenes.FindAll<ParticleEffect>().Except(lastingEffects));
    }

    [Fact]
    public void Whatever_draws_an_enemy_or_a_lightning_tower_counts_in_its_bounds_until_it_is_switched_off()
    {
        var enemy = SpawnEnemy(EnemyKinds[0].Type).SceneObject;
        var lightning = game.PlaceTower(TowerType.Tower_1_2, new Vector3(100, 0, 0));
        var target = game.PlaceTarget(new Vector3(100, 0, 2));
        game.Run(2);
        lightning.Attack.StopAttack();
        game.Run(1);
        var tower = lightning.SceneObject;

        // The bolt has struck, and gone.
        Assert.True(target.Health.Current < target.Health.Max);
        // The target stood at z = 2, so bounds that still held the bolt would reach about that
        // far. At most 1 means that only the tower itself is left in them.
        Assert.InRange(tower.GetBounds().Max.Z, 0.5f, 1);
        Assert.All(new[] { enemy, tower }, shown =>
        {
            // Compares the order as well as the members.
            Assert.Equal(shown.FindAllInChildren<IWorldDrawable>(), shown.GetRenderers());
            Assert.True(shown.GetBounds().Size.Y > 1, $"{shown.Name} is drawn taller than its bounds");

            // Switching off must empty both answers, though the object still exists.
            shown.SetActive(false);
            Assert.Empty(shown.GetRenderers());
            Assert.Equal(default, shown.GetBounds());
        });
    }

    [Fact]
    public void A_lightning_tower_takes_in_its_bounds_every_corner_that_its_bolt_draws_while_it_strikes()
    {
        var tower = game.PlaceTower(TowerType.Tower_1_2, new Vector3(100, 0, 0)).SceneObject;
        game.PlaceTarget(new Vector3(100, 0, 2));
        // A second target in another direction, so the bounds are tried with more than one enemy
        // in reach.
        game.PlaceTarget(new Vector3(101.5f, 0, 1.5f));
        var struck = 0;
        for (var frame = 0; frame < 240; frame++)
        {
            game.Frame();
            var corners = CornersDrawnBy(tower);
            // No quads means that no bolt is drawn in this frame.
            if (corners.Length == 0)
                continue;

            // Counted so that the test can't pass by never seeing a bolt.
            struck++;
            // Room for rounding only: a bolt that reaches past the box does so by a good part of its width.
            var box = tower.GetBounds();
            // Clamping leaves a corner inside the box where it is, at distance 0. With the box
            // ending at z = 2, a corner at z = 2.3 moves by 0.3 and fails.
            Assert.All(corners, corner => Assert.True(Vector3.Distance(Vector3.Clamp(corner, box.Min, box.Max), corner) < 1e-4f,
                $"{corner} lies outside {box} in frame {frame}"));
        }

        // A few strikes, each a bolt that flickers into other kinks every few frames.
        Assert.True(struck >= 40, $"The bolt was drawn in only {struck} frames");
    }

    /// <summary>The corners of the quads that the object's running views draw as the game would draw them.</summary>
    private static Vector3[] CornersDrawnBy(SceneObject shown)
    {
        // A painter of its own holds nothing but this object's quads.
        var painter = new WorldPainter();
        foreach (var view in shown.GetRenderers().Where(view => view.IsRunning))
            view.Draw(painter);
        return [.. painter.Quads.Filled.ToArray().SelectMany(batch => batch.Items.ToArray()).Select(corner => corner.Position)];
    }
}
