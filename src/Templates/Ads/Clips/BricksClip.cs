/*
 * Runs in two stages that share the Upgrade moment: coins fly into the works until then, and
 * afterwards Raise builds each site on its own clock. The number of towers found sets how many
 * bricks and sparks are cast, so the towers come first in the constructor.
 */
namespace Moxtel.Bastivo.Templates;

/// <summary>Gold goes into brick production, and the bricks that come out raise one tower after another.</summary>
internal sealed class BricksClip : TipClip
{
    private const float Upgrade = 1.3f;
    private const float Flight = 0.5f;
    private const int BricksPerTower = 3;

    private static readonly Vector2 Works = new(0, 350);
    private static readonly Vector2[] Pads = [new(-400, -40), new(0, -170), new(400, -40)];

    private readonly Plate works;
    private readonly Image arrow;
    private readonly Image[] coins, towers, bricks, sparks;

    public BricksClip()
    {
        coins = [.. Enumerable.Range(0, 4).Select(_ => Cast(Kit.Icon("Gold", 140)))];
        works = Cast(Kit.IconTile("Bricks", 290));
        arrow = Cast(Kit.Icon("ArrowUp", 190));
        // The first era's towers, as many as it has.
        var firstEra = BastivoInstaller.LoadSettings<TowersSettings>().TowersCollection.TowerSetupsFor(0);
        // With fewer towers than pads the last pads stay empty; more than three are cut off, as
        // Raise takes a pad for each.
        towers = [.. firstEra.Take(Pads.Length).Select(tower => Cast(Kit.Picture(tower.Icon, 320, 320)))];
        bricks = [.. Enumerable.Range(0, towers.Length * BricksPerTower).Select(_ => Cast(Kit.Icon("Bricks", 130)))];
        sparks = [.. towers.Select(_ => Cast(Kit.Icon("Sparkle", 170)))];
    }

    protected override void ShowAt(float time)
    {
        for (var i = 0; i < coins.Length; i++)
        {
            // The coins leave at 0.35, 0.5, 0.65 and 0.8 seconds, so the last lands at 1.3, just
            // as the upgrade begins.
            var start = 0.35f + i * 0.15f;
            var purse = new Vector2(-520 + 45 * i, 220);
            Pose(coins[i], Throw(purse, Works, Phase(time, start, Flight), 230), Pop(time, 0, start + Flight));
        }

        Pose(works, Works, 1 + 0.25f * Arch(Phase(time, Upgrade, 0.35f)), 3 * Maths.Sin(time * 1080) * Pop(time, Upgrade, 3.4f));
        Pose(arrow, Works + new Vector2(190, 50 + 16 * Maths.Sin(time * 432)), Pop(time, Upgrade));
        // Sites start at 1.6, 2.25 and 2.9 seconds. The size passed along follows the clip's
        // clock, not the site's.
        for (var site = 0; site < towers.Length; site++)
            Raise(site, time - Upgrade - 0.3f - site * 0.65f, Pop(time, 0));
    }

    private void Raise(int site, float time, float size)
    {
        const float built = 0.75f;
        var pad = Pads[site];
        for (var i = 0; i < BricksPerTower; i++)
        {
            var flight = Phase(time, i * 0.14f, Flight);
            Pose(bricks[site * BricksPerTower + i], Throw(Works, pad, flight, 220), flight is > 0 and < 1 ? 1 : 0, 360 * flight);
        }

        // On the site's clock this Pop would shrink only at 4.75, after the clip has ended. The
        // size factor makes all towers shrink together before the loop restarts.
        Pose(towers[site], pad + new Vector2(0, 130), Pop(time, built) * size);
        Pose(sparks[site], pad + new Vector2(130, 260), Arch(Phase(time, built, 0.6f)), 150 * time);
    }
}
