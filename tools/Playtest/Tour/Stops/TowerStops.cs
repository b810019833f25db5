/*
 * Shows the towers in three ways: their icons in a scene of their own, all of them together, and
 * each one firing at close range. The last two run in the real game, where SetStage must come
 * first: it finishes start-up, hides the level, camera and canvases, and spawns a meadow with a
 * new camera. Waits on the tower's cooldown and the enemies' health, not fixed times, pick the
 * moments of firing and hitting.
 */
using Moxtel.Bastivo.Gameplay.Enemies;
using Moxtel.Bastivo.LevelBased;
using Moxtel.Bastivo.Settings;
using Moxtel.Bastivo.Templates;

namespace Moxtel.Bastivo.Playtest;

/// <summary>Every tower close up as it fires and hits, and all of them as they land and are upgraded.</summary>
internal static class TowerStops
{
    private static readonly Vector3[] Targets = [new(0.9f, 0, -1.5f), new(1.3f, 0, -0.3f), new(-0.4f, 0, -1.7f)];

    /// <summary>
    /// A kind's name becomes its stop's name in lower case with dashes: Tower_0_1 gives
    /// "tower-0-1". A new enum value therefore gets its stop without a change here.
    /// </summary>
    public static IEnumerable<TourStop> All =>
    [
        new("towers", ShowAll),
        new("tower-icons", visit => visit.Run(0.1f)) { Scene = new SceneTemplate(() => [Icons()]) },
        .. Kinds.Select(kind => new TourStop($"{kind}".ToLowerInvariant().Replace('_', '-'), visit => ShowFiring(visit, kind))),
    ];

    /// <summary>
    /// Enum.GetValues sorts by value, so the one skipped is the lowest. ShowAll and the firing
    /// stops both draw on this list.
    /// </summary>
    private static IEnumerable<TowerType> Kinds => Enum.GetValues<TowerType>().Skip(1);

    private static SceneObject Icons()
    {
        var kinds = BastivoInstaller.LoadSettings<TowersSettings>().TowersCollection.Towers;
        var icons = Kit.Grid(3, 380, 380, kinds.Select(kind => Kit.Picture(kind.Icon, 380, 380))).Pinned(Anchor.Center);
        return SceneObject.Widget("Icons").With(new Canvas())
            .WithChildren(Kit.Panel(1400, 1400).Pinned(Anchor.Center).WithChildren(icons));
    }

    private static void ShowAll(Visit visit)
    {
        SetStage(visit, distance: 24);
        // Three to a row, 2.2 apart, with rows 4 apart going from z = 4 downwards. For i = 5 the
        // column is 2 and the row 1, which gives x = 2.2 and z = 0. ToList places the towers at
        // once; a lazy query would place them only when it was read.
        var towers = Kinds.Select((kind, i) => visit.PlaceTower(kind, new Vector3(2.2f * (i % 3 - 1), 0, 4 - i / 3 * 4)))
            .ToList();
        visit.Run(0.75f);
        visit.Photograph("landing");
        visit.Run(1);
        towers.ForEach(tower => tower.Level++);
        visit.Run(0.25f);
        visit.Photograph("upgraded");
        visit.Run(1);
    }

    private static void ShowFiring(Visit visit, TowerType kind)
    {
        SetStage(visit, distance: 16);
        var tower = visit.PlaceTower(kind, new Vector3(-0.7f, 0, 0.6f));
        visit.Run(1.5f);
        List<Enemy> enemies = [.. Targets.Select(place => visit.PlaceTarget(place).Rotated(y: 200))];
        // A cooldown above zero is the sign that the tower has attacked.
        visit.RunUntil(() => tower.Attack.Cooldown > 0);
        visit.Run(0.12f);
        visit.Photograph("firing");
        // One wounded enemy is enough, since a tower need not hit all three.
        visit.RunUntil(() => enemies.Exists(enemy => enemy.Health.Current < enemy.Health.Max));
        visit.Run(0.1f);
    }

    // The towers need the running game's services, so its level and camera make way for a plain meadow.
    private static void SetStage(Visit visit, float distance)
    {
        visit.FinishStartUp();
        visit.Run(3);
        // The level parent and the main camera must exist by now, which the 3 seconds above allow
        // for.
        Scenes.FindFirst<TemplateLevelParent>()!.SetActive(false);
        SceneCamera.Main!.SetActive(false);
        Scenes.FindAll<Canvas>().ToList().ForEach(canvas => canvas.Enabled = false);
        var ground = new MeshView(MeshBuilder.Make(model => model.Disc(Color.Hex("7CCB4E"), 30))) { CastsShadow = false };
        new SceneObject("Stage").With(ground)
            .WithChildren(SampleScene.Camera(pitch: 50, yaw: 0, distance, new Vector3(0, 0.8f, 0))).Spawn(new Placement());
    }
}
