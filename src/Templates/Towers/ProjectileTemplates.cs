/*
 * Keeps one template for each kind of shot. The properties are set once, while the function within
 * a template makes the objects of a single shot; meshes, materials and particle recipes come from
 * static members and are shared. Plain, Lobbed and Lightning hold what several shots have in
 * common, and Rocket and Beam are written out. Each function ends by adding the projectile
 * component, which is what the template yields.
 */
using Moxtel.Bastivo.Gameplay.Attack;

namespace Moxtel.Bastivo.Templates.Towers;

/// <summary>The towers' shots. Each is built anew, so it has as few objects as it can and shares all the rest.</summary>
internal static class ProjectileTemplates
{
    public static Template<AProjectile> Arrow { get; } = Plain("Arrow", ProjectileModels.Arrow, 9, TowerEffects.ArrowHit);

    public static Template<AProjectile> Bolt { get; } =
        Plain("Bolt", ProjectileModels.Bolt, 10, TowerEffects.BoltHit, TowerEffects.Streak, force: 320);

    public static Template<AProjectile> Cannonball { get; } =
        Plain("Cannonball", ProjectileModels.Cannonball, 10, TowerEffects.SmallBlast, TowerEffects.Streak, force: 240);

    /// <summary>
    /// The radius of 1.3 goes into both the damage and the wave of the rubble; Rubble is passed as
    /// a function so that Lobbed can fill it in.
    /// </summary>
    public static Template<AProjectile> Boulder { get; } =
        Lobbed("Boulder", ProjectileModels.Boulder, 1.3f, TowerEffects.Rubble, TowerEffects.Streak, SoundId.Explosion_Tower_0_1);

    public static Template<AProjectile> Shell { get; } =
        Lobbed("Shell", ProjectileModels.Shell, 1, TowerEffects.Explosion, TowerEffects.Exhaust, SoundId.Explosion_Tower_2_1);

    public static Template<AProjectile> Rocket { get; } = new("Rocket", () => new SceneObject("Rocket")
        .With(new MeshView(ProjectileModels.Rocket))
        .With(new ParticleEffect(TowerEffects.Exhaust), new Impact(TowerEffects.SmallBlast))
        .Add(new HomingProjectile(speed: 7, rotationSpeed: 2.5f, rotationRandomOffset: 0.15f, positionRandomOffset: 28)));

    public static Template<AProjectile> Beam { get; } = new("Beam", () =>
    {
        // Both the line and the scorch are handed to LaserProjectile. The scorch has an object of
        // its own, so it can be placed apart from the beam, and does not play merely because it is
        // enabled.
        var beam = new LineView(Beams.Laser, width: 0.26f);
        var scorch = new ParticleEffect(TowerEffects.Scorch) { PlaysWhenEnabled = false };
        return new SceneObject("Beam").With(beam).WithChildren(new SceneObject("Scorch").With(scorch))
            .Add(new LaserProjectile(beam, scorch, timeToDestroy: 0.28f));
    });

    public static Template<AProjectile> Spark { get; } = Lightning("Spark", TowerEffects.Shock);
    public static Template<AProjectile> StormSpark { get; } = Lightning("StormSpark", TowerEffects.StormShock);

    /// <summary>
    /// Without a trail the shot gets no particle effect of its own, as with the arrow. The hit
    /// recipes go to Impact, which bursts whenever the shot's object is destroyed, whatever the
    /// cause.
    /// </summary>
    private static Template<AProjectile> Plain(
        string name, Mesh mesh, float speed, MeshParticles[] hit, MeshParticles[]? trail = null, float force = 200)
        => new(name, () =>
    {
        var shot = new SceneObject(name).With(new MeshView(mesh), new Impact(hit));
        if (trail != null)
            shot.Add(new ParticleEffect(trail));

        // From a little in front of the enemy, so that a killing hit throws its pieces onwards.
        return shot.Add(new DefaultProjectile(speed, force, new Vector3(0, 0, -0.4f)));
    });

    private static Template<AProjectile> Lobbed(
        string name, Mesh mesh, float radius, Func<float, Template<ParticleEffect>> blast, MeshParticles[] trail, SoundId sound)
    {
        // Made outside the function below, so that all shots of this kind share one explosion
        // template.
        var explosion = blast(radius);
        return new(name, () => new SceneObject(name).With(new MeshView(mesh), new ParticleEffect(trail))
            .Add(new AreaProjectile(radius, LayerSet.Of(Layers.Enemies), explosion, sound, jumpHeight: 1.7f, force: 260)));
    }

    private static Template<AProjectile> Lightning(string name, MeshParticles[] shock) => new(name, () =>
    {
        const float stray = 0.15f;
        // Must not play by itself: TeslaProjectile gets it to set off.
        var impact = new ParticleEffect(shock) { PlaysWhenEnabled = false };
        return new SceneObject(name).With(impact).Add(new TeslaProjectile(
            impact, minXOffset: -stray, maxXOffset: stray, minZOffset: -stray, maxZOffset: stray, yOffset: -0.1f));
    });
}
