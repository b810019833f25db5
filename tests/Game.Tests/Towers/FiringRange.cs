/*
 * Builds the smallest set of objects that lets towers and projectiles work: enemies, towers and
 * projectile templates put together in code. Derived test classes call AddEnemy and AddTower, then
 * advance Game to let shots fly. The test framework makes a new instance for each test case, so
 * the game, its ProjectileFactory and its clock start afresh, and Dispose ends them.
 */
using Moxtel.Bastivo.Gameplay.Attack;
using Moxtel.Bastivo.Gameplay.Damage;
using Moxtel.Bastivo.Gameplay.Enemies;
using Moxtel.Bastivo.Gameplay.Health;
using Moxtel.Bastivo.Gameplay.Splines;
using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Bastivo.Towers;

namespace Moxtel.Bastivo.Tests;

/// <summary>Bare towers at the origin and bare enemies around them, in a game that idles at home.</summary>
public abstract class FiringRange : IDisposable
{
    /// <summary>
    /// AddEnemy puts enemies on this layer and the area projectile looks for victims on it, so the
    /// two must agree.
    /// </summary>
    protected const int EnemyLayer = 9;

    /// <summary>
    /// The two rows are the tower levels the tests count on: radius 5 and damage 10 at first, then
    /// radius 8 and damage 25 after one Level++. The cooldown is 1 second in both.
    /// </summary>
    protected GameDriver Game { get; } = GameDriver.Start(Fixtures.File("Settings/Bastivo/Towers/ArcherLevels", """
        { "Stats": [{ "Price": 1, "Cooldown": 1, "Radius": 5, "Damage": 10 },
                    { "Price": 1, "Cooldown": 1, "Radius": 8, "Damage": 25 }] }
        """));

    protected ProjectileFactory Factory => Game.Get<ProjectileFactory>();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    /// <summary>
    /// The parts are made inside the factory function, so each projectile created from the template
    /// gets its own effect and beam. Any kind other than the four named ones gives a tesla
    /// projectile.
    /// </summary>
    protected static Template<AProjectile> Projectile(string kind) => new(kind, () =>
    {
        var root = new SceneObject(kind);
        var (effect, beam) = (new ParticleEffect(), new LineView(new Material()));
        var blast = new Template<ParticleEffect>("Blast", () => On(new SceneObject("Blast"), new ParticleEffect()));
        root.WithChildren(new SceneObject("Effect").With(effect, beam));
        return On<AProjectile>(root, kind switch
        {
            "plain" => new DefaultProjectile(speed: 8.5f),
            "homing" => new HomingProjectile(speed: 8.5f),
            "area" => new AreaProjectile(explosionRadius: 1, LayerSet.Of(EnemyLayer), blast),
            "laser" => new LaserProjectile(beam, effect),
            _ => new TeslaProjectile(effect),
        });
    });

    protected static Enemy AddEnemy(float x, float z = 0, float hitPoints = 100)
    {
        var (movement, health, attack) = (new SplineMovement(), new Health(hitPoints), new EnemyAttack());
        var (model, collider) = (new SceneObject("Model"), new Collider(0.1f));
        // EnemyDeath receives the same health, attack, movement and collider instances that are
        // attached to the enemy below; separate instances would leave it watching parts that
        // nothing else touches.
        var death = new EnemyDeath(health, attack, [], movement, model, collider);
        var enemy = new Enemy(movement, health, attack, death);
        new SceneObject("Enemy").With(enemy, movement, health, attack, death, collider)
            .WithChildren(model).OnLayer(EnemyLayer).At(x, 0, z).Spawn(default(Placement));
        return enemy;
    }

    /// <summary>
    /// Takes health away directly, without a projectile and without a preceding ExpectDamage.
    /// </summary>
    protected static void Hurt(Enemy enemy, float amount) => enemy.Health.TakeDamage(new Damage { Amount = amount });

    /// <param name="attackOf">Makes the attack from the aiming part; by default, one plain shot.</param>
    protected Tower AddTower(Func<Transform, ATowerAttack>? attackOf = null)
    {
        var head = new SceneObject("Head").Transform;
        // The attack needs the head's transform before the tower exists, so the head is made first
        // and handed to attackOf. The same head then becomes a child of the tower.
        var attack = attackOf?.Invoke(head) ?? new DefaultTowerAttack(Projectile("plain"), head, head);
        var range = new SceneObject("Range").With(new TriggerVolume(0, 40), new TowerTrigger());
        var tower = new Tower(attack);
        Game.Container.Spawn(new SceneObject("Tower").With(tower, attack).WithChildren(head, range));
        // Setup follows the spawn and passes on the leveling table, from which the tower takes its
        // radius, cooldown and damage.
        tower.Setup(TowerType.Tower_0_0, Game.Get<TowersSettings>().TowersCollection[TowerType.Tower_0_0].LevelingTable);
        return tower;
    }

    /// <summary>
    /// Attaches the component and returns it, so that it can be attached and passed on within one
    /// expression.
    /// </summary>
    protected static T On<T>(SceneObject owner, T component) where T : Component
    {
        owner.With(component);
        return component;
    }
}
