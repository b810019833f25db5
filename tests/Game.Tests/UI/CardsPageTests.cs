/*
 * Plays through the life of a stat card: a pack is bought with gems, its cards are claimed,
 * duplicates pay for an upgrade, and the stat then counts in battle. xUnit makes a new instance
 * for each test, so each has its own game with the page already opened by the constructor. A
 * restart loses the open page, and a test that needs it again calls OpenPage itself.
 */
using Moxtel.Bastivo.Gameplay.Defense;
using Moxtel.Bastivo.Meta.Shop;
using Moxtel.Bastivo.Meta.StatsCards;
using Moxtel.Bastivo.UI.Cards;

namespace Moxtel.Bastivo.Tests;

public sealed class CardsPageTests : IDisposable
{
    /// <summary>
    /// The two chains fix what is drawn, so the tests can name their cards. The first single pack
    /// costs 1 gem and the next ones 2, so three cost 5; a pack of ten costs 15.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(
        Fixtures.Skirmish(Fixtures.Wave(1)),
        Fixtures.Card("Blade", StatKey.TowersDamage, """{ "StatValue": 1.1 }, { "StatValue": 1.25, "CardsToUnlock": 2 }"""),
        Fixtures.Card("Wall", StatKey.CastleHealth, grade: 2),
        Fixtures.Card("Bag", StatKey.CoinsDropMultiplayer, """{ "StatValue": 4 }""", grade: 2),
        Fixtures.Change("Settings/Bastivo/StatsCardsSettings", """
            { "InitialCardsChain": ["Test/Blade", "Test/Blade", "Test/Blade"],
              "LoopCardsChain": ["Test/Blade", "Test/Wall", "Test/Bag"], "PackX1Prices": [1, 2], "PackX10Price": 15 }
            """));

    public CardsPageTests() => OpenPage();

    private string[] Multipliers => TextsOf(game.RunUntil<StatsDisplayPanel>());
    private bool IsMarked => TextsOf(game.TabOf("Cards")).Contains("!");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_card_stays_secret_until_it_is_claimed_and_then_the_pack_of_ten_is_offered()
    {
        Assert.False(game.CanTap(game.PackButton()));
        game.Grant(gems: 20);
        // Twenty gems would pay for the pack of ten, so here it is the missing first claim that
        // keeps it shut.
        Assert.False(game.CanTap(game.PackButton(ofTen: true)));

        game.Tap(game.PackButton());
        game.Run(1);
        // The gem is gone with the tap, but neither tile nor multiplier may give the card away
        // before the claim.
        Assert.Equal((19, 0, 0), (game.Gems, game.CardTiles.Count, Multipliers.Length));
        Assert.False(game.CanTap("Claim") || game.CanTap(game.PackButton()));

        game.ClaimCards();
        // The copy that opens a card is not counted as a duplicate, hence 0 of 2.
        Assert.Equal(["Blade", "Level 1", "0/2"], TextsOf(game.CardTiles.Single()));
        Assert.Equal(["x1.10"], Multipliers);
        Assert.True(game.CanTap(game.PackButton(ofTen: true)));
    }

    [Fact]
    public void Ten_reels_stop_on_the_drawn_cards_and_tiles_and_multipliers_take_their_order()
    {
        // Exactly one single pack and one pack of ten: 1 + 15.
        game.Grant(gems: 16);
        game.BuyCards();
        game.Get<ShopModifiers>().AddCoinsMultiplayer(5);
        game.Tap(game.PackButton(ofTen: true));
        var roll = game.RunUntil<StatCardsRollPopUp>();
        var completions = 0;
        roll.RollAnimationCompletedEvent += () => completions++;
        game.Run(5);

        // Tiles that have scrolled out of sight have no visible area, which leaves the one tile on
        // which each reel stopped.
        var framed = roll.FindAllInChildren<StatsCardView>().Where(tile => Canvases.VisibleArea(tile.RectTransform) != null);
        Assert.Equal("Blade Blade Wall Bag Blade Wall Bag Blade Wall Bag", NamesOf(framed));
        Assert.Equal(1, completions);

        game.ClaimCards();
        Assert.Equal("Bag Wall Blade", NamesOf(game.CardTiles));
        // The multipliers do not follow the tiles: Wall's health comes first, then Blade's damage,
        // Bag's coins and last the coins multiplier from the shop.
        Assert.Equal(["x2.00", "x1.10", "x4.00", "x5"], Multipliers);
    }

    [Fact]
    public void A_card_is_upgraded_only_with_enough_duplicates_and_its_level_counts_in_battle_after_a_restart()
    {
        game.Grant(gems: 5);
        game.BuyCards();
        game.BuyCards();
        // One duplicate of the two needed, so this attempt must change nothing.
        game.UpgradeCard(game.CardTiles[0]);
        Assert.Equal(["Blade", "Level 1", "1/2"], TextsOf(game.CardTiles[0]));

        game.BuyCards();
        var info = game.OpenCard(game.CardTiles[0]);
        Assert.Equal(["1.1", "1.25", "Upgrade"], TextsOf(info).Where(text => text is "1.1" or "1.25" or "Upgrade" or "Max"));
        game.Tap(info.UpgradeButton);
        // The first tap reached the last level, so this one has nothing left to buy.
        game.Tap(info.UpgradeButton);
        Assert.Equal(["Max", "1.25", "Max"], TextsOf(info).Where(text => text is "1.1" or "1.25" or "Upgrade" or "Max"));
        Assert.Equal(["x1.25"], Multipliers);

        game.Restart();
        OpenPage();
        Assert.Equal(["Blade", "Level 2", "Max"], TextsOf(game.CardTiles.Single()));

        game.StartBattle();
        game.BuildTower(point: 0);
        game.RunUntil(() => game.LivingEnemies.Any(enemy => enemy.Health.Current < 10));
        // A hit of 5 grows by the upgraded 1.25 to 6.25, which leaves 3.75 of the enemy's 10.
        Assert.Equal(10 - 5 * 1.25f, game.LivingEnemies.Single().Health.Current);
    }

    [Fact]
    public void Quitting_while_the_reels_turn_keeps_the_cards_for_the_next_battle()
    {
        game.Grant(gems: 16);
        game.BuyCards();
        game.Tap(game.PackButton(ofTen: true));
        game.Run(1);

        game.Restart();
        game.FinishStartUp();
        game.StartLevel();

        // Wall doubles the castle's 10 health although nothing was claimed, so the purchase itself
        // must have stored the cards.
        Assert.Equal((0, 2 * 10), (game.Gems, Scenes.FindFirst<Castle>()!.Health.Current));
    }

    [Fact]
    public void The_tab_is_marked_from_other_pages_while_a_pack_is_affordable_or_a_card_is_ready()
    {
        game.OpenPage("Battle");
        Assert.False(IsMarked);
        game.Grant(gems: 5);
        Assert.True(IsMarked);

        game.OpenPage("Cards");
        for (var i = 0; i < 3; i++)
            game.BuyCards();
        Assert.False(IsMarked);
        game.OpenPage("Battle");
        // With no gems left, only the two duplicates of Blade can be the cause of the mark.
        Assert.Equal((0, true), (game.Gems, IsMarked));

        game.OpenPage("Cards");
        game.UpgradeCard(game.CardTiles[0]);
        game.OpenPage("Battle");
        Assert.False(IsMarked);
    }

    private static string[] TextsOf(ISceneNode node) => [.. node.FindAllInChildren<Label>().Select(label => label.Text)];

    private static string NamesOf(IEnumerable<StatsCardView> tiles) => string.Join(" ", tiles.Select(tile => TextsOf(tile)[0]));

    private void OpenPage()
    {
        game.FinishStartUp();
        game.UnlockPages();
        game.Run(0.5f);
        game.OpenPage("Cards");
    }
}
