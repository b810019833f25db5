/*
 * Checks weighted drawing of items, with an IntRange giving the size of a drop. Drawing takes the
 * items out of the very list the map was given, so tests that need their list afterwards pass a
 * copy.
 */
using Moxtel.Tools.WeightMap;

namespace Moxtel.Framework.Tests;

public sealed class WeightMapTests
{
    [Fact]
    public void Drawn_items_are_distinct_and_leave_the_callers_list()
    {
        using var engine = new EngineDriver();
        Item first = new(1), never = new(0), third = new(1);
        // The item of weight 0 cannot win while a weighted one is left, so two draws must take the
        // two others, in either order.
        List<Item> items = [first, never, third];

        var drop = new WeightMap<Item>(items, new IntRange(2, 2)).GetItem();

        Assert.Equal(2, drop.Count);
        Assert.Contains(first, drop);
        Assert.Contains(third, drop);
        Assert.Equal([never], items);
    }

    [Fact]
    public void A_drop_is_as_large_as_the_items_left_allow()
    {
        using var engine = new EngineDriver();
        List<Item> items = [new(2), new(5)];
        var map = new WeightMap<Item>(items, new IntRange(3, 5));

        // The range asks for at least three, but only two items exist. The next call finds the
        // list empty and gives an empty drop.
        Assert.Equal(2, map.GetItem().Count);
        Assert.Empty(items);
        Assert.Empty(map.GetItem());
        Assert.Empty(new WeightMap<Item>([new(1)], new IntRange(0, 0)).GetItem());
    }

    [Fact]
    public void Items_of_no_weight_come_in_list_order()
    {
        using var engine = new EngineDriver();
        List<Item> items = [new(0), new(0), new(0)];

        Assert.Equal([.. items], new WeightMap<Item>([.. items], new IntRange(3, 3)).GetItem());
    }

    [Fact]
    public void An_item_is_drawn_as_often_as_its_weight_says()
    {
        using var engine = new EngineDriver();
        Item heavy = new(3), light = new(1);

        // A new map for each draw keeps both items available every time.
        var heavyDrawn = Enumerable.Range(0, 4000)
            .Count(_ => new WeightMap<Item>([heavy, light], new IntRange(1, 1)).GetItem()[0] == heavy);

        // Three quarters of 4000 is 3000. The spread of such a count is about 27, so a margin of
        // 150 makes a chance failure very rare.
        Assert.InRange(heavyDrawn, 2850, 3150);
    }

    // Compared by reference: two items of one weight are still two items.
    private sealed class Item(int weight) : IWeightable
    {
        public int Weight => weight;
    }
}
