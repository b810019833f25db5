/*
 * Checks the upgrade tables of castle and bricks with one shared set of rules, and the towers
 * against the upgrades page and the texts.
 */
using Moxtel.Bastivo.Settings;
using Moxtel.Localization;

namespace Moxtel.Bastivo.Templates.Tests;

public sealed partial class ContentTests
{
    [Fact]
    public void Every_upgrade_table_ends_on_its_last_star_and_never_gets_cheaper()
    {
        var (castle, bricks) = (game.Get<CastleSettings>(), game.Get<BricksSettings>());

        Assert.All(castle.LevelingTables, table => Check(table.Stats, castle.UpgradeMilestones));
        Assert.All(bricks.LevelingTables, table => Check(table.Stats, bricks.UpgradeMilestones));

        // Past the last star the bar would stay empty, and a price above the next one would end a hold early.
        static void Check(IReadOnlyList<IUpgradeStats> rows, IReadOnlyList<int> milestones)
        {
            // The search below takes the last match for the greatest, which holds only in
            // ascending order.
            Assert.Equal(milestones.Order(), milestones);
            // Ten rows with milestones 3, 6 and 9 pass, as 9 is 10 - 1; a milestone at 10 would be
            // found instead and fail. Milestones beyond the table are ignored.
            Assert.Equal(rows.Count - 1, milestones.LastOrDefault(milestone => milestone <= rows.Count));
            // Equal prices in a row pass; only a drop changes the order.
            Assert.Equal(rows.Select(row => row.Price).Order(), rows.Select(row => row.Price));
        }
    }

    [Fact]
    public void The_towers_of_every_era_fit_the_upgrades_page_and_have_their_texts()
    {
        var towers = game.Get<TowersSettings>().TowersCollection.Towers;

        // CountBy knows only eras that have a tower, so an era without any is not noticed here.
        Assert.All(towers.CountBy(tower => tower.Evolution), era => Assert.InRange(era.Value, 1, 3));
        Assert.All(
            towers.SelectMany(tower => new[] { tower.Description.TowerName, tower.Description.Description }),
            key => Assert.NotEqual(key, game.Get<L10n>().Localize(key)));
    }
}
