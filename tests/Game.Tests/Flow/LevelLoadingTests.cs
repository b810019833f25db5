/*
 * Checks which level a number leads to and what remains when several scene loads overlap. The
 * first needs just an order object, while the second registers small scenes in a catalog and runs
 * an engine until a load completes.
 */
namespace Moxtel.Bastivo.Tests;

public sealed class LevelLoadingTests
{
    [Theory]
    [InlineData(false, "T A B B B")]
    [InlineData(true, "T A B A B")]
    public void Past_its_end_the_order_repeats_the_last_level_or_all_main_ones(bool cycling, string names)
    {
        var order = new LevelsOrder
        {
            CyclingEnabled = cycling,
            TutorialLevels = [Config("T")],
            MainLevels = [Config("A"), Config("B")],
        };

        // Numbers start at 1. With cycling, number 4 returns to A and not to the tutorial T;
        // without it, B repeats.
        Assert.Equal(names, string.Join(' ', Enumerable.Range(1, 5).Select(number => order.GetLevelConfig(number).Order!.LevelId)));
    }

    [Fact]
    public void Of_overlapping_scene_loads_the_newest_wins()
    {
        var assets = new AssetCatalog();
        foreach (var name in new[] { "A", "B", "C" })
            assets.Add(SceneTemplate.PathOf(name), new SceneTemplate(() => [new SceneObject(name).With(new LevelArea())]));
        using var engine = new EngineDriver(assets);
        ILevelInstanceParent parent = engine.Spawn(new SceneLevelParent());

        // All three loads start before the engine runs, so each is under way when the next begins.
        Task[] loads = [parent.SetLevel(Config("A")), parent.SetLevel(Config("B")), parent.SetLevel(Config("C"))];
        engine.RunUntil(() => loads.Any(load => load.IsCompleted));

        // The overtaken loads must end together with the newest one, without an exception or
        // cancellation that would reach their callers.
        Assert.All(loads, load => Assert.True(load.IsCompletedSuccessfully));
        Assert.Equal([parent.Level!], Scenes.FindAll<LevelArea>());
        Assert.Equal(("C", "C"), (parent.Level!.SceneObject.Name, Scenes.Active.Name));
    }

    private static SceneLevelConfig Config(string name) => new SceneLevelConfig { LevelId = name }.AuthoredAt(name);
}
