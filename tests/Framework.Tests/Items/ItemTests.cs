/*
 * Checks what the factory makes of an asset: items with components of their own, found by class or
 * by interface until they are removed. Changes made to an item are compared with a second item and
 * with the asset, to show that no state is shared. The last test is about Array2D and needs the
 * bench only for its captured log.
 */
using Moxtel.Holdrum.Items;
using Moxtel.Holdrum.Items.Components;
using Moxtel.Holdrum.Utilities;
using Moxtel.Utils;

namespace Moxtel.Framework.Tests.Items;

public sealed class ItemTests : ItemBench
{
    [Fact]
    public void Items_of_one_kind_keep_their_own_state_and_ask_to_save_a_change()
    {
        // Creating by asset and by ID leads to the same kind of item, and neither asks for a save.
        var (first, second) = (Factory.Create(Sword), Factory.Create("sword")!);
        Assert.Equal(0, SaveRequests);

        // The sword's maxGrade is 2, yet the setter keeps 7 as given. Setting it is what asks for
        // the one save.
        first.GetComponent<IGradeComponent>()!.Grade = 7;

        Assert.NotEqual(first.InstanceID, second.InstanceID);
        Assert.Equal((7, 1), (first.GetComponent<GradeComponent>()!.Grade, second.GetComponent<GradeComponent>()!.Grade));
        // The asset's own component belongs to no item, so the items must work on copies of it.
        Assert.Null(Sword.GetComponent<GradeComponent>()!.Item);
        Assert.Equal(1, SaveRequests);
        Assert.Null(Factory.Create("Sword"));
    }

    [Fact]
    public void Of_two_components_of_a_class_an_item_finds_the_later_and_its_asset_the_earlier()
    {
        // The start levels 1 and 2 tell the twins apart. Both end up in the item's Components, but
        // a lookup by class gives 2 on the item and 1 on the asset.
        var twin = new ItemAsset { ID = new UniqueID(), Components = [new LevelComponent(1), new LevelComponent(2)] };

        var item = Factory.Create(twin);

        Assert.Equal(2, item.Components.Count);
        Assert.Equal(2, item.GetComponent<LevelComponent>()!.StartLevel);
        Assert.Equal(1, twin.GetComponent<LevelComponent>()!.StartLevel);
    }

    [Fact]
    public void A_removed_component_is_found_no_more()
    {
        var item = Factory.Create(Sword);
        var grade = item.GetComponent<GradeComponent>()!;

        // Removal has to clear the component's link to its item and the lookups by class and by
        // interface, while the level component stays reachable.
        item.RemoveComponent(grade);

        Assert.Null(grade.Item);
        Assert.False(item.HasComponent<IGradeComponent>());
        Assert.False(item.TryGetComponent<GradeComponent>(out _));
        Assert.True(item.HasComponent<ILevelComponent>());
    }

    [Fact]
    public void A_table_keeps_its_cells_as_it_is_resized_and_reports_places_outside_it()
    {
        var table = new Array2D<int>();
        // Removing from an empty table must not push the counts below zero. The two rows and two
        // columns added next would otherwise not come out as 2 by 2.
        table.RemoveRow();
        table.RemoveColumn();
        table.AddRow();
        table.AddColumn();
        table.AddColumn();
        table.AddRow();
        table.SetAt(1, 0, 5);
        table.SetAt(1, 1, 6);

        // Dropping the second column loses the 6 and keeps the 5. Reading (1, 1) now logs an error
        // and returns 0, and when the column is added again the cell reads 0, not the old 6.
        table.RemoveColumn();
        Assert.Equal((2, 1, 5, 0), (table.RowCount, table.ColCount, table.GetAt(1, 0), table.GetAt(1, 1)));
        Assert.Contains("Invalid indices (1, 1) for Array2D access.", Assert.Single(Engine.Log.TakeErrors()).ToString());

        table.AddColumn();
        Assert.Equal(0, table.GetAt(1, 1));
    }
}
