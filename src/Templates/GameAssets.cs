/*
 * Gathers everything the game builds in code into one AssetCatalog. Create makes a new catalog on
 * each call, registers the value kind, the config class and the two scenes itself, then passes the
 * catalog to each group's AddTo, which fills it in place. A new group of assets is only found once
 * its AddTo is called from here.
 */
using Moxtel.AppFlow;
using Moxtel.Bastivo.Notifications;
using Moxtel.Bastivo.Templates.Towers;
using Moxtel.Bastivo.Templates.Debug;
using Moxtel.Bastivo.Templates.Enemies;
using Moxtel.Bastivo.Templates.Home;
using Moxtel.Bastivo.Templates.LootBoxes;
using Moxtel.Bastivo.Templates.Results;
using Moxtel.Bastivo.Templates.Tutorial;
using Moxtel.Utils;

namespace Moxtel.Bastivo.Templates;

/// <summary>Every asset of the game that is made by code, by resource path.</summary>
public static class GameAssets
{
    /// <summary>
    /// Has to name a scene that Create registers, as it does the loader.
    /// </summary>
    public const string FirstScene = SceneNames.Loader;

    /// <param name="withTutorials">Without, nothing guides a new player and nothing stands in the way of one.</param>
    public static AssetCatalog Create(bool withTutorials = true)
    {
        var assets = new AssetCatalog();
        assets.AddValueKind((string text) => new UniqueID(text));
        assets.AddClasses(typeof(NotificationsConfig));
        // Build is handed over as a method and not called here. The path comes from the scene's
        // name through PathOf, so the name is the only thing to keep in step.
        assets.Add(SceneTemplate.PathOf(SceneNames.Loader), new SceneTemplate(LoaderScene.Build));
        assets.Add(SceneTemplate.PathOf(SceneNames.Game), new SceneTemplate(GameScene.Build));
        WindowRoots.AddTo(assets);
        ItemAssets.AddTo(assets);
        EquipmentAssets.AddTo(assets);
        SoundAssets.AddTo(assets);
        WalletAssets.AddTo(assets);
        ShopAssets.AddTo(assets);
        LootBoxAssets.AddTo(assets);
        AdAssets.AddTo(assets);
        AnalyticsAssets.AddTo(assets);
        SaveRecords.AddTo(assets);
        LevelAssets.AddTo(assets);
        EnemyAssets.AddTo(assets);
        HomeAssets.AddTo(assets);
        ResultAssets.AddTo(assets);
        CardAssets.AddTo(assets);
        TowerAssets.AddTo(assets);
        GameWindowTemplate.AddTo(assets);
        ConsentWindowTemplate.AddTo(assets);
        ConsentBannerTemplate.AddTo(assets);
        // The one group that is told about withTutorials; the rest are registered alike either
        // way.
        TutorialAssets.AddTo(assets, withTutorials);
        DeveloperTools.AddTo(assets);
        return assets;
    }
}
