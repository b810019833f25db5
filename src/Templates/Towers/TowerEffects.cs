/*
 * Describes particles as recipes and combines them into effects. Private makers such as Sparks and
 * Smoke give a base recipe, which callers vary through copies made by "with". Arrays of recipes
 * are for effects that sit on a tower or shot, or that Impact bursts; templates made by Once are
 * objects of their own that remove themselves. Static members are set in the order they are
 * written, so the material, meshes and colours must stay above the effects that use them.
 */
namespace Moxtel.Bastivo.Templates.Towers;

/// <summary>The dust, fire and sparks of towers and their shots.</summary>
internal static class TowerEffects
{
    private static readonly Material Glow = new() { Unlit = true };
    private static readonly Mesh Puff = MeshBuilder.Make(model => model.Ball(Color.White, 0.5f, sides: 5));
    private static readonly Mesh Shard = MeshBuilder.Make(model => model.Cone(Color.White, 0.4f, 1, sides: 3).Raised(-0.4f));
    /// <summary>
    /// Has an outer radius of 1, so the Size that Wave sets is the radius of the hoop itself.
    /// </summary>
    private static readonly Mesh Hoop = MeshBuilder.Make(model => model.Ring(Color.White, 0.86f, 1, sides: 18).Raised(0.08f));
    private static readonly Color Flame = Color.Hex("FF8A2B");
    private static readonly Color Ember = Color.Hex("FFE873");
    private static readonly Color Dust = Color.Hex("F6E7C8");

    /// <summary>
    /// The values after "with" replace those from Sparks: these fly without gravity and within a
    /// narrower spread than those of a hit.
    /// </summary>
    public static MeshParticles[] Twang { get; } = [Sparks(Color.White, 3) with { Spread = 30, Gravity = 0, Life = 0.18f }];
    public static MeshParticles[] Creak { get; } = [Smoke(Dust, 3, 0.22f)];

    public static MeshParticles[] Gunfire { get; } =
        [Fire(3, 0.4f) with { Spread = 25, Life = 0.16f }, Smoke(Color.White, 3, 0.3f) with { Spread = 40 }];

    public static MeshParticles[] Charge { get; } =
        [new(Puff, Glow) { Burst = 1, Life = 0.25f, Size = 0.5f, EndColor = TowerParts.Energy, Growing = 0.2f }];

    public static MeshParticles[] ArrowHit { get; } = Hit(Sparks(Ember, 7));
    /// <summary>
    /// Hit replaces the start distance and spread of each recipe, so Smoke's 90 and Debris's 50
    /// both become 110 here. Change them in Hit, not in the makers.
    /// </summary>
    public static MeshParticles[] BoltHit { get; } = Hit(Smoke(Color.White, 4, 0.4f), Sparks(Ember, 10), Debris(Paints.Wood, 5));
    public static MeshParticles[] SmallBlast { get; } = Hit(Fire(4, 0.48f), Sparks(Ember, 4));
    public static MeshParticles[] Shock { get; } = Hit(Sparks(TowerParts.Energy, 6));
    public static MeshParticles[] StormShock { get; } = Hit(Sparks(TowerParts.Storm, 6));

    /// <summary>
    /// Keeps the burst of 5 from Sparks and adds a steady flow of 40 a second for as long as it
    /// plays.
    /// </summary>
    public static MeshParticles[] Scorch { get; } = Hit(Sparks(TowerParts.Energy, 5) with { PerSecond = 40 });
    /// <summary>
    /// Denser than Trail's usual 40 a second. At a speed of 10 the puffs lie 10 / 70 = 0.14 apart,
    /// about their own size of 0.13, and so read as one streak.
    /// </summary>
    public static MeshParticles[] Streak { get; } = [Trail(Color.White, Color.White, 0.13f) with { Life = 0.2f, PerSecond = 70 }];
    public static MeshParticles[] Exhaust { get; } = [Trail(Flame, Color.White, 0.19f)];

    /// <summary>
    /// The dust starts 0.55 from the middle, so that it comes out around the tower's foot rather
    /// than inside it.
    /// </summary>
    public static Template<ParticleEffect> Landing { get; } =
        Once("TowerLanding", Wave(Color.White, 1.15f), Smoke(Dust, 14, 0.45f) with { StartDistance = 0.55f, Spread = 110 });

