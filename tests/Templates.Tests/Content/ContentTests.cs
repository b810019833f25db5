using Moxtel.Bastivo.LevelBased;
using Moxtel.Bastivo.Settings;

namespace Moxtel.Bastivo.Templates.Tests;

/// <summary>The rules that the code relies on the shipped content to keep. Each feature adds its own in a file beside this.</summary>
public sealed partial class ContentTests : IDisposable
{
    private readonly GameDriver game = StartOnShippedContent();

    private IEnumerable<LevelConfig> Levels => game.Get<LevelsOrder>().TutorialLevels.Concat(game.Get<LevelsOrder>().MainLevels);
    private int Eras => game.Get<EvolutionSettings>().SetupsFor(0).Count;

    public void Dispose() => game.Dispose();

    // The test that first finds a file that does not load.
    private static string? toldWhy;

    // A file that does not load fails every test here alike. The first to fail gives the reason in full, and the others,
    // which come after it in the run's output, only name the file and that test.
    private static GameDriver StartOnShippedContent()
    {
        WindowlessPlatform? machine = null;
        try
        {
            return GameDriver.Start(platform => machine = platform);
        }
        catch (Exception error) when (
            (error as ContentException ?? machine?.Log.Lines.Select(line => line.Error).OfType<ContentException>().FirstOrDefault())
            is { } broken
            && Interlocked.CompareExchange(ref toldWhy, TestContext.Current.Test?.TestDisplayName ?? "", null) is { } teller)
        {
            throw new InvalidOperationException($"{broken.File} did not load: {teller} says why.");
        }
    }

    /// <summary>Fails with every fault, each a line that names its rule, its file and its place.</summary>
    private static void AssertNoFaults(IEnumerable<string> faults)
    {
        var found = faults.Distinct().ToList();
        Assert.True(found.Count == 0, string.Join('\n', found));
    }

    /// <summary>A fault for each kind that the code names and the file lists other than once, as the file's entries say.</summary>
    private static IEnumerable<string> EntryFaults<T>(Asset file, IEnumerable<T> listed) where T : struct, Enum
    {
        var counts = listed.CountBy(kind => kind).ToDictionary();
        return Enum.GetValues<T>().Skip(1).Select(kind => counts.GetValueOrDefault(kind) switch
        {
            1 => null,
            0 => $"{file}.json has no entry for the {typeof(T).Name} {kind}.",
            _ => $"{file}.json has more than one entry for the {typeof(T).Name} {kind}.",
        }).OfType<string>().Concat(counts.ContainsKey(default) ? [$"{file}.json has an entry for {default(T)}."] : []);
    }

    [Fact]
    public void Every_template_builds_and_every_icon_parses()
    {
        Assert.All(ResourceFolders.LoadAll<Template>(""), template => template.BuildObject());
        Assert.All(Levels.Cast<TemplateLevelConfig>(), level => level.LevelArea.Build());
        Assert.All(ResourceFolders.LoadAll<Sprite>("Icons"), icon => Assert.True(icon.Size.X > 0));
    }

    [Fact]
    public void Every_era_has_towers_and_tables_with_a_milestone_that_fits()
    {
        var (castle, bricks) = (game.Get<CastleSettings>(), game.Get<BricksSettings>());

        Assert.Equal((Eras, Eras), (castle.LevelingTables.Count, bricks.LevelingTables.Count));
        Assert.All(castle.LevelingTables, table => Assert.Contains(castle.UpgradeMilestones, level => level < table.Stats.Count));
        Assert.All(bricks.LevelingTables, table => Assert.Contains(bricks.UpgradeMilestones, level => level < table.Stats.Count));
        Assert.All(Enumerable.Range(0, Eras), era => Assert.NotEmpty(game.Get<TowersSettings>().TowersCollection.TowerSetupsFor(era)));
    }

    [Fact]
    public void Every_wave_has_enemies_of_a_kind_that_is_set_up()
    {
        var enemies = game.Get<EnemiesSettings>().EnemiesCollection;

        Assert.All(
            Levels.SelectMany(level => level.WavesSetups).SelectMany(setup => setup.Waves),
            wave => Assert.True(wave.EnemyCount > 0 && enemies.EnemyFor(wave.EnemyType) != null));
    }
}
