namespace Moxtel.Holdrum.Items.Components;

/// <summary>A piece of an item's behaviour or state. The asset holds the template, and each item a copy of it.</summary>
public interface IItemComponent
{
    IItemComponent Clone();
}
