/*
 * Lets whole towers find, aim and fire by themselves, and judges them by the health their enemies
 * have left. AddTower supplies the plain attack or one built by the test, and Game advances the
 * clock. Shots are timed against the fixture's cooldown of 1 second, so the run lengths and frame
 * lengths decide how many are fired.
 */
using Moxtel.Bastivo.Gameplay.Enemies;
using Moxtel.Bastivo.Gameplay.Towers;

namespace Moxtel.Bastivo.Tests;

public sealed class TowerAttackTests : FiringRange
{
    [Fact]
    public void A_tower_fires_at_once_then_after_each_whole_cooldown_with_the_damage_of_its_level_until_stopped()
    {
        // Three frames make 0.9 s, short of the cooldown, and four make 1.2 s, so shots fall on
        // frames 1, 5 and 9. The level rises after frame 6, so only the third deals 25.
        Game.FrameSeconds = 0.3f;
        var (enemy, tower) = (AddEnemy(3), AddTower());
        var start = Clock.FrameCount;
        List<long> frames = [];
        tower.Attack.AttackEvent += () => frames.Add(Clock.FrameCount - start);

        Game.Frames(6);
        tower.Level++;
        Game.Frames(3);
        tower.Attack.StopAttack();
        // Long enough for another shot if the attack had not stopped, and for the last arrow to
        // land.
        Game.Frames(10);

        Assert.Equal([1, 5, 9], frames);
        Assert.Equal(100 - 10 - 10 - 25, enemy.Health.Current);
        Assert.Equal(1, tower.Transform.Children[0].Forward.X, tolerance: 0.001f);
    }

    [Fact]
    public void A_second_tower_holds_its_fire_at_a_doomed_enemy()
    {
        AddEnemy(3, hitPoints: 10);
        AddTower();
        AddTower();

        Game.Run(0.1f);

        // The first shot's 10 damage covers the enemy's whole health, so the second tower finds no
        // target.
        Assert.Single(Factory.Projectiles);
    }

    [Fact]
    public void A_volley_spreads_by_its_offsets_and_sends_the_rest_straight()
    {
        Enemy[] enemies = [AddEnemy(3), AddEnemy(3, 2), AddEnemy(3, -2)];
        AddTower(head => new MultiProjectileTowerAttack(Projectile("area"), head, head, offsets: [new(0, 2), new(0, -2)]));

        // Ends before the cooldown of 1 second, so only one volley counts. The two offsets send
        // shells to z 2 and -2 for 10 each; the enemy in the middle loses 30 to three straight
        // shells.
        Game.Run(0.95f);

        Assert.Equal([70, 90, 90], enemies.Select(enemy => enemy.Health.Current));
    }

    [Fact]
    public void Lightning_strikes_five_of_seven_follows_them_and_fades()
    {
        Enemy[] enemies = [.. Enumerable.Range(0, 7).Select(index => AddEnemy(2, index * 0.1f))];
        var line = new LineView(new Material());
        AddTower(head => new TeslaTowerAttack(Projectile("tesla"), head, head, On(head.SceneObject, line)));

        Game.Run(0.2f);
        enemies[4].Transform.Position = new Vector3(3, 0, 3);
        Game.Frame();

        Assert.Equal([90, 90, 90, 90, 90, 100, 100], enemies.Select(enemy => enemy.Health.Current));
        // Six points are a start and five enemies. Point 5 belongs to the fifth enemy and has
        // followed it to its new place, one unit above its position.
        Assert.Equal((true, 6, new Vector3(3, 1, 3)), (line.Enabled, line.PointCount, line.GetPoint(5)));
        Game.Run(0.4f);
        Assert.False(line.Enabled);
    }
}
