/*
 * The timeline hangs on Launch and Hit, 1.6 and 2.5 seconds: the catapult leans back and lets go,
 * the boulder flies, and the crowd is thrown and pays out. Peasants and coins share the index of
 * their offset in Crowd, which is measured from the point of impact.
 */
namespace Moxtel.Bastivo.Templates;

/// <summary>One boulder from a catapult turns a whole crowd into coins.</summary>
internal sealed class CrowdsClip : TipClip
{
    private const float Launch = 1.6f;
    private const float Flight = 0.9f;
    private const float Hit = Launch + Flight;

    private static readonly Vector2 Pad = new(-330, 150);
    private static readonly Vector2 Impact = new(150, -130);
    private static readonly Vector2[] Crowd = [new(-70, 45), new(90, 45), new(-170, -35), new(0, -45), new(175, -35)];

    private readonly Image blast, catapult, boulder, spark;
    private readonly Image[] peasants, coins;
    private readonly Plate alarm;

    public CrowdsClip()
    {
        blast = Cast(Drawing("Range", 690, 460));
        catapult = Cast(Kit.Icon("Catapult", 340));
        peasants = [.. Crowd.Select(_ => Cast(Drawing("Peasant", 190, 190)))];
        coins = [.. Crowd.Select(_ => Cast(Kit.Icon("Gold", 125)))];
        alarm = Cast(Kit.Badge(Kit.Value("!", TextStyles.Large), Palette.Red, 120, 120));
        boulder = Cast(Drawing("Boulder", 150, 150));
        spark = Cast(Kit.Icon("Sparkle", 480));
    }

    protected override void ShowAt(float time)
    {
        var flight = Phase(time, Launch, Flight);
        // Leans to 14 degrees by 1.5 seconds, is back at 0 by the launch, then swings to -12 and
        // returns within 0.35 seconds.
        var lean = 14 * Phase(time, 0.7f, 0.8f) * (1 - Phase(time, Launch - 0.1f, 0.1f)) - 12 * Arch(Phase(time, Launch, 0.35f));
        Pose(catapult, Pad + new Vector2(0, 130), Pop(time, 0.15f), lean);
        Pose(boulder, Throw(Pad + new Vector2(60, 240), Impact, flight, 480), flight is > 0 and < 1 ? 1 : 0, -400 * time);
        Pose(alarm, Impact + new Vector2(190, 280), Pop(time, Launch + 0.3f, Hit), -10);
        Pose(blast, Impact, Pop(time, Hit, Hit + 0.9f));
        Pose(spark, Impact + new Vector2(0, 70), Arch(Phase(time, Hit, 0.4f)), 120 * time);

        // They stop to stare at the boulder, and are flung outwards by it.
        var walked = Math.Min(time, Launch + 0.4f);
        // Stays 0 until the hit, and reaches 1 half a second later, when the peasants have shrunk
        // to nothing.
        var flung = Phase(time, Hit, 0.5f);
        for (var i = 0; i < Crowd.Length; i++)
        {
            // Starts 300 units to the right and reaches the crowd offset at 2 seconds, where the
            // capped time also freezes the waddle.
            var feet = Impact + Crowd[i] + new Vector2(150 * (Launch + 0.4f - walked), 0);
            // Twice the offset is added to feet already one offset away, so (-70, 45) ends at
            // (-210, 135) from the impact.
            if (time < Hit)
                Walk(peasants[i], feet, walked + i * 0.13f, Pop(time, i * 0.06f));
            else
                Pose(peasants[i], Throw(feet, feet + Crowd[i] * 2, flung, 300) + new Vector2(0, 70), 1 - flung, 400 * flung);

            // Coins leap from where each peasant stood, not where it was flung, at 2.75 to 3.15
            // seconds.
            Drop(coins[i], feet, time, Hit + 0.25f + i * 0.1f);
        }
    }
}
