using Moxtel.Holdrum.Equipments;
using Moxtel.Holdrum.Inventories;
using Moxtel.Holdrum.Items;

namespace Moxtel.Holdrum;

/// <summary>The game's way into the item library.</summary>
public interface IHoldrum
{
    Inventory Inventory { get; set; }
    Equipment Equipment { get; set; }

    /// <summary>A new list with at most one component for each entry, whatever its quantity.</summary>
    List<T> GetAllComponentsInInventory<T>() where T : class;

    /// <summary>A new list with the item of each entry that no outfit holds.</summary>
    List<Item> GetAllUnequippedItems();
}

/// <summary>Holds the library's services and answers the questions that span them.</summary>
public sealed class Holdrum : IHoldrum
{
    [Inject] public Inventory Inventory { get; set; } = null!;
    [Inject] public Equipment Equipment { get; set; } = null!;

    public List<T> GetAllComponentsInInventory<T>() where T : class =>
        [.. Inventory.List.Select(entry => entry.Item.GetComponent<T>()).OfType<T>()];

    public List<Item> GetAllUnequippedItems() =>
        [.. Inventory.List.Select(entry => entry.Item).Where(item => !Equipment.IsItemEquipped(item))];
}
