/*
 * Sets enemies from the game's settings on a bare stage of sky, ground and camera, with no level
 * around them. All makes one stop per landscape from the groups that Armies finds, and two more
 * for all kinds together and for hits. Each stop carries its own scene from Stage, and its action
 * fills that scene through Parade, which returns the enemies in the order of the kinds it was
 * given. The stops then animate, turn or hurt them by that order.
 */
using Moxtel.Bastivo.Gameplay.Damage;
using Moxtel.Bastivo.Gameplay.Drop;
using Moxtel.Bastivo.Gameplay.Enemies;
using Moxtel.Bastivo.Gameplay.Enemies.Drop;
using Moxtel.Bastivo.Settings;
using Moxtel.Bastivo.Templates.Models;

namespace Moxtel.Bastivo.Playtest;

/// <summary>Every kind of enemy on parade, close up and as the game's camera sees it, and what hits do to one.</summary>
internal static class EnemyStops
{
    private const float GameDistance = 33;

    /// <summary>
    /// All looks each army's landscape up here with Single, so a landscape that levels use needs
    /// exactly one entry, or listing the stops throws.
    /// </summary>
    private static readonly (string Name, Landscape Land)[] Lands =
        [("meadow", Landscape.Meadow), ("sand", Landscape.Sand), ("snow", Landscape.Snow)];

    public static IEnumerable<TourStop> All =>
    [
        .. Armies().Select(army => Army(Lands.Single(land => land.Land == army.Key).Name, army.Key, [.. army])),
        new("enemies-afar", ShowAll) { Scene = Stage(Landscape.Meadow, pitch: 50, GameDistance) },
        new("enemies-hit", ShowHits) { Scene = Stage(Landscape.Meadow, pitch: 50, distance: 18) },
    ];

    /// <summary>
    /// Loads the settings at each access, in the order in which they list the enemies.
    /// </summary>
    private static EnemySetup[] Kinds =>
        [.. BastivoInstaller.LoadSettings<EnemiesSettings>().EnemiesCollection.Enemies];

    /// <summary>
    /// The kinds by the landscape of the first level that sends them: a kind added to a level's waves joins the army of
    /// its landscape. One that no level sends stands with the last.
    /// </summary>
    private static IEnumerable<IGrouping<Landscape, EnemyType>> Armies()
    {
        var levels = ShippedContent.Now.BuiltLevels;
        var firstLand = new Dictionary<EnemyType, Landscape>();
        // Levels are walked in order and TryAdd keeps the first entry, so a kind sent on a meadow
        // level and later on a snow one stays with the meadow.
        foreach (var level in levels)
        {
            foreach (var kind in level.Sends)
                firstLand.TryAdd(kind, level.Land);
        }

        return ShippedContent.Now.Enemies.GroupBy(kind => firstLand.GetValueOrDefault(kind, levels[^1].Land)).ToList();
    }

    private static TourStop Army(string name, Landscape landscape, EnemyType[] kinds) => new($"enemies-{name}", visit =>
    {
        // Filters the settings by the army, so the enemies stand in the order of the settings and
        // not in that of the waves.
        var enemies = Parade([.. Kinds.Where(kind => kinds.Contains(kind.Type))], columns: 2, new Vector2(2.2f, 4), yaw: 160);
        visit.Run(0.2f);
        visit.Photograph("walking");
        enemies.ForEach(enemy => enemy.FindInChildren<Animator>()!.Play("Attack", progress: 0.6f));
    })
    { Scene = Stage(landscape, pitch: 40, distance: 18) };

    private static void ShowAll(Visit visit)
    {
        var enemies = Parade(Kinds, columns: 4, new Vector2(2.1f, 4.4f), yaw: 180);
        visit.Run(0.2f);
        visit.Photograph("coming");
        // Turned nearly sideways, for a second view of the same parade. Rotated acts on the enemy
        // itself, so its result can be dropped.
        enemies.ForEach(enemy => enemy.Rotated(y: 80));
    }

    private static void ShowHits(Visit visit)
    {
        // Two kinds, each twice: enemies 0 and 2 are alike, and so are 1 and 3. The hits below
        // count on these places.
        var enemies = Parade([.. Kinds[..2], .. Kinds[..2]], columns: 2, new Vector2(2.4f, 3.4f), yaw: 170);
        foreach (var (path, x) in new[] { ("Loot/Coin", -0.6f), ("Loot/Gem", 0.6f) })
        {
            // Switched off, it keeps still for its picture.
            ResourceFolders.Load<Template<MoneyItem>>(path)
                .Instantiate(new Placement(null, new Vector3(x, 0, -4)), item => item.Get<MoneyItem>().Enabled = false);
        }

        // The hits are staggered so that the end of the stop shows them at different ages: enemy 3
        // was struck 0.65 seconds before the last hit, enemies 2 and 1 0.15 seconds before it, and
        // enemy 0 gets that last one, two frames from the end.
        visit.Run(0.1f);
        Hit(enemies[3], 1250);
        visit.Run(0.5f);
        Hit(enemies[2], 1250);
        Hit(enemies[1], 4.5f, DamageType.Electrical);
        visit.Run(0.15f);
        Hit(enemies[0], 4);
        visit.Frames(2);
    }

    private static void Hit(Enemy enemy, float amount, DamageType type = DamageType.Default) => enemy.Health.TakeDamage(
        new Damage { Amount = amount, Type = type, Force = 200, Position = enemy.Health.Transform.Position });

    private static List<Enemy> Parade(EnemySetup[] kinds, int columns, Vector2 spacing, float yaw) =>
    [
        .. kinds.Select((kind, i) =>
        {
            // Centres the parade on the origin, and a short last row on its own. With five kinds
            // in two columns, i = 4 has a row of 1, so middle is (0, 1) and the place (0, 2) - (0,
            // 1) = (0, 1) times the spacing. The divisions of i are whole-number ones on purpose,
            // as they give the row.
            var inRow = Math.Min(columns, kinds.Length - i / columns * columns);
            var middle = new Vector2(inRow - 1, (kinds.Length - 1) / columns) / 2;
            var place = (new Vector2(i % columns, i / columns) - middle) * spacing;
            var enemy = kind.Template.Instantiate(new Placement(null, new Vector3(place.X, 0, -place.Y))).Rotated(y: yaw);
            enemy.Setup(kind.Stats);

            // There is no level here for loot to fall into.
            foreach (var drop in enemy.FindAll<EnemyDrop>())
                drop.Enabled = false;
            return enemy;
        }),
    ];

    /// <summary>
    /// The parts are made inside the function, when the scene is built, and not when the stops are
    /// listed. The camera aims 0.6 above the ground, at bodies and not at feet.
    /// </summary>
    private static SceneTemplate Stage(Landscape landscape, float pitch, float distance) => new(() =>
    [
        new SceneObject("Sky").With(new Sun(), new Sky(landscape.SkyTop, landscape.SkyBottom)),
        new SceneObject("Ground")
            .With(new MeshView(MeshBuilder.Make(model => model.Disc(landscape.Road, 30))) { CastsShadow = false }),
        SampleScene.Camera(pitch, yaw: 0, distance, new Vector3(0, 0.6f, 0)),
    ]);
}
