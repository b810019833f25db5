/*
 * Prepares the scene that the building tests share. The constructor clears the running level,
 * starts it, and spawns two points under a scope whose settings know a single tower type, made by
 * BareTower in place of the shipped template. Tests then act through the taps and read the results
 * from the parts, the recorded menu calls, the sounds and the count of effects.
 */
using Moxtel.Bastivo.Gameplay;
using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Bastivo.Sounds;
using Moxtel.Bastivo.Towers;

namespace Moxtel.Bastivo.Tests;

/// <summary>A running level that is emptied but for two build points, on which a bare, fully animated tower is built.</summary>
public abstract class BuildingSite : FiringRange
{
    private const int PointLayer = 8;

    protected BuildingSite()
    {
        // The old contents must be gone before the new points appear, or a tap or a search could
        // meet shipped objects. The frame lets the removal finish.
        Game.Get<IProvider<ILevelInstanceParent>>().Instance!.TryCleanUp();
        Game.Frame();
        Game.Signals.Fire<LevelStarted>();
        Game.Run(1);

        // Type, price and levels stay those of the shipped tower, so only the template is
        // replaced.
        var shipped = Game.Get<TowersSettings>().TowersCollection[TowerType.Tower_0_0];
        var setup = new TowerSetup
        {
            Type = shipped.Type,
            Template = new Template<Tower>("Tower", BareTower),
            Icon = shipped.Icon,
            Description = shipped.Description,
            LevelingTable = shipped.LevelingTable,
        };
        var settings = new TowersSettings { TowersCollection = new([setup]) };
        (Left, Right) = (Point(-2, Menu("build"), Menu("upgrade")), Point(2));
        Game.Container.Spawn(new SceneObject("Points")
            .With(new SceneScope(), new InlineInstaller(container => container.BindObject(settings)), new TowersCoordinator())
            .WithChildren(Left, Right));
        Game.Frame();
        // Starting the level may have played sounds; clearing them makes TimesHeard count from the
        // start of the test.
        Game.Platform.Audio.Played.Clear();
    }

    protected TowerBuildPoint Left { get; }

    /// <summary>This one has no menus.</summary>
    protected TowerBuildPoint Right { get; }

    /// <summary>
    /// Initialisers run before the constructor body, so the list exists when the menus are given
    /// it.
    /// </summary>
    protected List<string> MenuCalls { get; } = [];
    protected Material Flash { get; } = new();
    protected int EffectsPlayed { get; private set; }

    /// <summary>
    /// Looks at direct children only, and throws unless just one has the name.
    /// </summary>
    protected static Transform Part(ISceneNode root, string name) =>
        root.SceneObject.Transform.Children.Single(child => child.SceneObject.Name == name);

    protected void Tap(TowerBuildPoint point) => Game.Tap(SceneCamera.Main!.WorldToScreen(point.Transform.Position).XY);

    /// <summary>
    /// A spot between the points, which stand at x -2 and 2, and in front of them, clear of both
    /// colliders.
    /// </summary>
    protected void TapOpenGround() => Game.Tap(SceneCamera.Main!.WorldToScreen(new Vector3(0, 0, -3)).XY);

    protected int TimesHeard(SoundId id) => Game.Platform.Audio.ClipNames.Count(name => name == $"{id}");

    /// <summary>
    /// The ring starts inactive, as nothing is selected yet. The pad, radius and crown are handed
    /// to the point and also hung below it, so what a test finds by name is what the point changes.
    /// </summary>
    private static TowerBuildPoint Point(
        float x, Template<ITowerInteractionView>? build = null, Template<ITowerInteractionView>? upgrade = null)
    {
        var (pad, ring, crown) = (new SceneObject("Pad"), new SceneObject("Ring").Inactive(), new SceneObject("Crown"));
        var radius = new TowerAttackRadius(ring.With(new FitToTowerRange()));
        var point = new SceneObject("Point").With(new Collider(0.7f), radius).WithChildren(pad, ring, crown);
        return On(point.OnLayer(PointLayer).At(x, 0, 0), new TowerBuildPoint(pad.Transform, radius, crown, build, upgrade));
    }

    private Template<ITowerInteractionView> Menu(string name) =>
        new(name, () => On(new SceneObject(name), new RecordingMenu(name, MenuCalls)));

    /// <summary>
    /// The parts are linked by sharing instances: the roof listens to the trigger on the range, the
    /// build and upgrade animations move the same jelly, and the attack animation watches the
    /// attack that the tower uses. A second instance of any of them would leave an animation
    /// without its source.
    /// </summary>
    private Tower BareTower()
    {
        var (model, roof, shell, head) =
            (new SceneObject("Model"), new SceneObject("Roof"), new SceneObject("Shell"), new SceneObject("Head").Transform);
        var attack = new DefaultTowerAttack(Projectile("plain"), head, head);
        var (tower, trigger) = (new Tower(attack), new TowerTrigger());
        var (jelly, mesh) = (new JellyScaleAnimation(model.Transform), new MeshView(new MeshBuilder().Build()));
        var effect = new Template<ParticleEffect>("Puff", () =>
        {
            // Counted in the factory, so this goes up each time an effect is made from the
            // template.
            EffectsPlayed++;
            return On(new SceneObject("Puff"), new ParticleEffect());
        });
        new SceneObject("Tower").With(tower, attack).WithChildren(
            head,
            new SceneObject("Range").With(new TriggerVolume(0, 40), trigger),
            roof.With(new RoofMover(trigger, [roof.Transform], Vector3.Up, new Vector3(0, 0, 40))),
            shell.With(new BomberProjectileScaler()),
            model.With(
                mesh,
                jelly,
                new TowerBuildAnimation(effect, jelly),
                new TowerUpgradeAnimation(effect, jelly, tower),
                new TowerAttackAnimation(mesh, attack, null, Flash, SoundId.AttackTower_0_0)));
        return tower;
    }

    /// <summary>
    /// Writes to the list it is given, so the build and upgrade menus share one list and the order
    /// between them is kept.
    /// </summary>
    private sealed class RecordingMenu(string name, List<string> calls) : Component, ITowerInteractionView
    {
        public void Open(TowerBuildPoint buildPoint) => calls.Add($"open {name}");

        public void Close() => calls.Add($"close {name}");
    }
}
