/*
 * Registers the towers in the asset catalogue. Each entry pairs a model, a weapon motion, a muzzle
 * flash and a sound with a function that arms the tower. TowerTemplate.Build makes the common
 * parts first, then calls that function with the rig; the function adds what only its tower has
 * and returns the attack, around which Build wires the rest. The private methods here are those
 * arming functions and their helpers.
 */
using Moxtel.Bastivo.Gameplay.Attack;
using Moxtel.Bastivo.Gameplay.Damage;
using Moxtel.Bastivo.Gameplay.Towers;

namespace Moxtel.Bastivo.Templates.Towers;

/// <summary>The nine towers: which model shoots what, how and at whom.</summary>
internal static class TowerAssets
{
    /// <summary>
    /// Where the shells of one volley start, relative to each other. The length also sets the
    /// number of shots, so a further point means a further shell.
    /// </summary>
    private static readonly Vector2[] BarragePattern = [new(0, 0), new(-0.85f, 0.5f), new(0.85f, 0.5f), new(0, -0.95f)];

    public static void AddTo(AssetCatalog assets)
    {
        // The numbers of the attack sounds follow the order of this list: the first counts stone,
        // brick and steel, the second the towers within each.
        Add("Archer", () => new(StoneTowerModels.Archer, WeaponMotions.Bowman, TowerEffects.Twang,
            SoundId.AttackTower_0_0, rig => Single(rig, ProjectileTemplates.Arrow)));
        Add("Catapult", () => new(StoneTowerModels.Catapult, WeaponMotions.Throw, TowerEffects.Creak,
            SoundId.AttackTower_0_1, Catapult));
        Add("Ballista", () => new(StoneTowerModels.Ballista, WeaponMotions.Recoil(0.3f, 0.7f), TowerEffects.Twang,
            SoundId.AttackTower_0_2, Ballista));
        Add("Cannon", () => new(BrickTowerModels.Cannon, WeaponMotions.Recoil(0.24f, 0.35f), TowerEffects.Gunfire,
            SoundId.AttackTower_1_0, rig => Single(rig, ProjectileTemplates.Cannonball)));
        Add("RocketHouse", () => new(BrickTowerModels.RocketHouse, WeaponMotions.Launch, TowerEffects.Gunfire,
            SoundId.AttackTower_1_1, RocketHouse));
        Add("TeslaCoil", () => new(BrickTowerModels.TeslaCoil, WeaponMotions.Hover, TowerEffects.Shock,
            SoundId.AttackTower_1_2, TeslaCoil));
        Add("Laser", () => new(SteelTowerModels.Laser, WeaponMotions.Recoil(0.08f, 0.3f), TowerEffects.Charge,
            SoundId.AttackTower_2_0, rig => Single(rig, ProjectileTemplates.Beam)));
        Add("Barrage", () => new(SteelTowerModels.Barrage, WeaponMotions.Recoil(0.2f, 0.8f), TowerEffects.Gunfire,
            SoundId.AttackTower_2_1, Barrage));
        Add("StormSpire", () => new(SteelTowerModels.StormSpire, WeaponMotions.Hover, TowerEffects.StormShock,
            SoundId.AttackTower_2_2, StormSpire));

        // The key for the first tower is "Towers/Archer". The kind is made within the template's
        // function, so every tower built gets a new TowerTemplate, and a new graph where Recoil is
        // called.
        void Add(string name, Func<TowerTemplate> kind) => assets.AddTemplate($"Towers/{name}", () => kind().Build());
    }

    /// <summary>
    /// Fires one shot from the muzzle. Leaving the mode out passes the default of TargetingMode;
    /// the ballista names its own.
    /// </summary>
    private static DefaultTowerAttack Single(TowerRig rig, Template<AProjectile> shot, TargetingMode mode = default) =>
        new(shot, rig.Aim, rig.Muzzle, mode);

    private static DefaultTowerAttack Catapult(TowerRig rig)
    {
        // The loaded boulder hangs on the weapon and so swings with the arm. It is only a look:
        // the shot that flies comes from the template.
        Load(rig, ProjectileModels.Boulder, StoneTowerModels.CatapultCup);
        return Single(rig, ProjectileTemplates.Boulder);
    }

    private static DefaultTowerAttack Ballista(TowerRig rig)
    {
        // The model's muzzle is given without the tower's height, as the mount already lifts the
        // weapon by that much.
        Load(rig, ProjectileModels.Bolt, StoneTowerModels.Ballista.Muzzle);
        return Single(rig, ProjectileTemplates.Bolt, TargetingMode.Strongest);
    }

    /// <summary>Lays a shot on the weapon, which vanishes when that fires and grows back.</summary>
    private static void Load(TowerRig rig, Mesh shot, Vector3 place) => rig.Weapon.WithChildren(
        new SceneObject("Loaded").With(new MeshView(shot), new BomberProjectileScaler(targetScale: 1)).At(place));

    private static MultiProjectileTowerAttack RocketHouse(TowerRig rig)
    {
        // The second half hangs in a frame that is turned round, so the same move opens both.
        var (right, left) = (RoofHalf(), RoofHalf());
        // In the frame turned by 180 degrees, a move of 0.04 along x becomes -0.04 along the
        // body's x, so the halves part in opposite directions. RoofMover also gets the range
        // trigger.
        rig.Body.WithChildren(right, new SceneObject("Turned").Rotated(0, 180).WithChildren(left))
            .Add(new RoofMover(rig.Range, [right.Transform, left.Transform], new Vector3(0.04f, 0, 0), new Vector3(0, 0, -45)));
        // Tilts the muzzle but not its parent, the aim, which stays level and carries the tilt
        // round as it turns.
        rig.Muzzle.Rotated(-70, 0);
        return new MultiProjectileTowerAttack(ProjectileTemplates.Rocket, rig.Aim, rig.Muzzle, shotsCount: 4);

        static SceneObject RoofHalf() =>
            new SceneObject("Roof").With(new MeshView(BrickTowerModels.RoofHalf)).At(BrickTowerModels.RoofHinge);
    }

    private static MultiProjectileTowerAttack Barrage(TowerRig rig) =>
        new(ProjectileTemplates.Shell, rig.Aim, rig.Muzzle, shotsCount: BarragePattern.Length, offsets: BarragePattern);

    private static TeslaTowerAttack TeslaCoil(TowerRig rig) =>
        Lightning(rig, ProjectileTemplates.Spark, Beams.Spark, TargetingMode.Default, maxTargets: 3);

    /// <summary>
    /// Differs from the coil in its look, in taking up to six targets instead of three, and in
    /// choosing them by order of entry.
    /// </summary>
    private static TeslaTowerAttack StormSpire(TowerRig rig) =>
        Lightning(rig, ProjectileTemplates.StormSpark, Beams.Storm, TargetingMode.ByEntryOrder, maxTargets: 6);

    private static TeslaTowerAttack Lightning(
        TowerRig rig, Template<AProjectile> spark, Material look, TargetingMode mode, int maxTargets)
    {
        // The guide is never seen itself, having no width. It carries the points and the on and
        // off state from the attack to LightningView, which draws the jagged bolt of 0.17 while
        // the guide is running. All three must therefore share this one object.
        var guide = new LineView(look, width: 0) { Enabled = false };
        rig.Body.With(guide, new LightningView(guide, look, width: 0.17f));
        return new TeslaTowerAttack(
            spark, rig.Aim, rig.Muzzle, guide, mode, DamageType.Electrical, maxTargets, lightningDuration: 0.35f, offsetY: 0.6f);
    }
}
