/*
 * ShowAt finds the current shot from the time, asks Road where the peasant will be when it lands,
 * and poses the actors from that. No state is kept between frames, so the loop can restart at any
 * moment.
 */
namespace Moxtel.Bastivo.Templates;

/// <summary>An archer inside a bend keeps shooting at a peasant who has to walk all the way round.</summary>
internal sealed class BendsClip : TipClip
{
    private const int Shots = 5;
    private const float FirstShot = 1.05f;
    private const float Reload = 0.6f;
    private const float Flight = 0.22f;
    private const float Fall = FirstShot + (Shots - 1) * Reload + Flight;

    private static readonly Vector2 Pad = new(100, 0);
    private static readonly Vector2 Bow = Pad + new Vector2(0, 200);

    private readonly Image range, peasant, tower, arrow, spark, coin, health;
    private readonly Plate healthBar;

    public BendsClip()
    {
        range = Cast(Drawing("Range", 1020, 680));
        peasant = Cast(Drawing("Peasant", 200, 200));
        tower = Cast(Kit.Icon("Archer", 320));
        healthBar = Cast(Kit.Bar(Palette.Red, out health, width: 170, height: 40));
        arrow = Cast(Drawing("Arrow", 130, 50));
        spark = Cast(Kit.Icon("Sparkle", 150));
        coin = Cast(Kit.Icon("Gold", 140));
    }

    protected override void ShowAt(float time)
    {
        // Clamped to 0 before the first shot and to 4 after the last. At 2 seconds it is
        // floor(0.95 / 0.6) = 1, loosed at 1.65.
        var shot = Math.Clamp(MathF.Floor((time - FirstShot) / Reload), 0, Shots - 1);
        var loosed = FirstShot + shot * Reload;
        var flight = Phase(time, loosed, Flight);
        // The place of impact, not the present one. It holds still through flight and spark, as
        // 0.22 + 0.3 seconds fit into one reload.
        var target = Road(loosed + Flight) + new Vector2(0, 80);
        var aim = target - Bow;
        var feet = Road(Math.Min(time, Fall));

        Pose(range, Pad, Pop(time, 0.4f));
        Pose(tower, Pad + new Vector2(0, 130 - 14 * Arch(flight)), Pop(time, 0.15f));
        Pose(arrow, Bow + aim * flight, flight is > 0 and < 1 ? 1 : 0, Maths.Atan2(aim.Y, aim.X));
        Pose(spark, target, Arch(Phase(time, loosed + Flight, 0.3f)), 200 * time);
        Walk(peasant, feet, time, Pop(time, 0, Fall));
        Pose(healthBar, feet + new Vector2(0, 215), Pop(time, 0, Fall));
        // The floor turns 1 only when the arrow lands, so each hit takes a fifth.
        health.FillAmount = 1 - (shot + MathF.Floor(flight)) / Shots;
        Drop(coin, feet, time, Fall);
    }

    // Follows the road of the island's picture: along the back, round the tower, and back along the front.
    private static Vector2 Road(float time)
    {
        // Turns from 0 to 180 degrees between 1.3 and 3.2 seconds. The straight part is zero
        // meanwhile and negative before and after, so the peasant enters and leaves on the left.
        var turn = 180 * Phase(time, 1.3f, 1.9f);
        var straight = 420 * (Math.Min(time - 1.3f, 0) - Math.Max(time - 3.2f, 0));
        return Pad + new Vector2(straight + 340 * Maths.Sin(turn), 210 * Maths.Cos(turn));
    }
}
