/*
 * Follows enemies made by the real factory from a hand-built template through attacking, being
 * hit, being shocked and dying. The constructor registers one setup, with 5000 health, a cooldown
 * of 2 and damage of 3, and creates the enemy that the tests share through a field. Tests hurt it
 * with Hit, advance the engine, and read its visible look, animator state or death. Many of them
 * bracket a duration by checking shortly before and shortly after it should end.
 */
using Moxtel.Bastivo.Gameplay;
using Moxtel.Bastivo.Gameplay.Attack;
using Moxtel.Bastivo.Gameplay.Damage;
using Moxtel.Bastivo.Gameplay.Enemies;
using Moxtel.Bastivo.Gameplay.Enemies.Attack;
using Moxtel.Bastivo.Gameplay.Health;
using Moxtel.Bastivo.Gameplay.Splines;

namespace Moxtel.Bastivo.Tests;

public sealed class EnemyTests : IDisposable
{
    private readonly EngineDriver engine = new();
    private readonly EnemyFactory factory;
    private readonly Enemy enemy;

    public EnemyTests()
    {
        var template = new Template<Enemy>("Enemy", BuildEnemy);
        var setup = new EnemySetup { Type = default, Template = template, Health = 5000, Cooldown = 2, Damage = 3 };
        factory = engine.StartServices(container =>
        {
            container.BindObject(new EnemiesSettings { EnemiesCollection = new([setup]) });
            container.Bind<EnemyFactory>();
        }).Get<EnemyFactory>();
        enemy = NewEnemy();
    }

    /// <summary>
    /// Relies on BuildEnemy adding the model before the dead piece.
    /// </summary>
    private Transform Model => enemy.Transform.Children[0];
    /// <summary>
    /// Joins the names of the model's active children, so two looks showing at once would read like
    /// "Main+Damaged" and fail a comparison, while an empty text means that nothing shows.
    /// </summary>
    private string Looks => string.Join("+", Model.Children.Select(view => view.SceneObject).Where(view => view.IsActive)
        .Select(view => view.Name));

    public void Dispose() => engine.Dispose();

    [Fact]
    public void An_enemy_strikes_after_its_wind_up_and_then_once_a_cooldown_until_it_dies()
    {
        var victim = NewEnemy();
        List<double> blows = [];
        var start = Clock.Time;
        victim.Health.DamageReceivedEvent += _ => blows.Add(Clock.Time - start);

        enemy.Attack.StartAttack(victim);
        Assert.Equal("Attack", Model.Get<Animator>().State);
        // Blows fall at 0.85 s and, one cooldown of 2 s later, at 2.85 s. The attacker dies at 3
        // s, so the blow due at 4.85 s must be missing from the 5 s that follow.
        engine.Run(3);
        Hit(5000);
        engine.Run(5);

        Assert.Equal([0.85, 2.85], blows, (expected, actual) => Math.Abs(expected - actual) < 0.05);
        // Two blows of 3 are taken from 5000.
        Assert.Equal(4994, victim.Health.Current);
    }

    [Fact]
    public void An_enemy_dies_once_and_two_seconds_later_nothing_of_it_shows()
    {
        var deaths = 0;
        enemy.Death.HappenedEvent += () => deaths++;
        // The piece starts inactive, so the search has to include inactive objects. It is fetched
        // before the death because it is gone later.
        var piece = enemy.FindAllInChildren<EnemyDeadBody>(includeInactive: true).Single();

        Hit(1);
        Hit(1, DamageType.Electrical);
        // 1 + 1 + 4998 uses up exactly 5000, so the hit after it strikes a dead enemy and must not
        // raise the event again.
        Hit(4998);
        Hit(1);
        Assert.Equal((1, "", false), (deaths, Looks, enemy.Get<Collider>().Enabled));

        engine.Run(1.9f);
        // The hits come from the negative X side, which throws the piece towards positive X.
        Assert.True(piece.Transform.Position.X > 0.1f);
        engine.Run(0.2f);
        Assert.Equal((true, false, ""), (enemy.IsAlive, piece.IsAlive, Looks));
        // The enemy object outlives its visible parts, so it must cost no allocations while it
        // remains.
        Assert.Equal(0, engine.BytesAllocatedBy(frames: 10));
    }

    [Fact]
    public void An_enemy_hit_to_death_in_the_frame_it_appears_dies()
    {
        // An area shell can land on a gate in the very frame that an enemy steps out of it.
        var fresh = factory.Create(default, Vector3.Zero, parent: null);
        // Calls the factory directly, since NewEnemy would let a frame pass before the hit.
        fresh.Health.TakeDamage(new Damage { Amount = 6000, Position = -Vector3.UnitX });
        engine.Frame();

        Assert.True(fresh.Death.Happened);
    }

