/*
 * Assembles the castle from nested objects: the castle itself with its health and death, a body
 * that the fall acts on, and inside that a model that wobbles. One Health instance ties them
 * together, as the castle, its death, the damage animation and the bar are all built on it. Build
 * makes new objects at each call, while the particle sets are static and shared.
 */
using Moxtel.Bastivo.Gameplay;
using Moxtel.Bastivo.Gameplay.Defense;
using Moxtel.Bastivo.Gameplay.Health;

namespace Moxtel.Bastivo.Templates;

/// <summary>The castle: it wobbles when it is struck, and crumbles into the ground when it falls.</summary>
public static class CastleTemplate
{
    /// <summary>The trodden ground round the castle. Paths end on it.</summary>
    public const float YardRadius = 1.9f;

    private const float FallSeconds = 1.5f;

    private static readonly MeshParticles Dust = new(MeshBuilder.Make(model => model.Ball(Color.White, 0.5f, sides: 6)))
    {
        Burst = 34,
        Life = (0.9f, 1.7f),
        StartDistance = (0.9f, 1.5f),
        Speed = (0.8f, 2.4f),
        Spread = 95,
        Drag = 2,
        Gravity = -1.2f,
        Size = (0.6f, 1.25f),
        Growing = 0.2f,
        Color = Paints.Bone,
        OtherColor = Paints.Stone,
    };

    private static readonly MeshParticles Rubble = new(MeshBuilder.Make(model => model.Box(Color.White, 1, 0.7f, 0.7f)))
    {
        Burst = 26,
        Life = (0.8f, 1.2f),
        StartDistance = (1, 2),
        Speed = (4, 7),
        Spread = 45,
        Gravity = 14,
        Spin = (120, 420),
        Size = (0.18f, 0.36f),
        Shrinking = 0.25f,
        Color = Paints.Stone,
        OtherColor = Paints.DarkStone,
    };

    /// <summary>
    /// Must stay below Rubble: static initialisers run in textual order, and copying a Rubble that
    /// is still null would throw. The null clears the dark stone that the copy would otherwise
    /// carry.
    /// </summary>
    private static readonly MeshParticles Tiles = Rubble with { Burst = 10, Color = Paints.Player, OtherColor = null };

    public static Castle Build()
    {
        var health = new Health();
        var (castle, death) = (new Castle(health), new CastleDeath(health));
        var model = new SceneObject("Model").With(new MeshView(CastleModel.Mesh));
        // The wobble is handed the inner model and the fall the outer body, so each has a
        // transform of its own.
        var jelly = new JellyScaleAnimation(
            model.Transform, scaleSmall: 0.96f, scaleLarge: 1.04f, scaleDuration: 0.07f,
            shakeDuration: 1.2f, shakeStrength: 0.14f);

        // The fall destroys the object that it sits on; the health must outlive that.
        var body = new SceneObject("Body").WithChildren(model);
        // Added in a second step because the animation needs the transform of the body it sits on.
        // The height is read from the mesh, so it follows a change of model.
        body.With(jelly, new CastleDeathAnimation(
            body.Transform, death, jelly, SoundId.CastleDead, Collapse(), CastleModel.Mesh.Bounds.Max.Y, FallSeconds));

        new SceneObject("Castle")
            .With(health, castle, new CastleHealth(castle), death)
            .With(new CastleDamageReceivedAnimation(health, jelly, SoundId.CastleReceivedDamage))
            .WithChildren(body, WorldWidgets.CastleBar(health).At(0, 0, -1.6f));
        return castle;
    }

    /// <summary>
    /// The object is made inside the factory, so it does not exist until the template is built. One
    /// collapse bursts 34 + 26 + 10 = 70 particles.
    /// </summary>
    private static Template<ParticleEffect> Collapse() =>
        new("Collapse", () => new SceneObject("Collapse").Add(new ParticleEffect(Dust, Rubble, Tiles) { RemovesObject = true }));
}
