/*
 * Checks how entries are merged, used up and removed in the inventory that ItemBench provides. The
 * constructor subscribes to both inventory events before a test acts and writes them to one list,
 * so a test can assert their order across the two kinds. SaveRequests, counted by the bench, tells
 * which calls asked for a save.
 */
namespace Moxtel.Framework.Tests.Items;

public sealed class InventoryTests : ItemBench
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> events = [];

    public InventoryTests()
    {
        Inventory.ItemDeductedEvent += (asset, quantity) => events.Add($"{asset.ID} -{quantity}");
        Inventory.ItemRemovedEvent += item => events.Add($"{item.AssetID} gone");
    }

    [Fact]
    public void Only_a_stackable_kind_shares_an_entry()
    {
        var (arrow, sword) = (Factory.Create(Arrow), Factory.Create(Sword));

        Inventory.Add(arrow, 2);
        Inventory.Add(sword, 1);
        // Another arrow instance joins the entry of the first, 2 + 3 = 5, and the entry goes on
        // holding the first instance. The same sword added twice gets two entries, and the merge
        // asks for a save like the other adds.
        Inventory.Add(Factory.Create(Arrow), 3);
        Inventory.Add(sword, 1);

        Assert.Equal([(arrow, 5), (sword, 1), (sword, 1)], Inventory.List.Select(entry => (entry.Item, entry.Quantity)));
        Assert.Equal(4, SaveRequests);
    }

    [Fact]
    public void An_entry_goes_when_it_is_used_up_or_removed()
    {
        var sword = Factory.Create(Sword);
        Inventory.Add(sword, 4);
        Inventory.Add(Factory.Create(Arrow), 5);

        // From 5 arrows, taking 3 leaves 2 and taking 2 more empties the entry, so "arrow -2"
        // comes before "arrow gone". Remove drops the sword's entry whole, with its quantity of 4,
        // and raises no deduction.
        Assert.True(Inventory.Deduct(Arrow, 3));
        Assert.Equal(2, Inventory.GetItemsQuantity(Arrow));
        Assert.True(Inventory.Deduct(Arrow, 2));
        Assert.True(Inventory.Remove(sword));

        Assert.Empty(Inventory.List);
        Assert.Equal(["arrow -3", "arrow -2", "arrow gone", "sword gone"], events);
    }

    [Fact]
    public void Taking_what_is_not_held_is_refused_and_changes_nothing()
    {
        Inventory.Add(Factory.Create(Arrow), 5);

        Assert.False(Inventory.Deduct(Arrow, 6));
        Assert.False(Inventory.Deduct(Arrow, -1));
        Assert.False(Inventory.Deduct(Sword, 1));
        // Being of the same stackable kind is not enough for Remove: this arrow was never added.
        // The single save request counted below comes from the Add.
        Assert.False(Inventory.Remove(Factory.Create(Arrow)));

        Assert.Equal((5, 1), (Inventory.GetItemsQuantity(Arrow), SaveRequests));
        Assert.Empty(events);
    }
}
