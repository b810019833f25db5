/*
 * Holds the particle recipes and overlay materials for enemies, and builds the floating damage
 * number. The recipes and materials are created once and shared, whereas Burst and Sparks wrap the
 * recipes in a new effect at each call. The number takes another way: its builder is registered in
 * the asset catalog, and DamageNumbers fetches it from there as a template.
 */
using Moxtel.Bastivo.Gameplay.Enemies.Attack;

namespace Moxtel.Bastivo.Templates.Enemies;

/// <summary>What shows that an enemy is hit, shocked or killed.</summary>
internal static class EnemyEffects
{
    public const string DamageNumberPath = "Effects/DamageNumber";

    private static readonly TextStyle NumberStyle = TextStyles.Outlined(0.4f) with { MinSize = default };

    /// <summary>
    /// A pair gives a range and a single number a fixed value. The negative gravity lets dust rise,
    /// where the shreds fall.
    /// </summary>
    private static readonly MeshParticles Dust = new(MeshBuilder.Make(model => model.Ball(Color.White, 1, sides: 5)))
    {
        Burst = 8,
        StartDistance = 0.3f,
        Life = (0.3f, 0.5f),
        Speed = (2.5f, 3.5f),
        Drag = 6,
        Gravity = -2,
        Spread = 100,
        Size = (0.14f, 0.24f),
        Growing = 0.15f,
        Shrinking = 0.7f,
    };

    private static readonly MeshParticles Shreds = new(MeshBuilder.Make(model => model.Cone(Color.White, 1, 1, sides: 3)))
    {
        Burst = 7,
        StartDistance = 0.25f,
        Life = (0.45f, 0.7f),
        Speed = (2.5f, 4.2f),
        Gravity = 10,
        Spread = 55,
        Size = (0.08f, 0.14f),
        Spin = (300, 700),
        Color = Dyes.Red,
        OtherColor = Dyes.Crimson,
        Shrinking = 0.3f,
    };

    /// <summary>
    /// Unlike the other two it also has a rate, so it goes on after its first 3. At 32 a second and
    /// lives of 0.12 to 0.2, about 4 to 6 are alive at a time. The last three corners are the first
    /// three negated, which centres the bolt on the point it spins about.
    /// </summary>
    private static readonly MeshParticles Bolts = new(
        MeshBuilder.Make(model =>
            model.Slab(Color.White, 0.2f, (0.3f, 1), (-0.45f, -0.1f), (0, -0.15f), (-0.3f, -1), (0.45f, 0.1f), (0, 0.15f))),
        new Material { Unlit = true })
    {
        Burst = 3,
        PerSecond = 32,
        Life = (0.12f, 0.2f),
        StartDistance = (0.5f, 0.6f),
        Speed = 1,
        Size = (0.18f, 0.28f),
        Spin = (200, 500),
        Color = Color.Hex("2F9BFF"),
        OtherColor = Color.White,
        Shrinking = 0.3f,
    };

    // Shared by every enemy's effects, which only read them.
    private static readonly MeshParticles[] BurstRecipes = [Dust, Shreds];
    private static readonly MeshParticles[] SparkRecipes = [Bolts];

    /// <summary>
    /// A single instance, as is Shock: a change to it would show on every enemy that wears it.
    /// </summary>
    public static Material Flash { get; } = new() { Overlay = Color.White.WithAlpha(0.85f) };
    public static Material Shock { get; } = new() { Overlay = Color.Hex("7FEBFF").WithAlpha(0.78f) };

    /// <summary>
    /// Loads at each access, and relies on EnemyAssets.AddTo having registered the path.
    /// </summary>
    public static Template<DamageTextAnimation> DamageNumbers =>
        ResourceFolders.Load<Template<DamageTextAnimation>>(DamageNumberPath);

    public static ParticleEffect Burst() => new(BurstRecipes);

    public static ParticleEffect Sparks() => new(SparkRecipes);

    public static DamageTextAnimation DamageNumber()
    {
        var label = new Label("", NumberStyle);
        return SceneObject.WorldLabel("DamageNumber", label).Add(new DamageTextAnimation(label));
    }
}
