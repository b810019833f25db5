using Moxtel.Holdrum.Items.Components;

namespace Moxtel.Holdrum.Items;

/// <summary>An item as it is saved. The names and order of the members are the file's.</summary>
public sealed class ItemSaveData
{
    public string InstanceID { get; set; } = "";
    public string AssetID { get; set; } = "";
    public string CreationTimestamp { get; set; } = "";
    public List<IItemComponentData> ComponentsData { get; set; } = [];
}
