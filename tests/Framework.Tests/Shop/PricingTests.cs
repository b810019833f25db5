/*
 * Follows the chest's ticket pricing, 3 units at most and one back every 60 minutes, through
 * purchases, clock changes and restarts. Pass moves the clock within a run and gives at most one
 * unit a step, while Restart moves it between runs, where the whole time away is counted. Both
 * work on the state stored under "chest", which some tests read or replace directly. Units and
 * MinutesToNext look at the first pricing only.
 */
namespace Moxtel.Framework.Tests;

public sealed class PricingTests : ShopFixture
{
    private int Units => Chest.Pricings[0].CurrentStack;
    private double MinutesToNext => Math.Round((Chest.Pricings[0].NextStackTime - Clock.LocalNow).TotalMinutes, 2);

    [Fact]
    public void A_stack_refills_one_unit_at_a_time_from_the_last_purchase()
    {
        Start();
        Buy(1);
        Pass(40);
        // This purchase at minute 40 starts the hour again, so the next unit is due at minute 100.
        // At minute 99 one minute is left, shown as 60.
        Buy(2);
        Pass(59);
        Assert.Equal((0, 60f), (Units, Chest.ReloadingPricing!.NextStackAvailableAt));

        // 500 minutes hold eight full hours, but a jump during play gives one unit and starts a
        // new hour.
        Pass(500);
        Assert.Equal((1, 60), (Units, MinutesToNext));
        Assert.IsType<Ticket>(Chest.CurrentCurrency);
        Assert.Equal(0, Engine.BytesAllocatedBy(10));
    }

    /// <summary>
    /// Three purchases empty the stack at minute 0. After 132 minutes two units are back and 12
    /// minutes of the third hour are gone, leaving 48. With the clock set back 600 minutes, 600 +
    /// 60 = 660 remain.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 30)]
    [InlineData(60, 1, 60)]
    [InlineData(132, 2, 48)]
    [InlineData(-600, 0, 660)]
    public void Time_away_counts_once_however_often_the_game_starts(int minutesAway, int units, double minutesToNext)
    {
        Start();
        Buy(3);
        Restart(minutesAway);
        // A second start with no time between must not count the same absence again.
        Restart();
        Assert.Equal((units, units > 0, minutesToNext), (Units, Chest.Pricings[0].Available, MinutesToNext));

        Restart(minutesToNext);
        Assert.Equal(units + 1, Units);
        Restart(1e7);
        Assert.Equal(3, Units);
    }

    [Fact]
    public void Setting_the_clock_back_while_playing_neither_gives_nor_takes_a_unit()
    {
        Start();
        Buy(2);
        // One unit is left and the next is now 600 + 60 = 660 minutes away, so 659 give nothing
        // and one more gives it.
        Pass(-600);
        Pass(659);
        Assert.Equal(1, Units);
        Pass(1);
        Assert.Equal(2, Units);
    }

    [Fact]
    public void Purchases_and_refills_survive_a_crash()
    {
        Start();
        Buy(3);
        Restart(crash: true);
        Assert.Equal((0, 3), (Units, Chest.BoughtCount));

        Pass(60);
        // Setting the clock back 30 minutes keeps the restart from earning the unit itself. Had
        // the refill not been stored at once, the old state would still have 30 minutes to wait
        // and Units would be 0.
        Restart(-30, crash: true);
        Assert.Equal(1, Units);
    }

    [Fact]
    public void The_stored_text_keeps_its_form()
    {
        SellChestFor(Pearls, Tickets);
        Start();
        // Names the currency because pearls come first here and a plain Buy would take them. The
        // ticket's Currency is empty in the text below since its asset sets no Name.
        Shop.Buy<Ticket>(Chest);

        Assert.Equal("1", Preferences.GetText("local:chestBoughtCount"));
        Assert.Equal("""
            [{"Currency":"Pearls","Price":50.0,"LimitedQuantity":false,"MaxStack":0,"MinutesToReload":0.0,
            "NextStackAvailableAt":0.0,"NextStackAvailableAtTimeSpan":"00:00:00","LastBoughtTime":"0001-01-01T00:00:00",
            "NextStackTime":"0001-01-01T00:00:00","CurrentStack":0,"Available":true},
            {"Currency":"","Price":0.0,"LimitedQuantity":true,"MaxStack":3,"MinutesToReload":60.0,
            "NextStackAvailableAt":0.0,"NextStackAvailableAtTimeSpan":"00:00:00","LastBoughtTime":"2030-03-14T12:00:00+00:00",
            "NextStackTime":"2030-03-14T13:00:00+00:00","CurrentStack":2,"Available":true}]
            """.ReplaceLineEndings(""), Preferences.GetText("chest"));
    }

    [Fact]
    public void A_state_from_another_time_zone_and_a_shorter_list_is_restored()
    {
        SellChestFor(Tickets, Tickets);
        Preferences.Set("chest", """
            [{ "Currency": { "Name": "x" }, "MaxStack": 9, "CurrentStack": 1, "Available": true,
               "LastBoughtTime": "2030-03-14T13:45:00+02:00", "NextStackTime": "2030-03-14T14:45:00+02:00" }]
            """);
        Start();
        // 14:45 at +02:00 is 12:45 UTC, 45 minutes after the test clock's noon. MaxStack comes
        // from the catalogue and not from the stored 9, and the second pricing, which has no
        // stored entry, starts with its own 3.
        Assert.Equal((1, 45, 3, 3), (Units, MinutesToNext, Chest.Pricings[0].MaxStack, Chest.Pricings[1].CurrentStack));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[{\"Curr")]
    [InlineData("[null]")]
    [InlineData("[{}]")]
    [InlineData("""[{"CurrentStack":0,"Available":false,"LastBoughtTime":"soon","NextStackTime":"later"}]""")]
    public void An_unreadable_state_is_logged_once_and_replaced(string stored)
    {
        Preferences.Set("chest", stored);
        Start();
        Assert.Contains("unreadable", Assert.Single(Engine.Log.TakeErrors()));
        Restart(crash: true);
        Assert.Equal(3, Units);
    }
}
