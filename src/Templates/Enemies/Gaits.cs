/*
 * Builds the pose graphs that figures share: a looping move, a looping idle, and an attack that
 * falls back to idle. Each pose function gets the progress through its state from 0 to 1 and
 * writes offsets and angles into the parts by index. On foot, Carry first sets body, head and arm
 * as one and the caller then adjusts single parts; the horse's poses set their parts directly.
 * SwingAt times both kinds of attack.
 */
namespace Moxtel.Bastivo.Templates.Enemies;

/// <summary>How figures walk, stand and strike. Each starts out walking, as its enemy does.</summary>
internal static class Gaits
{
    /// <summary>
    /// These must match the order of Figure.Limbs. On a horse, Arm is the rider and the feet are
    /// the front and hind pairs of legs.
    /// </summary>
    private const int Body = 0, Head = 1, Arm = 2, FirstFoot = 3, SecondFoot = 4;

    /// <summary>The share of an attack after which the blow lands.</summary>
    private const float BlowAt = 0.6f;

    // A blow lands 0.15 s before the middle of the enemy's cooldown; each gait's swing is timed for its usual kinds.
    public static PoseGraph March { get; } = OnFoot(stepSeconds: 0.3f, bounce: 0.07f, sway: 6, lean: 3, blowSeconds: 0.6f);
    /// <summary>
    /// A stride takes 0.36 s and the whole attack 0.35 / 0.6, about 0.58 s.
    /// </summary>
    public static PoseGraph Run { get; } = OnFoot(stepSeconds: 0.18f, bounce: 0.11f, sway: 4, lean: 15, blowSeconds: 0.35f);
    public static PoseGraph Plod { get; } = OnFoot(stepSeconds: 0.48f, bounce: 0.04f, sway: 8, lean: 0, blowSeconds: 0.85f);
    /// <summary>
    /// Unlike the gaits on foot, this gives the time of a whole stride, not of one step.
    /// </summary>
    public static PoseGraph Gallop { get; } = Graph(0.5f, Canter, blowSeconds: 0.6f, Rear);

    private static PoseGraph OnFoot(float stepSeconds, float bounce, float sway, float lean, float blowSeconds) =>
        Graph(2 * stepSeconds, (parts, progress) => Walk(parts, progress, bounce, sway, lean), blowSeconds, Swing);

    /// <summary>
    /// The blow's time is divided by its share to get the attack's length: 0.85 s for Plod makes
    /// about 1.42 s.
    /// </summary>
    private static PoseGraph Graph(float strideSeconds, Posing move, float blowSeconds, Posing attack) => new(
        new PoseState("Move", strideSeconds, move) { Loops = true },
        new PoseState("Idle", 1.4f, Breathe) { Loops = true },
        new PoseState("Attack", blowSeconds / BlowAt, attack) { Then = "Idle" });

    private static void Walk(Span<PartPose> parts, float progress, float bounce, float sway, float lean)
    {
        // At 0 the first foot passes under the body at its highest; at 0.25 it is down and
        // furthest forward, with the second furthest back.
        var (stride, lift) = (Maths.Sin(360 * progress), Maths.Cos(360 * progress));
        // Carry overwrites all angles of body, head and arm, so it has to come before the lines
        // that set single ones. The absolute value gives two bounces a stride, one for each step.
        Carry(parts, MathF.Abs(lift) * bounce, lean, stride * sway);
        parts[Body].Angles.Y = stride * 10;
        parts[Arm].Angles.X = stride * 14;
        // Lift is positive just while this foot moves forward, so it slides back along the ground.
        parts[FirstFoot].Offset = new Vector3(0, MathF.Max(0, lift) * 0.1f, stride * 0.17f);
        parts[SecondFoot].Offset = new Vector3(0, MathF.Max(0, -lift) * 0.1f, -stride * 0.17f);
        parts[FirstFoot].Angles.X = -stride * 25;
        parts[SecondFoot].Angles.X = stride * 25;
    }

