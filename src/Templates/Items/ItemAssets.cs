using Moxtel.Holdrum.Grades;
using Moxtel.Holdrum.Items;
using Moxtel.Holdrum.Items.Components;

namespace Moxtel.Bastivo.Templates;

/// <summary>The classes that item and grade files may name, and the list that finds those files.</summary>
public static class ItemAssets
{
    public static void AddTo(AssetCatalog assets)
    {
        assets.AddClasses(typeof(ItemAsset), typeof(GradeComponent), typeof(LevelComponent), typeof(SampleGradeAccessory));
        assets.Add(ItemsLookupCollectionBaked.Path, () => new ItemsLookupCollectionBaked());
    }
}
