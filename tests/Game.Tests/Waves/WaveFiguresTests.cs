/*
 * Checks the figures that wave lists and levels calculate from authored data alone, such as
 * length, gems, total health and curves, without playing a level. The constructor fills an asset
 * catalog with gem and enemy settings and starts an engine on it; the calculations take their
 * health values and gem rate from there, so the engine has to exist before a figure is read.
 */
using Moxtel.Bastivo.Gameplay.Enemies;
using static Moxtel.Bastivo.Tests.Waves.WaveField;

namespace Moxtel.Bastivo.Tests.Waves;

public sealed class WaveFiguresTests : IDisposable
{
    private const EnemyType RomanHorse = EnemyType.Enemy_8_rome_horse;

    private readonly EngineDriver engine;

    public WaveFiguresTests()
    {
        var assets = new AssetCatalog();
        assets.Add("Settings/Bastivo/GemsSettings", new GemsSettings { GemsPerItem = 10, OneItemPerSeconds = 6 });
        assets.Add("Settings/Bastivo/EnemiesSettings", new EnemiesSettings
        {
            EnemiesCollection = new([Kind(Walker, 20), Kind(Horse, 50), Kind(RomanHorse, 100)]),
        });
        engine = new EngineDriver(assets);

        // Every kind gets a template with three riders, so a test can tell which kinds actually
        // count them.
        static EnemySetup Kind(EnemyType type, float health) =>
            new() { Type = type, Health = health, Template = new("Enemy", () => BuildEnemy(riders: Wave(1, count: 3))) };
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_wave_list_knows_its_length_its_enemies_and_its_gems()
    {
        // The length is 5 + 2 * 2, then 9, then 1, which makes 19: a gap counts only between two
        // enemies, and an empty wave adds just its delay. At one item per 6 seconds that gives 3
        // items of 10 gems.
        var setup = Setup(Wave(5, count: 3, gap: 2), Wave(9, gap: 1), Wave(1, count: 0, gap: 7));

        Assert.Equal((30, 19, 4), (setup.TotalGemsAmount, setup.TotalTime, setup.TotalEnemiesCount));
    }

    [Fact]
    public void Only_the_roman_horse_counts_the_health_of_its_riders_and_an_unknown_kind_counts_nothing()
    {
        var level = new SceneLevelConfig
        {
            LevelId = "Field",
            WavesSetups = [Setup(Wave(1, 2, type: RomanHorse)), Setup(Wave(1, type: Horse), Wave(1, type: EnemyType.Enemy_15))],
        };

        // A roman horse counts 100 plus three riders of 20, so two make 320. The plain horse adds
        // only its own 50 and the unknown kind adds zero.
        Assert.Equal(320 + 50, level.TotalHP);
        // Distinct allows the same error to be logged more than once during the calculation.
        Assert.Equal("Enemy setup not found for type Enemy_15.", Assert.Single(engine.Log.TakeErrors().Distinct()));
    }

    [Fact]
    public void The_curves_run_straight_from_one_wave_to_the_next()
    {
        var setup = new WavesSetup
        {
            Waves = [Wave(4, count: 3, gap: 1), Wave(4, type: RomanHorse)],
            HardValueProduction = [0.5f],
            HardValueMultiplier = 4,
        }.AuthoredAt("Waves");

        // The second key lies at 4 + 2 * 1 + 4 = 10, when the second wave begins. Its value is one
        // roman horse with riders, 160.
        Assert.Equal([(0, 0), (4, 120), (10, 160)], setup.HealthPerTime.Keys.Select(key => (key.Time, key.Value)));
        Assert.Equal(30, setup.HealthPerTime.At(1), 0.01);
        // Each value is production times time times multiplier: 0.5 * 4 * 4 = 8 and 0.5 * 10 * 4 =
        // 20.
        Assert.Equal([(4, 8), (10, 20)], Assert.Single(setup.HardValueAnimationCurves).Keys.Select(key => (key.Time, key.Value)));
    }

    private static WavesSetup Setup(params WaveData[] waves) => new WavesSetup { Waves = waves }.AuthoredAt("Waves");
}