    private static void Canter(Span<PartPose> parts, float progress)
    {
        var (reach, rise) = (Maths.Sin(360 * progress), Maths.Cos(360 * progress));
        // The height goes from 0 to 0.12, so the horse never sinks below its resting place.
        foreach (ref var part in parts)
            part.Offset.Y = 0.06f + rise * 0.06f;

        parts[Body].Angles.X = -reach * 6;
        parts[Head].Angles.X = 6 - reach * 12;
        parts[Arm].Angles.X = reach * 6;
        parts[FirstFoot].Angles.X = -reach * 42;
        parts[SecondFoot].Angles.X = reach * 42;
    }

    private static void Breathe(Span<PartPose> parts, float progress) => Carry(parts, Maths.Sin(360 * progress) * 0.015f, 0, 0);

    private static void Swing(Span<PartPose> parts, float progress)
    {
        var swing = SwingAt(progress);
        Carry(parts, MathF.Max(0, -swing) * 0.06f, swing * 16, 0);
        parts[Body].Angles.Y = -swing * 18;
        // The arm goes to -55 when drawn back and 95 at the blow. Both factors meet at zero, so
        // changing between them causes no jump.
        parts[Arm].Angles.X = swing * (swing < 0 ? 55 : 95);
        // Added to what Carry has set, or the arm would come away from the leaning body.
        parts[Arm].Offset += new Vector3(0, MathF.Abs(swing) * 0.12f, swing * 0.1f);
    }

    private static void Rear(Span<PartPose> parts, float progress)
    {
        var swing = SwingAt(progress);
        // Above zero only while drawn back. It is zero again at 0.54, so the front hooves are down
        // before the blow at 0.6.
        var rearing = MathF.Max(0, -swing);
        parts[Body].Angles.X = -rearing * 28;
        parts[Body].Offset.Y = rearing * 0.14f;
        parts[Head].Angles.X = swing * 22;
        parts[Head].Offset = new Vector3(0, 0.3f, -0.1f) * rearing;
        parts[Arm].Angles.X = swing * 20;
        parts[Arm].Offset = new Vector3(0, 0.08f, -0.1f) * rearing;
        parts[FirstFoot].Angles.X = -rearing * 70;
        parts[FirstFoot].Offset.Y = rearing * 0.3f;
    }

    /// <summary>Draws back slowly to -1, comes down fast to 1 as the blow lands, and returns to 0.</summary>
    private static float SwingAt(float progress)
    {
        // The branches meet without a jump: -0.71 at 0.24, -1 at 0.48, 0 at 0.54, 1 at 0.6, 0.5 at
        // 0.8 and 0 at 1.
        const float drawnAt = 0.48f;
        return progress switch
        {
            < drawnAt => -Maths.Sin(90 * progress / drawnAt),
            < BlowAt => -Maths.Cos(180 * Maths.InverseLerp(drawnAt, BlowAt, progress)),
            _ => (1 + Maths.Cos(180 * Maths.InverseLerp(BlowAt, 1, progress))) / 2,
        };
    }

    /// <summary>Lifts and tilts everything above the feet as one.</summary>
    private static void Carry(Span<PartPose> parts, float height, float lean, float roll)
    {
        // Higher parts shift further, as if tipping about the ground: a lean of 15 degrees moves
        // the head forward by 0.16 and the body by 0.05.
        var tilt = new Vector3(-Maths.Sin(roll), 0, Maths.Sin(lean));
        parts[Body] = parts[Body] with { Offset = tilt * 0.2f + Vector3.Up * height, Angles = new(lean, 0, roll) };
        // The head takes a third of the lean and half of the roll, so it stays more level than the
        // body.
        parts[Head] = parts[Head] with { Offset = tilt * 0.6f + Vector3.Up * height, Angles = new(lean / 3, 0, roll / 2) };
        parts[Arm] = parts[Arm] with { Offset = tilt * 0.35f + Vector3.Up * height, Angles = new(lean, 0, roll) };
    }
}
