using Moxtel.Bastivo.Gameplay;
using Moxtel.Bastivo.Gameplay.Towers;
using Moxtel.Bastivo.Towers;

namespace Moxtel.Bastivo.Templates.Towers;

/// <summary>The parts of a tower under construction, for its attack and its extras to hold on to.</summary>
internal sealed record TowerRig(SceneObject Body, SceneObject Weapon, Transform Aim, Transform Muzzle, TowerTrigger Range);

/// <summary>Wires a tower's look to the components that make it shoot, land and level up.</summary>
/// <param name="Motion">How the weapon rests and fires.</param>
/// <param name="Flash">What leaves the muzzle at each attack.</param>
/// <param name="Arm">Makes the attack, and adds whatever only this kind has.</param>
internal sealed record TowerTemplate(
    TowerModel Model, PoseGraph Motion, MeshParticles[] Flash, SoundId Sound, Func<TowerRig, ATowerAttack> Arm)
{
    // Tall enough that only the distance over the ground decides what is in range.
    private const float RangeHeight = 30;

    // A new tower shows the player its face.
    private const float RestingYaw = 145;

    // Clears the tallest weapon.
    private const float MarkerLift = 1.6f;

    private static readonly Material Flashing = new() { Overlay = Color.White.WithAlpha(0.4f) };

    public Tower Build()
    {
        var weaponView = new MeshView(Model.Weapon);
        var weapon = new SceneObject("Weapon").With(weaponView);
        var animator = new Animator(Motion, weapon.Transform);
        var mount = new SceneObject("Mount").With(animator).At(0, Model.Height, 0).Rotated(0, RestingYaw).WithChildren(weapon);
        if (Model.Mount != null)
            mount.Add(new MeshView(Model.Mount));

        var body = new SceneObject("Body").With(new MeshView(Model.Foot)).WithChildren(mount);

        // The aim lies on the ground, as its targets do, so that it stays level and carries the muzzle round at its height.
        var flash = new ParticleEffect(Flash) { PlaysWhenEnabled = false };
        var tip = Model.Muzzle + Vector3.Up * Model.Height;
        var muzzle = new SceneObject("Muzzle").At(tip);
        var aim = new SceneObject("Aim").Rotated(0, RestingYaw)
            .WithChildren(muzzle, new SceneObject("Flash").With(flash).At(tip).Rotated(70, 0));

        var range = new TowerTrigger();
        var volume = new TriggerVolume(radius: 1, RangeHeight, layers: LayerSet.Of(Layers.Enemies));
        var attack = Arm(new TowerRig(body, weapon, aim.Transform, muzzle.Transform, range));
        var tower = new Tower(attack);
        var jelly = new JellyScaleAnimation(body.Transform, scaleSmall: 0.88f, scaleLarge: 1.12f, scaleDuration: 0.11f);
        var marker = UpgradeMarkerTemplate.Build().At(0, Model.Height + MarkerLift, 0);
        new SceneObject("Tower").WithChildren(body, aim, marker, new SceneObject("Range").With(volume, range)).With(
            tower,
            attack,
            jelly,
            new TowerBuildAnimation(TowerEffects.Landing, jelly),
            new TowerUpgradeAnimation(TowerEffects.Upgrade, jelly, tower),
            new TowerAttackAnimation(weaponView, attack, black: null, Flashing, Sound),
            new Turret(attack, aim.Transform, mount.Transform, animator, flash));
        return tower;
    }
}
