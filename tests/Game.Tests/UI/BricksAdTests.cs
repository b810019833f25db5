/*
 * Checks how many bricks the ad button offers at the start of a level: the multiplier times the
 * production of the only table row, rounded up, so 1 × 2.3 gives 3 while an exact 2 stays 2.
 */
using Moxtel.Bastivo.UI;

namespace Moxtel.Bastivo.Tests;

public sealed class BricksAdTests
{
    [Theory]
    [InlineData("1", "2.3", "3")]
    [InlineData("1", "2", "2")]
    [InlineData("20", "0.4", "8")] // worked out in double precision, 20 × 0.4f comes to a little over 8, and so to 9
    [InlineData("1", "0", "0")]
    public void The_ad_offers_the_bricks_of_so_many_seconds_of_production_rounded_up(
        string multiplier, string perSecond, string offered)
    {
        // The numbers arrive as strings, so they enter the JSON exactly as written.
        using var game = GameDriver.Start(
            Fixtures.ShortCampaign(),
            Fixtures.Change("Settings/Bastivo/BricksSettings", $$"""{ "AdditionalBricksMultiplier": {{multiplier}} }"""),
            Fixtures.Change("Settings/Bastivo/Bricks/Era0", $$"""{ "Stats": [{ "PerSecond": {{perSecond}}, "Price": 0 }] }"""));

        game.StartLevel();

        var button = Scenes.FindFirst<AdditionalBricksButton>()!;
        Assert.Equal(offered, button.FindInChildren<Label>()!.Text);
    }
}
