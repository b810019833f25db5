/*
 * Checks the page on which gold buys levels for castle and production and unlocks towers. Small
 * tables with one price throughout replace the real ones, so the expected numbers follow from the
 * level alone. The constructor opens the page for every test; after a restart OpenPage is needed
 * again. Several tests go on into a battle, to show that what the page sells is also what the
 * level uses.
 */
using Moxtel.Bastivo.Gameplay.Defense;
using Moxtel.Bastivo.Meta.Evolution;
using Moxtel.Bastivo.Meta.StatsCards;
using Moxtel.Bastivo.UI;
using Moxtel.Localization;
using Moxtel.UI;

namespace Moxtel.Bastivo.Tests;

public sealed class UpgradesPageTests : IDisposable
{
    /// <summary>
    /// The same in every row, so the gold divided by 10 is the number of levels it buys.
    /// </summary>
    private const int Price = 10;
    private const int Levels = 8;

    /// <summary>
    /// Levels count from 0 in the tables: level 3 gives 103 health or 4.25 bricks a second. The
    /// milestone at 20 lies beyond the 8 levels and can never be reached. The late wave keeps
    /// enemies out of the seconds in which bricks are counted.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(
        Fixtures.Skirmish(Fixtures.Wave(1, startDelay: 30)),
        Table("Castle/Era0", Levels, level => $"\"Health\": {100 + level}"),
        Table("Castle/Era1", levels: 3, level => $"\"Health\": {500 + level}"),
        Table("Bricks/Era0", Levels, level => $"\"PerSecond\": {1 + level}.25"),
        Fixtures.Change("Settings/Bastivo/CastleSettings", """{ "UpgradeMilestones": [2, 4, 7, 20] }"""),
        Fixtures.Card("Wall", StatKey.CastleHealth),
        Fixtures.Card("Blade", StatKey.TowersDamage),
        Fixtures.Change("Settings/Bastivo/StatsCardsSettings", """
            { "InitialCardsChain": ["Test/Wall", "Test/Blade"], "LoopCardsChain": ["Test/Wall", "Test/Blade"],
              "PackX1Prices": [1] }
            """));

    public UpgradesPageTests() => OpenPage();

    private int MilestoneSounds => game.Platform.Audio.ClipNames.Count(name => name == "Milestone");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Holding_buys_levels_while_the_gold_lasts_and_they_count_in_battle_after_a_restart()
    {
        SetGold(Price);
        // The first purchase takes all the gold, so the second is refused.
        Assert.Equal((true, false), (game.BuyUpgrade(game.CastleCard), game.BuyUpgrade(game.CastleCard)));

        SetGold(3 * Price + 1);
        game.Hold(game.ProductionCard.Button, 2);
        // 31 gold pays for three levels and leaves 1, although the button is held for longer than
        // that takes.
        Assert.Equal((3, 1), (game.ProductionCard.CurrentLevel, game.Gold));

        game.Restart();
        OpenPage();
        // The first label, the title, is skipped. The card shows levels from 1, so CurrentLevel 3
        // reads as Level 4.
        Assert.Equal(["4.25/s", "Level 4", "10"], TextsOf(game.ProductionCard).Skip(1));
        Assert.Equal(["101", "Level 2", "10"], TextsOf(game.CastleCard).Skip(1));
        Assert.Equal(0, MilestoneSounds);

        game.OpenPage("Battle");
        game.StartLevel();
        game.Run(3);
        var bricks = game.Bricks;
        game.Run(4);
        // 4 seconds at 4.25 make 17; one brick either way allows for where the measurement falls
        // between two deliveries.
        Assert.InRange(game.Bricks - bricks, 16, 18);
    }

    [Fact]
    public void Bar_and_stars_follow_the_levels_up_to_the_last_which_the_next_battle_has()
    {
        SetGold(100);
        var card = game.CastleCard;
        var bar = card.FindAllInChildren<Image>().Single(image => image.SceneObject.Name == "Fill");
        var burst = card.FindAllInChildren<InterfaceParticles>().Single(effect => effect.SceneObject.Name == "StarBurst");
        List<(float Fill, int Stars, bool Celebrates)> seen = [];
        // Each step is noted before the next purchase, so seen[n] is the card at level n, and the
        // last level is noted too before the refused purchase ends the loop.
        do
        {
            seen.Add((MathF.Round(bar.FillAmount, 2), StarsOf(card).Count(star => star.Active), burst.IsPlaying));
            // Long enough for a burst to end, or it would be noted at the following level as well.
            game.Run(1.1f);
        }
        while (game.BuyUpgrade(card));

        // The fill is the way from the last milestone to the next: between 4 and 7, level 5 is a
        // third. At 7 it stays full instead of falling to 0, because no further milestone can be
        // reached.
        Assert.Equal([0, 0.5f, 0, 0.5f, 0, 0.33f, 0.67f, 1], seen.Select(step => step.Fill));
        Assert.Equal([0, 0, 1, 1, 2, 2, 2, 3], seen.Select(step => step.Stars));
        Assert.Equal([2, 4, 7], Enumerable.Range(0, Levels).Where(level => seen[level].Celebrates));
        // Seven purchases from 100 gold leave 30.
        Assert.Equal((3, 30, true), (MilestoneSounds, game.Gold, game.Sees("MAX")));

        game.OpenPage("Battle");
        game.StartLevel();
        Assert.Equal(107, Scenes.FindFirst<Castle>()!.Health.Current);
    }

    [Fact]
    public void A_tower_is_unlocked_once_for_its_price_and_can_be_built_after_a_restart()
    {
        var price = game.Get<TowersSettings>().TowersCollection[TowerType.Tower_0_1].Price;
        var button = Driver.ButtonOf(game.TowerCards[1], "Unlock");
        SetGold(price - 1);
        Assert.False(game.CanTap(button));

        // Enough gold for three, so only the unlocking itself can stop the second tap from paying
        // again.
        SetGold(3 * price);
        var place = game.PointOn(button);
        game.Tap(place);
        game.Tap(place);
        Assert.Equal(2 * price, game.Gold);
        Assert.Contains("Unlocked", TextsOf(game.TowerCards[1]));

        game.Restart();
        game.StartLevel();
        game.Run(3);
        Assert.Equal(TowerType.Tower_0_1, game.BuildByTaps(point: 0, offer: 1).Type);
    }

    [Fact]
    public void Stat_cards_show_at_once_in_the_castle_health_and_the_tower_damage()
    {
        // Every single pack costs 1 gem here, and the chain gives Wall first and Blade second.
        game.Grant(gems: 2);
        game.Get<IStatsCardShop>().BuyPackX1();
        // Wall doubles the 100 health of level 0, on a page that was already open.
        Assert.Contains("200", TextsOf(game.CastleCard));

        game.Get<IStatsCardShop>().BuyPackX1();
        Assert.All(game.TowerCards, card => Assert.Equal("10", TextsOf(card)[1]));
    }

    [Fact]
    public void After_evolving_the_page_shows_the_tables_and_towers_of_the_new_era()
    {
        game.PassLevel();
        game.PassLevel();
        game.Run(1);
        // One star for each milestone within reach: 2, 4 and 7.
        Assert.Equal(3, StarsOf(game.CastleCard).Count);

        Assert.True(game.Get<IEvolutionShop>().TryEvolve());
        game.Run(1);

        Assert.Equal(["Cannon", "Rocket house", "Tesla coil"], game.TowerCards.Select(card => TextsOf(card)[0]));
        // The table of the new era ends at level 2, so just one milestone is left. Changing the
        // table is no upgrade and must stay silent.
        Assert.Equal(("500", 1, 0), (TextsOf(game.CastleCard)[1], StarsOf(game.CastleCard).Count, MilestoneSounds));
    }

    [Fact]
    public void The_open_page_and_the_description_follow_the_language()
    {
        // No settings window is involved, so the test also fires the signal that tells open views
        // about the new language.
        game.Get<L10n>().SwitchLanguageTo(DeviceLanguage.Russian);
        game.Signals.Fire(new LocalizationSwitched(DeviceLanguage.Russian));

        Assert.Superset(new HashSet<string> { "Уровень 1", "1.25/с", "Катапульта", "1 с" }, game.VisibleTexts.ToHashSet());
        Assert.Superset(
            new HashSet<string> { "Катапульта", game.Get<L10n>().Localize("towerCatapultDescription"), "5", "1 с" },
            TextsOf(game.OpenTowerDescription(offer: 1)).ToHashSet());
    }

    /// <summary>
    /// A window can go by its button or with its scene object, and both ways must take it off the
    /// list of open windows.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_description_that_is_closed_or_destroyed_no_longer_counts_as_open(bool closed)
    {
        var window = game.OpenTowerDescription(offer: 0);
        if (closed)
            game.Tap("Close");
        else
            window.SceneObject.Destroy();

        // Lets the closing run to its end before the list is read.
        game.Run(0.6f);

        Assert.DoesNotContain(window, game.Get<IUIFactory>().OpenedWindows);
        Assert.True(game.CanTap(Driver.ButtonOf(game.TowerCards[0], "Info")));
    }

    /// <summary>
    /// Builds a settings file with one row per level. The callback returns a single JSON pair, such
    /// as "Health": 103 for level 3, and the shared price is added to it.
    /// </summary>
    private static Action<WindowlessPlatform> Table(string path, int levels, Func<int, string> stat)
    {
        var rows = Enumerable.Range(0, levels).Select(level => $$"""{ {{stat(level)}}, "Price": {{Price}} }""");
        return Fixtures.File($"Settings/Bastivo/{path}", $$"""{ "Stats": [{{string.Join(", ", rows)}}] }""");
    }

    private static List<string> TextsOf(ISceneNode widget) => [.. widget.FindAllInChildren<Label>().Select(label => label.Text)];

    private static List<UpgradeStar> StarsOf(UpgradeView card) => [.. card.FindAllInChildren<UpgradeStar>()];

    /// <summary>
    /// The tab can be opened only once the pages are unlocked, hence the order.
    /// </summary>
    private void OpenPage()
    {
        game.UnlockPages();
        game.OpenPage("Upgrades");
    }

    /// <summary>
    /// Emptied first, so the amount is exact whatever the test has earned or spent before.
    /// </summary>
    private void SetGold(double gold)
    {
        game.Get<IWallet>().Reset<Gold>();
        game.Grant(gold);
    }
}