    [Fact]
    public void The_damaged_look_lasts_until_a_moment_after_the_last_hit()
    {
        Hit(1);
        engine.Run(0.05f);
        Hit(1);
        // 0.13 s have passed since the first hit but 0.08 s since the second. The look ends
        // somewhere between 0.08 and 0.13 s after a hit, so it would be over by now if the second
        // hit had not extended it.
        engine.Run(0.08f);
        Assert.Equal("Damaged", Looks);

        engine.Run(0.05f);
        Assert.Equal("Main", Looks);
    }

    [Fact]
    public void A_shock_overrules_flinches_and_leaves_the_enemy_upright_and_walking()
    {
        Hit(1);
        Hit(1, DamageType.Electrical);
        engine.Run(0.22f);
        // This ordinary hit lands during the shock and must change neither the look nor the idle
        // state.
        Hit(1);
        Assert.Equal(("Shocked", "Idle"), (Looks, Model.Get<Animator>().State));
        Assert.NotEqual(Quaternion.Identity, Model.LocalRotation);

        Hit(1, DamageType.Electrical);
        // 0.82 s after the first shock but 0.6 s after the second. The shock is over 0.8 s after
        // the latest one, so still seeing it here means that the second shock prolonged it.
        engine.Run(0.6f);
        Assert.Equal("Shocked", Looks);
        engine.Run(0.2f);
        Assert.Equal(("Main", "Move"), (Looks, Model.Get<Animator>().State));
        // The shock tilts the model, and this checks that the tilt has been undone by the end.
        Assert.Equal(0, Model.Up.X, 0.001f);

        Hit(1);
        Assert.Equal("Damaged", Looks);
    }

    [Fact]
    public void Even_a_fatal_hit_shows_a_number_that_rises_and_fades()
    {
        // The number shows the 5500 dealt, not the 5000 health that was there to lose. It has to
        // appear even though the enemy dies from the same hit.
        Hit(5500);
        var number = Scenes.FindFirst<DamageTextAnimation>()!;
        var label = number.Get<Label>();
        engine.Run(0.15f);
        Assert.Equal(("5.5k", 1), (label.Text, label.Color.A));

        // 0.4 s in, the text is partly faded and has risen to 4/3; by 0.55 s it is gone.
        engine.Run(0.25f);
        Assert.InRange(label.Color.A, 0.01f, 0.5f);
        Assert.Equal(4 / 3f, number.Transform.Position.Y, 0.01f);
        engine.Run(0.15f);
        Assert.False(number.IsAlive);
    }

    /// <summary>
    /// Strikes the shared enemy, whichever others a test has made. The position lies on its
    /// negative X side, so the force pushes towards positive X.
    /// </summary>
    private void Hit(float amount, DamageType type = DamageType.Default) =>
        enemy.Health.TakeDamage(new Damage { Amount = amount, Type = type, Force = 200, Position = -Vector3.UnitX });

    private Enemy NewEnemy()
    {
        var made = factory.Create(default, Vector3.Zero, parent: null);
        // Gives the new enemy one frame before a test uses it.
        engine.Frame();
        return made;
    }

    /// <summary>
    /// Wires one enemy the way a template would. The same health, movement, attack and model
    /// objects go to the logic and to the animations, so the two sides act on one state. Only the
    /// Main look starts active, and the ordinary damage animation is given just the Default damage
    /// type, leaving electrical hits to the other one.
    /// </summary>
    private static Enemy BuildEnemy()
    {
        var (health, movement, attack, collider) = (new Health(), new SplineMovement(), new EnemyAttack(), new Collider(0.3f));
        var (main, damaged, shocked) = (new SceneObject("Main"), new SceneObject("Damaged"), new SceneObject("Shocked"));
        var animator = new Animator(new PoseGraph(State("Move"), State("Idle"), State("Attack")));
        var model = new SceneObject("Model").With(animator).WithChildren(main, damaged.Inactive(), shocked.Inactive());
        var body = new ThrownBody();
        var piece = new EnemyDeadBody(body);
        var jelly = new JellyScaleAnimation(model.Transform);
        var death = new EnemyDeath(health, attack, [piece], movement, model, collider);
        var root = new Enemy(movement, health, attack, death);
        new SceneObject("Enemy")
            .With(root, health, movement, attack, collider, death, jelly)
            .With(
                new EnemyMovementAnimation(movement, animator),
                new EnemyAttackAnimation(attack, animator),
                new EnemyDamageReceivedAnimation(health, damaged, main, jelly, [DamageType.Default]),
                new EnemyElectricalDamageReceivedAnimation(health, shocked, main, model.Transform),
                new DamageText(new("Number", BuildNumber), model.Transform))
            .WithChildren(model, new SceneObject("Piece").At(0, 0.5f, 0).With(body, piece).Inactive());
        return root;

        // The pose callback does nothing, so a rotation seen on the model does not come from a
        // state's pose.
        static PoseState State(string name) => new(name, 1, (_, _) => { });
    }

    private static DamageTextAnimation BuildNumber()
    {
        var label = new Label();
        var number = new DamageTextAnimation(label);
        new SceneObject("Number", new RectTransform()).With(label, number);
        return number;
    }
}
