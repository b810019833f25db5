using Moxtel.Bastivo.Gameplay.Enemies;
using Moxtel.Bastivo.Settings;
using Newtonsoft.Json;

namespace Moxtel.Harness;

// Battles with the shipped templates and figures of their own.
public static partial class Fixtures
{
    public const EnemyType Footman = EnemyType.Enemy_0_default;

    /// <summary>Leaves a <see cref="Footman"/> where it falls.</summary>
    public const EnemyType Horseman = EnemyType.Enemy_8_rome_horse;

    /// <summary>
    /// Two levels with a straight road of 12 units and three build points beside it. The castle has 10 health and a brick comes
    /// every second. Every tower costs 5 and deals 5 a second within 3 units; its one upgrade costs 5 and makes that 50.
    /// </summary>
    public static Action<WindowlessPlatform> Skirmish(params WaveData[] waves) =>
        Battlefield(road: [new(0, 8), new(0, -4)], buildPoints: [new(1.5f, 4), new(-1.5f, 1), new(1.5f, -2)], waves)
        + Enemies()
        + Json("Settings/Bastivo/Castle/Era0", new { Stats = new[] { new { Health = 10, Price = 0 } } })
        + Json("Settings/Bastivo/Bricks/Era0", new { Stats = new[] { new { PerSecond = 1, Price = 0 } } })
        + EveryTower(new TowerStats(price: 5, cooldown: 1, radius: 3, damage: 5), new TowerStats(5, 1, 3, damage: 50));

    public static WaveData Wave(int count, EnemyType type = Footman, float startDelay = 4, float spawnDelay = 3) =>
        new() { EnemyCount = count, EnemyType = type, StartDelay = startDelay, SpawnDelay = spawnDelay };

    /// <summary>Footmen and horsemen with these figures. Each strikes the castle for 2 a second.</summary>
    public static Action<WindowlessPlatform> Enemies(float health = 10, float speed = 1, float gold = 7)
    {
        object[] kinds = [Kind(Footman, "Peasant"), Kind(Horseman, "Horse")];
        var survivors = Wave(1, startDelay: 0.5f);
        return Json("Settings/Bastivo/EnemiesSettings", new { EnemiesCollection = new { Enemies = kinds } })
            + Json("Settings/Bastivo/EnemyRemains", new
            {
                ByTemplate = new { Peasant = new { Gold = gold }, Horse = new { Gold = gold, Survivors = survivors } },
            });

        object Kind(EnemyType type, string name) =>
            new { Type = type, Template = $"Enemies/{name}", Health = health, Cooldown = 1, Damage = 2, Speed = speed };
    }

    /// <summary>A campaign of two like levels: one road over a rectangular island, with the castle at its end.</summary>
    public static Action<WindowlessPlatform> Battlefield(Vector2[] road, Vector2[] buildPoints, params WaveData[] waves)
    {
        var margin = new Vector2(5);
        var low = road.Concat(buildPoints).Aggregate(Vector2.Min) - margin;
        var high = road.Concat(buildPoints).Aggregate(Vector2.Max) + margin;
        var level = new
        {
            type = "TemplateLevelConfig",
            LevelArea = "LevelAreas/Battlefield",
            WavesSetups = new[] { "Levels/Waves/Battlefield" },
        };

        return ShortCampaign(levels: 2) + Json("Levels/Short1", level) + Json("Levels/Short2", level)
            + Json("Levels/Waves/Battlefield", new { Waves = waves })
            + Json("Levels/Layouts/Battlefield", new
            {
                Landscape = "Meadow",
                Shore = Places(low, new(low.X, high.Y), high, new(high.X, low.Y)),
                Pieces = Places((low + high) / 2),
                Castle = Places(road[^1] + Vector2.Normalize(road[^1] - road[^2]) * 1.7f)[0],
                Spawners = new[] { new { Waves = level.WavesSetups[0], Directions = new[] { new[] { Places(road) } } } },
                BuildPoints = Places(buildPoints),
            });

        static float[][] Places(params Vector2[] places) => [.. places.Select(place => new[] { place.X, place.Y })];
    }

    private static Action<WindowlessPlatform> EveryTower(params TowerStats[] levels) => platform =>
    {
        foreach (var file in platform.Content.List("Settings/Bastivo/Towers").Where(file => file.EndsWith("Levels.json")))
            Json(Path.ChangeExtension(file, null), new { Stats = levels })(platform);
    };

    private static Action<WindowlessPlatform> Json(string path, object value) =>
        File(path, JsonConvert.SerializeObject(value, new Newtonsoft.Json.Converters.StringEnumConverter()));
}
