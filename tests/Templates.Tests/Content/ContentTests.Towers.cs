using Moxtel.Bastivo.Gameplay.Attack;
using Moxtel.Bastivo.Settings;

namespace Moxtel.Bastivo.Templates.Tests;

public sealed partial class ContentTests
{
    [Fact]
    public void Every_tower_hurts_an_enemy_in_range_and_its_shots_and_effects_remove_themselves()
    {
        game.Run(3);
        var duels = game.Get<TowersSettings>().TowersCollection.Towers.Select((kind, i) =>
        {
            var place = new Vector3(100 + 20 * i, 0, 0);
            return (Tower: game.PlaceTower(kind.Type, place), Enemy: game.PlaceTarget(place + 2 * Vector3.Forward));
        }).ToList();
        var lastingEffects = Scenes.FindAll<ParticleEffect>().ToList();

        game.Run(1);
        duels.ForEach(duel => duel.Tower.Level++);
        duels.ForEach(duel => duel.Tower.Attack.StopAttack());
        game.Run(3);

        Assert.All(duels, duel => Assert.True(duel.Enemy.Health.Current < duel.Enemy.Health.Max, $"{duel.Tower.Type} missed"));
        Assert.Empty(Scenes.FindAll<AProjectile>());
        Assert.Empty(Scenes.FindAll<ParticleEffect>().Except(lastingEffects));
    }
}