    /// <summary>
    /// Turns the wave into two hoops that leave in one direction. Their speeds are drawn from 2 to
    /// 4.5, so they can draw apart, and they grow less than a wave does.
    /// </summary>
    public static Template<ParticleEffect> Upgrade { get; } = Once(
        "TowerUpgrade",
        Wave(Paints.Gold, 0.95f) with { Burst = 2, Speed = (2, 4.5f), Spread = 0, Life = 0.55f, Growing = 0.3f },
        Sparks(Paints.Gold, 18) with { StartDistance = 0.7f, Spread = 60, Speed = (3, 6), Life = (0.5f, 0.8f), Gravity = 0 });

    /// <param name="radius">That of the damage, which the wave shows.</param>
    public static Template<ParticleEffect> Rubble(float radius) =>
        Once("Rubble", [Wave(Color.White, radius), .. Hit(Smoke(Dust, 9, 0.65f), Debris(Paints.DarkStone, 8))]);

    /// <inheritdoc cref="Rubble"/>
    public static Template<ParticleEffect> Explosion(float radius) =>
        Once("Explosion", [Wave(Ember, radius), .. Hit(Fire(5, 0.7f), Debris(Paints.Iron, 3))]);

    /// <summary>
    /// For effects that no other object owns: the object goes once the effect is over. The recipes
    /// are shared by all objects made from the template.
    /// </summary>
    private static Template<ParticleEffect> Once(string name, params MeshParticles[] recipes) =>
        new(name, () => new SceneObject(name).Add(new ParticleEffect(recipes) { RemovesObject = true }));

    // A shot ends in the middle of a body, where particles would be hidden: they start from its skin.
    private static MeshParticles[] Hit(params MeshParticles[] recipes) =>
        Array.ConvertAll(recipes, recipe => recipe with { StartDistance = 0.4f, Spread = 110 });

    /// <summary>
    /// Pairs in brackets are ranges from which particles differ; single numbers hold for all of
    /// them.
    /// </summary>
    private static MeshParticles Sparks(Color color, int count) => new(Shard, Glow)
    {
        Burst = count,
        Life = (0.22f, 0.38f),
        Speed = (2.5f, 4.5f),
        Size = (0.16f, 0.26f),
        Drag = 4,
        Gravity = 4,
        Spin = (300, 700),
        Color = color,
        OtherColor = Color.White,
    };

    /// <summary>
    /// The one maker that does not pass the unlit Glow. Its gravity of 14, against 4 for sparks,
    /// makes the pieces drop like something heavy.
    /// </summary>
    private static MeshParticles Debris(Color color, int count) => new(Shard)
    {
        Burst = count,
        Life = (0.45f, 0.65f),
        Speed = (3, 5),
        Size = (0.14f, 0.26f),
        Spread = 50,
        Gravity = 14,
        Spin = (200, 600),
        Color = color,
        Shrinking = 0.3f,
    };

    /// <summary>
    /// The size given is the upper limit: 0.65 yields puffs from 0.39 to 0.65. Negative gravity
    /// lets them rise while the drag slows them.
    /// </summary>
    private static MeshParticles Smoke(Color color, int count, float size) => new(Puff, Glow)
    {
        Burst = count,
        Life = (0.35f, 0.6f),
        Speed = (1.5f, 3.2f),
        Size = (size * 0.6f, size),
        Spread = 90,
        Drag = 4,
        Gravity = -1.5f,
        Spin = (40, 120),
        Color = color,
        OtherColor = color.Brightened(0.88f),
        Growing = 0.15f,
        Shrinking = 0.7f,
    };

    /// <summary>
    /// Smoke in other colours and with a shorter life; its rise, drag and range of sizes carry
    /// over, so a change to Smoke changes fire too.
    /// </summary>
    private static MeshParticles Fire(int count, float size) =>
        Smoke(Ember, count, size) with { Life = (0.22f, 0.4f), OtherColor = Flame, EndColor = Flame };

    /// <summary>
    /// Sets a flow and no burst, so puffs are left along the way. With 40 a second living 0.32
    /// seconds, about 13 are there at once.
    /// </summary>
    private static MeshParticles Trail(Color color, Color endColor, float size) => new(Puff, Glow)
    {
        PerSecond = 40,
        Life = 0.32f,
        Speed = 0.2f,
        Size = (size * 0.7f, size),
        Color = color,
        EndColor = endColor,
    };

    /// <summary>
    /// A single hoop that must not tumble, as it shows an area on the ground. It grows and does not
    /// shrink, fading to an alpha of 0.15 instead.
    /// </summary>
    private static MeshParticles Wave(Color color, float radius) => new(Hoop, Glow)
    {
        Burst = 1,
        Life = 0.35f,
        Size = radius,
        Tumbles = false,
        Color = color,
        EndColor = color.WithAlpha(0.15f),
        Growing = 1,
        Shrinking = 0,
    };
}
