/*
 * Builds a small, fully known level inside a running game and gives the wave tests short commands
 * to start it, kill, shell and read results. The constructor starts the game with its own
 * settings, swaps in the level, lets it settle for two frames and only then looks up the spawners;
 * waves wait until Start fires the level's signal. Castle, enemies, loot and roads are assembled
 * in code with round numbers, from which the tests derive their expected values. Disposing the
 * field disposes the game.
 */
using Moxtel.Bastivo.Gameplay.Attack;
using Moxtel.Bastivo.Gameplay.Damage;
using Moxtel.Bastivo.Gameplay.Defense;
using Moxtel.Bastivo.Gameplay.Drop;
using Moxtel.Bastivo.Gameplay.Enemies;
using Moxtel.Bastivo.Gameplay.Enemies.Drop;
using Moxtel.Bastivo.Gameplay.Gems;
using Moxtel.Bastivo.Gameplay.Health;
using Moxtel.Bastivo.Gameplay.LevelFlow;
using Moxtel.Bastivo.Gameplay.Splines;

namespace Moxtel.Bastivo.Tests.Waves;

/// <summary>The game with a bare level in place of its own: a castle, spawners on straight roads, and no tower.</summary>
internal sealed class WaveField : IDisposable
{
    /// <summary>Has 40 hit points and a gem drop.</summary>
    public const EnemyType Walker = EnemyType.Enemy_0_default;

    /// <summary>
    /// Leaves two walkers, 1 and 2 seconds after its death, or the riders that the field is given. It has no gem drop.
    /// </summary>
    public const EnemyType Horse = EnemyType.Enemy_1_fork;

    /// <summary>
    /// The blast reaches 1 unit around the point of impact. Both factories attach the component to
    /// a scene object before returning it, as a template hands out only the component.
    /// </summary>
    private static readonly Template<AProjectile> ShellTemplate = new("Shell", () =>
    {
        var blast = new Template<ParticleEffect>("Blast", () =>
        {
            var effect = new ParticleEffect();
            new SceneObject("Blast").With(effect);
            return effect;
        });
        var shell = new AreaProjectile(explosionRadius: 1, LayerSet.All, blast);
        new SceneObject("Shell").With(shell);
        return shell;
    });

    /// <summary>
    /// Read when the level binds its enemy settings, so it has to be set before the level is built.
    /// </summary>
    private readonly WaveData horseRiders;

    /// <param name="spawners">The waves of each spawner.</param>
    public WaveField(params WaveData[][] spawners)
        : this(Wave(start: 1, count: 2, gap: 1), spawners)
    {
    }

    /// <param name="horseRiders">The wave that a <see cref="Horse"/> calls where it falls.</param>
    /// <param name="spawners">The waves of each spawner.</param>
    public WaveField(WaveData horseRiders, params WaveData[][] spawners)
    {
        this.horseRiders = horseRiders;
        // Tests calculate with these figures: waits are cut down to 5 seconds, 3 seconds of waves
        // earn one item of 10 gems, and bricks come at 0.5 a second, or 3 after the free upgrade.
        Game = GameDriver.Start(
            Fixtures.ShortCampaign(),
            Fixtures.File("Settings/Bastivo/WavesFlowSettings", """{ "MinDeltaToSkipStartDelay": 5 }"""),
            Fixtures.File("Settings/Bastivo/GemsSettings", """{ "GemsPerItem": 10, "OneItemPerSeconds": 3 }"""),
            Fixtures.File("Settings/Bastivo/Bricks/Era0", """
                { "Stats": [{ "PerSecond": 0.5, "Price": 0 }, { "PerSecond": 3, "Price": 0 }] }
                """));
        var level = new TemplateLevelConfig { LevelArea = new Template<LevelArea>("Field", () => BuildLevel(spawners)) };
        Game.Get<IProvider<ILevelInstanceParent>>().Instance!.SetLevel(level);
        // The frames let the new level come up before its coordinator is searched for. The ending
        // handlers are added before a test can start the level, so no ending is missed.
        Game.Frames(2);
        Game.Signals.Subscribe<LevelCompleting>(() => Endings.Add("won"));
        Game.Signals.Subscribe<LevelFailing>(() => Endings.Add("lost"));
        Spawners = Scenes.FindFirst<LevelFlowCoordinator>()!.Spawners;
    }

    public GameDriver Game { get; }
    public IReadOnlyList<EnemySpawner> Spawners { get; }
    public EnemySpawner Spawner => Spawners[0];
    /// <summary>
    /// Property initializers run before the constructor body, so the castle exists by the time
    /// BuildLevel places it and hands it to the installer.
    /// </summary>
    public Castle Castle { get; } = BuildCastle();
    /// <summary>
    /// Endings in the order they were signalled, one entry per signal, so a repeated or
    /// contradictory ending shows up.
    /// </summary>
    public List<string> Endings { get; } = [];

    /// <summary>
    /// With the defaults a wave is a single walker on the first direction; gap is the time between
    /// two enemies, not a delay after the last.
    /// </summary>
    public static WaveData Wave(float start, int count = 1, float gap = 0, EnemyType type = Walker, int direction = 0) =>
        new() { StartDelay = start, EnemyCount = count, SpawnDelay = gap, EnemyType = type, DirectionIndex = direction };

    /// <summary>
    /// Deals exactly the health that is left, so a target already at zero receives zero damage. A
    /// target that cannot be hurt at the moment survives the call.
    /// </summary>
    public static void Kill(IAttackTarget target) => target.Health.TakeDamage(new Damage { Amount = target.Health.Current });

