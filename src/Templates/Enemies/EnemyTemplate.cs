/*
 * Assembles one enemy from a figure and its remains. Build makes health, movement and attack
 * first, because the death, drop, damage and animation components are constructed from them, and
 * ends by joining everything under the root in an Enemy. AddLooks lays three finishes of the
 * figure over one set of joints, which the animator moves. Piece prepares the inactive fragments
 * that are handed to EnemyDeath.
 */
using Moxtel.Bastivo.Gameplay;
using Moxtel.Bastivo.Gameplay.Attack;
using Moxtel.Bastivo.Gameplay.Damage;
using Moxtel.Bastivo.Gameplay.Drop;
using Moxtel.Bastivo.Gameplay.Enemies;
using Moxtel.Bastivo.Gameplay.Enemies.Attack;
using Moxtel.Bastivo.Gameplay.Enemies.Drop;
using Moxtel.Bastivo.Gameplay.Health;
using Moxtel.Bastivo.Gameplay.Splines;
using Moxtel.Bastivo.Wallet;

namespace Moxtel.Bastivo.Templates.Enemies;

/// <summary>Makes an enemy of a figure: every kind has these same objects and components.</summary>
internal static class EnemyTemplate
{
    private const float RiderDazedSeconds = 0.6f;
    /// <summary>
    /// Only this damage type is passed to the flash animation; the electrical look has a component
    /// of its own.
    /// </summary>
    private static readonly DamageType[] FlinchesAt = [DamageType.Default];

    public static Enemy Build(string name, Figure figure, Remains remains)
    {
        var root = new SceneObject(name).OnLayer(Layers.Enemies);
        var model = new SceneObject("Model").Scaled(figure.Size);
        var waist = new SceneObject("Waist").At(0, figure.Waist * figure.Size, 0);
        var pieces = Array.ConvertAll(figure.Pieces, limb => Piece(limb, figure));

        var health = waist.Add(new Health());
        var movement = root.Add(new SplineMovement());
        var attack = root.Add(new EnemyAttack());
        // The centre is at half the height, so the collider stands on the ground: size 1.5 gives
        // 0.45, 1.5 and a centre at 0.75.
        var collider = root.Add(new Collider(0.3f * figure.Size, figure.Size, Vector3.Up * (figure.Size / 2)));
        // Height already includes Size, unlike Waist above, so it must not be multiplied again.
        var bar = WorldWidgets.EnemyBar(health, figure.Size).At(0, figure.Height + 0.3f, 0);
        var death = root.Add(new EnemyDeath(health, attack, pieces, movement, model, collider, bar));
        // Without survivors no component is added, and the Enemy receives null.
        var survivors = remains.Survivors is { } wave
            ? root.Add(new EnemySpawnAfterDeath(wave, death, RiderDazedSeconds, RiderDazedSeconds))
            : null;

        AddLooks(root, model, figure, health, movement, attack);
        var overhead = Vector3.Up * (figure.Height + 0.6f);
        waist.Add(new DamageText(EnemyEffects.DamageNumbers, root.Transform, overhead, animationDuration: 0.7f));
        var (coin, gem) = (Loot(LootTemplates.CoinPath), Loot(LootTemplates.GemPath));
        // The gold is the fixed amount from the remains, not the enemy's health. The gem drop
        // starts disabled.
        root.With(
            new EnemyDrop(new Gold(), coin, health, death, amountEqualHealth: false, amount: remains.Gold),
            new EnemyDrop(new Gems(), gem, health, death, enabled: false, amountEqualHealth: false));

        return root.WithChildren([model, waist, bar, .. pieces]).Add(new Enemy(movement, health, attack, death, survivors));
    }

    private static void AddLooks(
        SceneObject root, SceneObject model, Figure figure, Health health, SplineMovement movement, EnemyAttack attack)
    {
        // Joints keep the order of Limbs, because views and gaits pair limb and joint by index.
        // Being children of the model, they take its scale.
        var joints = Array.ConvertAll(figure.Limbs, limb => new SceneObject("Joint").At(limb.Joint).Transform);
        var normal = new SceneObject("Normal").With(new FigureView(figure.Limbs, joints));
        var damaged = new SceneObject("Damaged").With(new FigureView(figure.Limbs, joints, EnemyEffects.Flash)).Inactive();
        // The views draw at the joints, so this offset raises the sparks and leaves the limbs in
        // place.
        var electrical = new SceneObject("Electrical").At(0, 0.6f, 0)
            .With(new FigureView(figure.Limbs, joints, EnemyEffects.Shock), EnemyEffects.Sparks()).Inactive();
        var animator = model.WithChildren([.. joints, normal, damaged, electrical]).Add(new Animator(figure.Gait, joints));

        var jelly = root.Add(new JellyScaleAnimation(model.Transform, scaleSmall: 0.88f, scaleLarge: 1.1f, scaleDuration: 0.07f));
        root.With(
            new EnemyMovementAnimation(movement, animator),
            new EnemyAttackAnimation(attack, animator),
            new EnemyDamageReceivedAnimation(health, damaged, normal, jelly, FlinchesAt, duration: 0.08f),
            new EnemyElectricalDamageReceivedAnimation(health, electrical, normal, model.Transform, duration: 0.4f));
    }

    private static EnemyDeadBody Piece(Limb limb, Figure figure)
    {
        // Pieces fly straight away from the hit, so head and body start off the middle, or both would only hop.
        var aside = limb == figure.Head ? new Vector3(-0.2f, 0, 0.1f) : limb == figure.Body ? new(0, 0.08f, -0.1f) : default;
        // Pieces are children of the root, not of the scaled model, so position and scale both
        // need Size here.
        var piece = new SceneObject("Piece").At((limb.Joint + aside) * figure.Size).Scaled(figure.Size);
        piece.Add(new MeshView(limb.Mesh));
        if (limb == figure.Body)
            piece.Add(EnemyEffects.Burst());

        // At size 1.5 an arm gets a radius of 0.15, and any other piece 0.33.
        var radius = (limb == figure.Arm ? 0.1f : 0.22f) * figure.Size;
        return piece.Inactive().Add(new EnemyDeadBody(piece.Add(new ThrownBody(mass: 1.2f, radius))));
    }

    private static Template<MoneyItem> Loot(string path) => ResourceFolders.Load<Template<MoneyItem>>(path);
}
