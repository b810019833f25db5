/*
 * Builds the two money pickups, each as a root object carrying a MoneyItem with a child named Look
 * that holds the mesh. Coin and Gem differ in mesh, lean, currency and jump, and Item assembles
 * both the same way; only the gem gets glitter on top. Meshes, material, twirl and particle
 * settings are static and shared by all the pickups, so a change to one of them at run time shows
 * on every pickup that uses it.
 */
using Moxtel.Bastivo.Gameplay.Drop;
using Moxtel.Bastivo.Wallet;
using Moxtel.Wallet;

namespace Moxtel.Bastivo.Templates.Enemies;

/// <summary>The coin and the gem that jump out of a killed enemy.</summary>
internal static class LootTemplates
{
    public const string CoinPath = "Loot/Coin";
    public const string GemPath = "Loot/Gem";

    // They jump to opposite sides, so that neither hides the other.
    private static readonly JumpSettings CoinJump = new(Power: 1.7f, Duration: 0.65f, new(0.2f, 0.8f), default, new(-0.6f, 0.2f));
    private static readonly JumpSettings GemJump = new(Power: 2.3f, Duration: 0.8f, new(-0.9f, -0.4f), default, new(-0.6f, 0.2f));

    // Shaded by their own colours, so that they shine whichever way they are turned.
    private static readonly Material Shine = new() { Unlit = true };

    /// <summary>
    /// The target is parts[0], the Look transform that Item hands to the Animator. A full turn of
    /// 360 ends at the angle it began with, so the loop has no visible jump.
    /// </summary>
    private static readonly PoseGraph Twirl = new(
        new PoseState("Twirl", 0.9f, (parts, progress) => parts[0].Angles.Y = 360 * progress) { Loops = true });

    private static readonly Mesh CoinMesh = MeshBuilder.Make(model =>
    {
        // Ten points 36 degrees apart alternate between reach 0.16 and 0.075, which gives a star
        // of five tips. Point 0 lies at (0, 0.16).
        var star = Enumerable.Range(0, 10).Select(i => (Reach: i % 2 == 0 ? 0.16f : 0.075f, Angle: i * 36f))
            .Select(point => (point.Reach * Maths.Sin(point.Angle), point.Reach * Maths.Cos(point.Angle)));
        // The flat faces are found by their Y normal, so painting must come before the rotation
        // that turns the axis away from Y.
        model.Lathe(Color.Hex("B86A14"), 10, (0.22f, -0.05f), (0.27f, -0.03f), (0.27f, 0.03f), (0.22f, 0.05f))
            .Painted(facet => MathF.Abs(facet.Normal.Y) > 0.99f ? Paints.Gold : facet.Color).Rotated(x: 90);
        // Raised to 0.055, just clear of the coin's face at 0.05, so that the two surfaces don't
        // coincide.
        model.Floor(Color.Hex("FFF4B8"), new Outline(star)).Raised(0.055f).Rotated(x: -90).MirroredZ();
    });

    /// <summary>
    /// The material is unlit, so light is painted in: a facet facing straight up goes halfway to
    /// white, and one facing straight down keeps 0.7 of its brightness.
    /// </summary>
    private static readonly Mesh GemMesh = MeshBuilder.Make(model => model
        .Lathe(Palette.Violet, 6, (0, -0.3f), (0.32f, 0.07f), (0.19f, 0.23f))
        .Painted(facet => Color.Lerp(facet.Color, Color.White, 0.5f * MathF.Pow(MathF.Max(0, facet.Normal.Y), 3))
            .Brightened(1 + facet.Normal.X * 0.2f + MathF.Min(0, facet.Normal.Y) * 0.3f)));

    private static readonly MeshParticles Glitter = new(MeshBuilder.Make(model => model.Ball(Color.White, 1, sides: 4)), Shine)
    {
        PerSecond = 22,
        Life = (0.25f, 0.45f),
        StartDistance = (0.25f, 0.5f),
        Size = (0.05f, 0.09f),
        OtherColor = Palette.Violet,
    };

    public static MoneyItem Coin() => Item("Coin", CoinMesh, lean: 40, new Gold(), CoinJump);

    public static MoneyItem Gem() => Item("Gem", GemMesh, lean: 25, new Gems(), GemJump).With(new ParticleEffect(Glitter));

    private static MoneyItem Item(string name, Mesh mesh, float lean, ICurrencyType currency, JumpSettings jump)
    {
        // The lean is on X and the twirl writes only Y, so neither undoes the other.
        var look = new SceneObject("Look").With(new MeshView(mesh, Shine)).Rotated(x: lean).At(0, 0.3f, 0);
        return new SceneObject(name).WithChildren(look).With(new Animator(Twirl, look.Transform))
            .Add(new MoneyItem(currency, jump));
    }
}
