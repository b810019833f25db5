/*
 * Plays whole stretches of the game through a GameDriver and checks what the castle, tower, brick,
 * card and evolution shops leave behind. The fixtures replace the price and stat tables with small
 * ones, so every expected figure can be worked out by hand. xUnit builds a new instance for each
 * test, so each starts its own game from the field initialiser and disposes of it afterwards.
 * Where progress must outlive a restart, the state is read before and after it and compared.
 */
using Moxtel.Bastivo.Meta.Castle;
using Moxtel.Bastivo.Meta.Evolution;
using Moxtel.Bastivo.Meta.Production;
using Moxtel.Bastivo.Meta.Shop;
using Moxtel.Bastivo.Meta.StatsCards;
using Moxtel.Bastivo.Meta.Towers;
using Moxtel.Holdrum;

namespace Moxtel.Bastivo.Tests;

public sealed class ProgressionTests : IDisposable
{
    /// <summary>
    /// Each castle table has two rows, so one upgrade reaches its end. The second table serves
    /// after an evolution, which is why health goes from tens to hundreds. Single cards cost 1 gem,
    /// then 2 for each one after that; the pack costs 15.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(
        Fixtures.ShortCampaign(),
        Fixtures.Card("Wall", StatKey.CastleHealth),
        Fixtures.Card("Blade", StatKey.TowersDamage),
        Fixtures.Card("Bag", StatKey.CoinsDropMultiplayer),
        Fixtures.File("Settings/Bastivo/CastleSettings", """{ "LevelingTables": ["Test/First", "Test/Second"] }"""),
        Fixtures.File("Test/First", """{ "Stats": [{ "Health": 10, "Price": 0 }, { "Health": 20, "Price": 5 }] }"""),
        Fixtures.File("Test/Second", """{ "Stats": [{ "Health": 100, "Price": 0 }, { "Health": 200, "Price": 50 }] }"""),
        Fixtures.Change("Settings/Bastivo/StatsCardsSettings", """
            { "InitialCardsChain": ["Test/Wall"], "LoopCardsChain": ["Test/Wall", "Test/Blade", "Test/Bag"],
              "PackX1Prices": [1, 2], "PackX10Price": 15 }
            """));

    private IStatsCardShop Cards => game.Get<IStatsCardShop>();
    /// <summary>
    /// Read from the inventory on every use, so cards bought in between are included. Wall opens
    /// the initial chain, which makes it Owned[0].
    /// </summary>
    private StatCardComponent[] Owned => [.. game.Get<IHoldrum>().GetAllComponentsInInventory<StatCardComponent>()];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Progress_and_multipliers_survive_an_evolution_and_a_restart()
    {
        game.PassLevel(gold: 100_000);
        game.PassLevel(won: false);
        game.Grant(gems: 20);
        Assert.True(game.Get<IBricksProductionShop>().TryUpgrade());
        Assert.True(game.Get<ITowerShop>().TryUnlock(TowerType.Tower_0_1));
        game.Get<ShopModifiers>().AddCoinsMultiplayer(5);
        // Takes 15 of the 20 gems, which leaves the 5 in the expected text.
        Cards.ByPackX10();
        Cards.UpgradeCard(Owned[0]);
        game.PassLevel();

        Assert.True(game.Get<IEvolutionShop>().TryEvolve());
        // Evolving starts the new era at level 1 with no gold and unimproved production, so the
        // gold left from the first era cannot pay for the castle below.
        Assert.Equal((1, 0, 0), (game.LevelNumber, game.Gold, game.Get<IBricksProductionShop>().Level));
        // The second castle table asks 50 for its upgrade, so 57 leaves 7 gold. Its 200 health
        // shows as 600 because the upgraded Wall card triples it.
        game.PassLevel(gold: 57);
        Assert.True(game.Get<ICastleShop>().TryUpgrade());
        var before = Snapshot();
        game.Restart();

        Assert.Equal("era 1, level 2, 7 gold, 5 gems, health 600 in 600, damage x2, gold x10, unlocked True, 1 lost", before);
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void An_upgrade_needs_its_price_and_stops_at_the_end_of_the_table()
    {
        var castle = game.Get<ICastleShop>();
        game.Grant(gold: 4);
        Assert.False(castle.TryUpgrade());

        game.Grant(gold: 96);
        // Tuple members are evaluated from left to right: the first upgrade takes 5 of the 100
        // gold, the second finds no further row and takes nothing, and the balance is read last.
        Assert.Equal((true, false, 95), (castle.TryUpgrade(), castle.TryUpgrade(), game.Gold));
    }

    [Fact]
    public void Evolving_needs_the_target_level_even_if_the_player_has_gone_back_from_it()
    {
        var evolution = game.Get<IEvolutionShop>();
        Assert.False(evolution.TryEvolve());
        game.PassLevel();
        game.PassLevel();
        game.Get<ILevelProvider>().MoveTo(1);
        game.Get<ILevelProvider>().PrepareLevel();

        // The order matters here too: affordability is asked before evolving, and IsMaxed after
        // it, when no further era is left.
        Assert.Equal((true, true, true), (evolution.IsEvolveAffordable(), evolution.TryEvolve(), evolution.IsMaxed));
        Assert.Equal(TowerType.Tower_1_0, game.Get<ITowerShop>().AvailableTowers.First().Key);
    }

    [Fact]
    public void Cards_come_along_their_chains_and_duplicates_pile_up()
    {
        // The prices run 1, 2, 2, 2, so four purchases take 7 of the 8 gems and the fifth is
        // refused with 1 left.
        game.Grant(gems: 8);
        for (var i = 0; i < 5; i++)
            Cards.BuyPackX1();

        // The four cards are Wall from the initial chain, then Wall, Blade and Bag from the loop.
        // CardsCount leaves out the first copy, so the second Wall makes it 1 and the others stay
        // at 0.
        Assert.Equal(
            [(StatKey.CastleHealth, 1), (StatKey.TowersDamage, 0), (StatKey.CoinsDropMultiplayer, 0)],
            Owned.Select(card => (card.StatKey, card.CardsCount)));
        Assert.Equal((4, 1), (Cards.CardsBoughtCount, game.Gems));
    }

    [Fact]
    public void A_card_whose_table_has_shrunk_loads_at_its_last_level()
    {
        game.Grant(gems: 15);
        Cards.ByPackX10();
        Cards.UpgradeCard(Owned[0]);

        game.Restart(Fixtures.Card("Wall", StatKey.CastleHealth, """{ "StatValue": 7 }"""));

        // The saved card level lies beyond the shorter table, so its last value, 7, applies to the
        // 10 health of the first castle row.
        Assert.Equal(70, game.Get<CastleStatsAccess>().CurrentHealth);
    }

    private string Snapshot()
    {
        // Damage is divided by the tower's own base value, so the text shows the multiplier alone
        // and does not depend on the real tower tables.
        var baseDamage = game.Get<TowersSettings>().TowersCollection[TowerType.Tower_1_0].LevelingTable.MinStats.Damage;
        return $"era {game.Get<IEvolutionShop>().CurrentEvolution}, level {game.LevelNumber}, {game.Gold} gold, {game.Gems} gems, "
            + $"health {game.Get<CastleStatsAccess>().CurrentHealth} in {Scenes.FindFirst<Gameplay.Defense.Castle>()!.Health.Max}, "
            + $"damage x{game.Get<TowerStatsAccess>().GetTowerDamage(TowerType.Tower_1_0, 0) / baseDamage}, "
            + $"gold x{game.Get<CurrencyStatsAccess>().GetCurrencyMultiplayer(new Gold())}, "
            + $"unlocked {game.Get<ITowerShop>().IsUnlocked(TowerType.Tower_0_1)}, {game.Get<IAttemptProvider>().OverallFailedLevels} lost";
    }
}