    /// <summary>
    /// Without riders the enemy carries a gold drop and then a gem drop; with riders the call for
    /// them takes the place of the gem drop. Tests find the gem drop by that order, so keep gold
    /// first.
    /// </summary>
    public static Enemy BuildEnemy(WaveData? riders = null)
    {
        var (movement, health, attack) = (new SplineMovement(speed: 2), new Health(), new EnemyAttack());
        var (model, collider) = (new SceneObject("Model"), new Collider(1));
        var death = new EnemyDeath(health, attack, [], movement, model, collider);
        var call = riders == null ? null : new EnemySpawnAfterDeath(riders, death, 0.5f, 0.5f);
        // Starts disabled, so that only enemies chosen as carriers yield a gem. Its amount is not
        // tied to health, unlike the gold drop's.
        var gems = new EnemyDrop(new Gems(), Loot(new Gems()), health, death, enabled: false, amountEqualHealth: false);
        var enemy = new Enemy(movement, health, attack, death, call);
        new SceneObject("Enemy").WithChildren(model).With(
            enemy, movement, health, attack, collider, death,
            new EnemyDrop(new Gold(), Loot(new Gold()), health, death),
            call ?? (Component)gems);
        return enemy;
    }

    /// <summary>
    /// Returns the field so that construction and start fit in one expression. A repeated call
    /// fires the signal again, which the spawner has to tolerate.
    /// </summary>
    public WaveField Start()
    {
        Game.Signals.Fire<LevelStarted>();
        return this;
    }

    /// <summary>Lobs a shell at a point on the ground, where it bursts on whatever stands within 1 unit.</summary>
    public void Shell(Vector3 from, Vector3 at, float damage)
    {
        var muzzle = Game.Container.Spawn(new SceneObject("Muzzle").At(from)).Transform;
        // The aim is measured from the castle, not from the muzzle, and flattened to the ground:
        // the second component holds z.
        var aim = at - Castle.Transform.Position;
        Game.Get<ProjectileFactory>().Create(ShellTemplate, muzzle, muzzle)
            .Shoot(damage, Castle, new Vector2(aim.X, aim.Z), DamageType.Default);
    }

    public double InBackpack<T>() where T : ICurrencyType => Game.Get<IBackpack>().GetBalanceOf<T>().Value;

    /// <summary>
    /// Strikes the enemies of every spawner, the fallen ones included, since they stay in the
    /// lists. The copy keeps the loop valid if a kill makes a spawner add an enemy.
    /// </summary>
    public void KillAll()
    {
        foreach (var enemy in Spawners.SelectMany(spawner => spawner.Enemies).ToList())
            Kill(enemy);
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Equal offset bounds of 2 and 2 take the chance out of where loot lands.
    /// </summary>
    private static Template<MoneyItem> Loot(ICurrencyType currency) => new("Loot", () =>
    {
        var item = new MoneyItem(currency, new JumpSettings(Power: 1, Duration: 0.5f, XOffset: new(2, 2)));
        new SceneObject("Loot").With(item);
        return item;
    });

    /// <summary>
    /// With 100 health and strikes of 10, the castle falls to the tenth blow. Its death component
    /// watches the same Health instance that Kill damages.
    /// </summary>
    private static Castle BuildCastle()
    {
        var health = new Health(100);
        var castle = new Castle(health);
        new SceneObject("Castle").With(castle, health, new CastleDeath(health));
        return castle;
    }

    // Two directions: the first has roads along x = 0 and x = 1, the second one along x = 2.
    private static SceneObject BuildSpawner(WaveData[] waves) => new SceneObject("Spawner")
        .With(new EnemySpawner(new WavesSetup { Waves = waves }.AuthoredAt("Waves")))
        .WithChildren(
            new SceneObject("First").With(new SplinePathsDirection()).WithChildren(Road(0), Road(1)),
            new SceneObject("Second").With(new SplinePathsDirection()).WithChildren(Road(2)));

    /// <summary>
    /// Each road is 20 units long and ends at z = 0, so an enemy at speed 1 needs 20 seconds for
    /// it.
    /// </summary>
    private static SceneObject Road(float x) =>
        new SceneObject("Road").With(new PlacedSpline(new Spline(new Vector3(x, 0, 20), new Vector3(x, 0, 0))), new SplinePath());

    /// <summary>
    /// Gives the level its own enemy table with just two kinds, where only the horse has riders.
    /// Asking for another kind finds no setup here.
    /// </summary>
    private void BindEnemies(Container container)
    {
        container.BindObject(new EnemiesSettings
        {
            EnemiesCollection = new([Kind(Walker, riders: null), Kind(Horse, horseRiders)]),
        });
        container.Bind<EnemyFactory>();

        // The speed of 1 set here is what enemies walk at, not the 2 that BuildEnemy passes to the
        // movement. The template builds a fresh enemy each time it is used.
        static EnemySetup Kind(EnemyType type, WaveData? riders) => new()
        {
            Type = type,
            Health = 40,
            Speed = 1,
            Damage = 10,
            Cooldown = 1,
            Template = new("Enemy", () => BuildEnemy(riders)),
        };
    }

    /// <summary>
    /// The spawners become children in the order of the given lists, which is how tests match a
    /// spawner's index to its waves.
    /// </summary>
    private LevelArea BuildLevel(WaveData[][] spawners)
    {
        var area = new LevelArea();
        new SceneObject("Level")
            .With(new SceneScope(), new BastivoLevelInstaller(Castle), new InlineInstaller(BindEnemies))
            .With(area, new LevelFlowCoordinator(), new GemsCoordinator())
            .WithChildren([Castle.SceneObject, .. spawners.Select(BuildSpawner)]);
        return area;
    }
}
