/*
 * Fires single projectiles of the five kinds at enemies and checks when they hit, whom they hit
 * and when they disappear. Shoot makes a muzzle at the origin, creates the projectile through the
 * factory and launches it without a tower. A launched projectile stays in Factory.Projectiles
 * until it is gone, which the tests use to know that it has finished. Health.Expected and DeadSoon
 * reflect damage announced by shots still in flight, while Current changes only on a hit.
 */
using Moxtel.Bastivo.Gameplay.Attack;
using Moxtel.Bastivo.Gameplay.Damage;
using Moxtel.Bastivo.Gameplay.Enemies;

namespace Moxtel.Bastivo.Tests;

public sealed class ProjectileTests : FiringRange
{
    public static TheoryData<string> Kinds => ["plain", "homing", "area", "laser", "tesla"];

    /// <summary>
    /// The enemy stands 8.5 away and the plain and homing shots fly at 8.5 per second, hence 1
    /// second. The laser hits after 0.1 but its beam stays until 0.7. Expected is read right after
    /// the launch: 100 - 10 = 90 for the kinds bound to their target, but still 100 for the area
    /// shell, which may miss it.
    /// </summary>
    [Theory]
    [InlineData("plain", 1, 1, 90)]
    [InlineData("homing", 1, 1, 90)]
    [InlineData("area", 2, 2, 100)]
    [InlineData("laser", 0.1f, 0.7f, 90)]
    [InlineData("tesla", 0.04f, 0.04f, 90)]
    public void Each_kind_hits_once_in_its_time_and_goes(string kind, float hitsAfter, float goesAfter, float expected)
    {
        var (enemy, start) = (AddEnemy(0, 8.5f), Clock.Time);
        List<(double Time, Damage Damage)> hits = [];
        enemy.Health.DamageReceivedEvent += damage => hits.Add((Clock.Time - start, damage));

        Shoot(kind, enemy);
        Assert.Equal(expected, enemy.Health.Expected);
        Game.RunUntil(() => Factory.Projectiles.Count == 0);

        var (time, hit) = Assert.Single(hits);
        Assert.Equal((10, 200, DamageType.Electrical), (hit.Amount, hit.Force, hit.Type));
        Assert.Equal(hitsAfter, time, tolerance: 0.06);
        Assert.Equal(goesAfter, Clock.Time - start, tolerance: 0.06);
    }

    /// <summary>
    /// Each kind must still do its damage; the flag tells where the hit is reported. Those that
    /// follow report it near the enemy's new place at x 5, while tesla reports a point near x 0 and
    /// y -2.
    /// </summary>
    [Theory]
    [InlineData("plain", true)]
    [InlineData("homing", true)]
    [InlineData("laser", true)]
    [InlineData("tesla", false)]
    public void A_target_that_moves_is_hit_all_the_same(string kind, bool follows)
    {
        var enemy = AddEnemy(0, 4);
        Vector3? point = null;
        enemy.Health.DamageReceivedEvent += damage => point = damage.Position;

        Shoot(kind, enemy);
        Game.Frame();
        enemy.Transform.Position = new Vector3(5, 0, 4);
        Game.RunUntil(() => point != null);

        Assert.Equal(follows ? 5 : 0, point!.Value.X, tolerance: 0.9f);
        Assert.Equal(follows ? 0 : -2, point.Value.Y, tolerance: 0.3f);
    }

    [Fact]
    public void A_shell_hurts_those_around_its_aim_point_and_not_its_target_outside()
    {
        // The offset moves the aim point from (3, 0) to (4, 2) in x and z. The target is then
        // about 2.24 away, outside the blast radius of 1; the second enemy is at the centre and
        // the third 0.8 away. The fourth also stands at the centre but is on layer 0, which the
        // blast does not look for.
        Enemy[] enemies = [AddEnemy(3), AddEnemy(4, 2), AddEnemy(4.8f, 2), AddEnemy(4, 2).OnLayer(0)];

        Shoot("area", enemies[0], offset: new Vector2(1, 2));
        Game.Run(2);

        Assert.Equal([100, 90, 90, 100], enemies.Select(enemy => enemy.Health.Current));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_shot_waits_through_a_long_pause_and_then_hits(string kind)
    {
        var enemy = AddEnemy(6);
        Shoot(kind, enemy);
        Game.Frame();

        // With the time scale at 0 the 30 seconds must neither land the shot nor use up its
        // lifetime; the hit comes only after the scale is back at 1.
        Clock.TimeScale = 0;
        Game.Run(30);
        Assert.Equal(100, enemy.Health.Current);
        Clock.TimeScale = 1;
        Game.Run(2);

        Assert.Equal(90, enemy.Health.Current);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(20)]
    [InlineData(144)]
    public void A_missile_catches_a_walker_behind_it_at_any_frame_rate(int rate)
    {
        // At 3 frames a second one step lasts 0.33 s, in which a missile at speed 8.5 covers about
        // 2.8 units. The enemy starts only about 0.58 away, so a missile that merely compared
        // positions after each step could jump past it.
        Game.FrameSeconds = 1f / rate;
        var enemy = AddEnemy(0.3f, -0.5f);
        enemy.Transform.TweenPositionX(20, 10).WithEase(Ease.Linear);

        Shoot("homing", enemy);
        Game.Run(3);

        Assert.Equal(90, enemy.Health.Current);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_end_of_the_level_removes_a_shot_even_in_the_frame_it_would_land(string kind)
    {
        var enemy = AddEnemy(0, 1, hitPoints: 10);
        var shot = Shoot(kind, enemy);

        // The signal comes before the frame. That frame lasts 0.3 s, while a plain shot needs only
        // about 0.12 s for the one unit, so it would land if it were still alive.
        Game.Signals.FireWithMarkers<LevelRestarting>();
        Game.Frame(0.3f);

        Assert.Empty(Factory.Projectiles);
        // The shot's damage equals the enemy's whole health, so the launch may have marked it as
        // doomed. Removal has to take that back, or towers would go on ignoring a healthy enemy.
        Assert.Equal((false, 10, false), (shot.IsAlive, enemy.Health.Current, enemy.Health.DeadSoon));
    }

    [Fact]
    public void An_enemy_that_rounding_leaves_alive_is_shot_again()
    {
        // The bolt overtakes the arrow, and in that order the two fall short by a rounding error.
        var enemy = AddEnemy(4, hitPoints: 1);
        // In single precision the expected health goes 1, 0.9, 0 in the order of firing, so the
        // enemy counts as doomed. The hits arrive the other way round: 1 - 0.9 - 0.1 leaves about
        // 0.00000002, so it survives.
        Shoot("plain", enemy, damage: 0.1f);
        Shoot("tesla", enemy, damage: 0.9f);
        Assert.True(enemy.Health.DeadSoon);
        Game.Run(1);
        Assert.False(enemy.Health.Dead);

        // The tower skips doomed enemies, so it fires only if the mark was lifted once both shots
        // had landed.
        AddTower();
        Game.Run(1);

        Assert.True(enemy.Death.Happened);
    }

    /// <summary>
    /// Launches at once and returns the live projectile; no frame passes in here, so callers can
    /// still change the scene before the first step.
    /// </summary>
    private AProjectile Shoot(string kind, Enemy enemy, float damage = 10, Vector2 offset = default)
    {
        var muzzle = Game.Container.Spawn(new SceneObject("Muzzle")).Transform;
        var projectile = Factory.Create(Projectile(kind), muzzle, muzzle);
        projectile.Shoot(damage, enemy, offset, DamageType.Electrical);
        return projectile;
    }
}
