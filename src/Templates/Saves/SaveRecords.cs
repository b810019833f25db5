/*
 * Lists the save classes in two groups, those of services and those of item components, and
 * publishes both as one SaveRecordTypes asset under its fixed path. A renamed class breaks the
 * build here, but a new one that is missing from the lists does not.
 */
using Moxtel.Saves;

namespace Moxtel.Bastivo.Templates;

/// <summary>Every class that the game's save may hold. A class that is not listed here is neither written nor read.</summary>
public static class SaveRecords
{
    public static IReadOnlyList<Type> OfServices { get; } =
    [
        typeof(Moxtel.Wallet.WalletSaveData),
        typeof(Moxtel.Holdrum.Inventories.InventorySaveData),
        typeof(Moxtel.Holdrum.Save.EquipmentSaveData),
        typeof(Moxtel.Bastivo.Data.Save.Tutorials.TutorialsSave),
        typeof(Moxtel.Bastivo.Meta.Towers.TowerSave),
        typeof(Moxtel.Bastivo.Meta.Castle.CastleSave),
        typeof(Moxtel.Bastivo.Meta.Production.BricksProductionSave),
        typeof(Moxtel.Bastivo.Meta.Evolution.EvolutionSave),
        typeof(Moxtel.Bastivo.Meta.StatsCards.StatsCardSave),
        typeof(Moxtel.Bastivo.Meta.Shop.ShopModifiersSave),
        typeof(Moxtel.Bastivo.LevelBased.LevelSave),
        typeof(Moxtel.Bastivo.LevelBased.LastAttemptSave),
    ];

    /// <summary>
    /// These are the nested SaveData classes, not the components themselves.
    /// </summary>
    public static IReadOnlyList<Type> OfItemComponents { get; } =
    [
        typeof(Moxtel.Holdrum.Items.Components.GradeComponent.SaveData),
        typeof(Moxtel.Holdrum.Items.Components.LevelComponent.SaveData),
        typeof(Moxtel.Bastivo.Meta.StatsCards.StatCardComponent.SaveData),
    ];

    /// <summary>
    /// Both lists have the same type, so the compiler would not notice if they changed places.
    /// </summary>
    internal static void AddTo(AssetCatalog assets) =>
        assets.Add(SaveRecordTypes.Path, new SaveRecordTypes(OfServices, OfItemComponents));
}
