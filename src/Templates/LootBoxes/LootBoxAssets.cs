using Moxtel.Bastivo.LootBox;

namespace Moxtel.Bastivo.Templates.LootBoxes;

/// <summary>The classes that the boxes' content can name, the box models, one drop, and the two windows.</summary>
public static class LootBoxAssets
{
    public const string DropPath = "LootBoxes/Views/Drop";

    public static void AddTo(AssetCatalog assets)
    {
        assets.AddClasses(typeof(LegendaryChest), typeof(GoldLoot), typeof(GemsLoot), typeof(LevelMagnifier));
        assets.AddTemplate("LootBoxes/Views/LegendaryChest", ChestView.Build);
        assets.AddTemplate(DropPath, LootBoxWindows.Drop);
        assets.AddWindow(LootBoxWindows.ForFree);
        assets.AddWindow(LootBoxWindows.ForRewardedAd);
    }

    /// <summary>The place before the loot-box camera where a box is shown. The cameras say where it stands.</summary>
    public static SceneObject Place() => new SceneObject("LootBoxPlace").With(new LootBoxViewParent());
}
