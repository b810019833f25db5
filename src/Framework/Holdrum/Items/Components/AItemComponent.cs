namespace Moxtel.Holdrum.Items.Components;

/// <summary>An item component that knows its item.</summary>
public abstract class AItemComponent : IItemComponent
{
    /// <summary>None on a template, and once removed.</summary>
    public Item? Item { get; private set; }

    /// <summary>A shallow copy: lists and assets stay shared with the template.</summary>
    public virtual IItemComponent Clone() => (IItemComponent)MemberwiseClone();

    public void AttachToItem(Item item)
    {
        Item = item;
        OnAttachToItem();
    }

    public void RemoveFromToItem()
    {
        OnRemoveFromToItem();
        Item = null;
    }

    /// <summary>The place to set the fresh state. Nothing is injected yet.</summary>
    protected virtual void OnAttachToItem()
    {
    }

    protected virtual void OnRemoveFromToItem()
    {
    }
}
