/*
 * Checks the page on which the player moves to the next era: when the button works, what evolving
 * takes and leaves, and what happens when no era follows. StartAfter passes the wanted number of
 * levels and unlocks the pages, and each test goes on from there with its own game.
 */
using Moxtel.Bastivo.Meta.Evolution;
using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.UI.Evolution;

namespace Moxtel.Bastivo.Tests;

public sealed class EraPageTests
{
    /// <summary>
    /// Sorted by level, because the order in which the scene is searched need not be that of the
    /// timeline.
    /// </summary>
    private static IEnumerable<bool> LitPoints => Scenes.FindAll<EvolutionPoint>().OrderBy(point => point.Level)
        .Select(point => point.Transform.Children.Single(child => child.SceneObject.Name == "Reached").SceneObject.IsActive);

    [Fact]
    public void The_button_names_the_level_to_complete_and_is_deaf_until_then()
    {
        using var game = StartAfter(levels: 1);

        game.TapEvolve();

        Assert.True(game.Sees("Complete level 2") && game.Sees("Next timeline"));
        Assert.Equal([true, false], LitPoints);
        Assert.Equal((0, 2), (game.Get<IEvolutionShop>().CurrentEvolution, game.LevelNumber));
    }

    [Fact]
    public void Evolving_costs_gold_and_levels_keeps_gems_and_brings_new_towers_also_after_a_restart()
    {
        using var game = StartAfter(levels: 2);
        game.Grant(gold: 50, gems: 7);
        // Read after the grant, since the passed levels may have paid gems too.
        var gems = game.Gems;
        game.OpenPage("Era");

        // Held for a second rather than tapped: the button must still evolve only once, which the
        // single sound and the absent window confirm.
        game.Hold(game.RunUntil<EvolveButton>(), seconds: 1);

        Assert.Equal([true, true], LitPoints);
        Assert.True(game.Sees("Complete level 3"));
        Assert.Single(game.Platform.Audio.ClipNames, name => name.EndsWith("Evolution", StringComparison.Ordinal));
        Assert.Null(Scenes.FindFirst<ComingSoonWindow>());

        game.Restart();
        Assert.Equal([true, true], LitPoints);
        // The gold is emptied and the campaign is back at level 1, while the gems stay.
        Assert.Equal((0, gems, 1), (game.Gold, game.Gems, game.LevelNumber));

        game.StartLevel();
        game.Run(3);
        game.SetBricks(1000);
        Assert.Equal(TowerType.Tower_1_0, game.BuildByTaps(point: 0).Type);
    }

    [Fact]
    public void In_the_last_era_the_last_level_earns_only_a_promise()
    {
        using var game = StartAfter(levels: 2);
        game.TapEvolve();
        // The first tap evolved; this one comes before the levels of the new era are completed, so
        // it must not even bring the promise.
        game.TapEvolve();
        Assert.Null(Scenes.FindFirst<ComingSoonWindow>());

        for (var level = 0; level < 3; level++)
            game.PassLevel(gold: 10);

        var gold = game.Gold;
        game.TapEvolve();

        Assert.True(game.Sees("Coming soon"));
        // The promise costs nothing: era and gold are as they were before the tap.
        Assert.Equal((1, gold), (game.Get<IEvolutionShop>().CurrentEvolution, game.Gold));
    }

    [Fact]
    public void The_open_page_follows_the_language()
    {
        using var game = StartAfter(levels: 0);
        game.OpenPage("Era");

        game.OpenSettings();
        game.PickLanguage(DeviceLanguage.Spanish);

        Assert.True(game.Sees("Supera el nivel 2") && game.Sees("Era de la piedra"));
    }

    private static GameDriver StartAfter(int levels)
    {
        var game = GameDriver.Start(Fixtures.ShortCampaign());
        for (var level = 0; level < levels; level++)
            game.PassLevel();

        game.UnlockPages();
        return game;
    }
}
