/*
 * Checks that each type of loot box has a name among the text keys, icons with a size, a view that
 * builds, and an opening that yields a number of drops within its limits.
 */
namespace Moxtel.Bastivo.Templates.Tests;

public sealed partial class ContentTests
{
    [Fact]
    public void Every_loot_box_has_a_name_and_icons_and_rolls_within_its_drop_count()
    {
        var keys = ReadTextRows().Select(row => row[0]).ToHashSet();
        var boxes = ResourceFolders.LoadAll<Moxtel.LootBox.LootBox>(Moxtel.LootBox.LootBoxInstaller.TypesPath);

        // The checks below would pass on an empty list.
        Assert.NotEmpty(boxes);
        Assert.All(boxes, box =>
        {
            Assert.Contains(box.Name, keys);
            Assert.All(box.Loots, loot => Assert.True(loot.LootType.Icon?.Size.X > 0));
            Assert.InRange(box.Open().Count, box.DropCount.Min, box.DropCount.Max);
            Assert.NotNull(box.View.Build());
        });
    }
}
