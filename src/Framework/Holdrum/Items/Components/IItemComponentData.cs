namespace Moxtel.Holdrum.Items.Components;

/// <summary>Marks the record in which one class of item component is saved.</summary>
public interface IItemComponentData;
