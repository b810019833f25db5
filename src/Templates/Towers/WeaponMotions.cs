namespace Moxtel.Bastivo.Templates.Towers;

/// <summary>How weapons rest and fire. The one part of each graph is the weapon.</summary>
internal static class WeaponMotions
{
    public const string Fire = "Fire";

    private const string Rest = "Rest";

    public static PoseGraph Bowman { get; } = Graph(
        (parts, t) => parts[0].Scale.Y = 1 + 0.025f * Maths.Sin(720 * t),
        0.35f,
        (parts, t) => parts[0].Angles.X = -16 * Kick(t));

    // A shell starts slowly and gathers speed, and so does the arm that throws it.
    public static PoseGraph Throw { get; } = Graph(Still, 1.3f, (parts, t) => parts[0].Angles.X = 68 * Kick(t, peak: 0.3f));

    public static PoseGraph Launch { get; } = Graph(Still, 1.2f, (parts, t) => parts[0].Offset.Y = -0.4f * Kick(t, peak: 0.05f));

    public static PoseGraph Hover { get; } = Graph(
        (parts, t) => (parts[0].Angles.Y, parts[0].Offset.Y) = (360 * t, 0.04f * Maths.Sin(720 * t)),
        0.35f,
        (parts, t) => parts[0].Scale = new Vector3(1 + 0.35f * Kick(t)));

    public static PoseGraph Recoil(float distance, float seconds) => Graph(Still, seconds, (parts, t) =>
        (parts[0].Offset.Z, parts[0].Angles.X) = (-distance * Kick(t), -35 * distance * Kick(t)));

    private static PoseGraph Graph(Posing rest, float fireSeconds, Posing fire) => new(
        new PoseState(Rest, 4, rest) { Loops = true },
        new PoseState(Fire, fireSeconds, fire) { Then = Rest, FadeSeconds = 0.03f });

    private static void Still(Span<PartPose> parts, float progress) => parts[0] = PartPose.Rest;

    /// <summary>Rises ever faster to 1 at the peak, then eases back to 0.</summary>
    private static float Kick(float t, float peak = 0.12f) =>
        t < peak ? MathF.Pow(t / peak, 3) : 0.5f + 0.5f * Maths.Cos(180 * (t - peak) / (1 - peak));
}
