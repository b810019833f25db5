/*
 * Names the installer of each module as a Type, without creating any of them. The list is written
 * by hand, so a new module has to be added here, and since typeof is checked by the compiler, a
 * renamed or deleted installer breaks the build instead of going missing at run time.
 */
namespace Moxtel.Bastivo.Templates;

/// <summary>Every module of the game. Those of equal priority are installed in this order.</summary>
public static class GameModules
{
    /// <summary>
    /// Sorting or tidying the entries changes the order of installation among equal priorities.
    /// Full names are needed because short ones repeat: LootBoxInstaller exists under both
    /// Moxtel.LootBox and Moxtel.Bastivo.LootBox, and GameAnalyticsInstaller under both
    /// Moxtel.Bastivo.Analytics and Moxtel.Analytics.GameAnalytics. Dropping one as a duplicate
    /// would lose a module. The list is built once, and each read returns the same one.
    /// </summary>
    public static IReadOnlyList<Type> All { get; } =
    [
        typeof(Moxtel.Ads.Internal.InternalAdsInstaller),
        typeof(Moxtel.Analytics.Facebook.FacebookAnalyticsInstaller),
        typeof(Moxtel.Bastivo.BastivoInstaller),
        typeof(Moxtel.Bastivo.Tutorial.TutorialInstaller),
        typeof(Moxtel.Bastivo.LevelBased.LevelBasedInstaller),
        typeof(Moxtel.Bastivo.Shop.BastivoShopInstaller),
        typeof(Moxtel.Debug.FPS.FPSDebugInstaller),
        typeof(Moxtel.Holdrum.HoldrumInstaller),
        typeof(Moxtel.Saves.SavesInstaller),
        typeof(Moxtel.DebugPanel.DebugPanelInstaller),
        typeof(Moxtel.Input.InputInstaller),
        typeof(Moxtel.Wallet.WalletInstaller),
        typeof(Moxtel.Shop.ShopInstaller),
        typeof(Moxtel.Localization.LocalizationInstaller),
        typeof(Moxtel.Sounds.SoundsInstaller),
        typeof(Moxtel.UI.UIInstaller),
        typeof(Moxtel.Bastivo.LootBox.LootBoxInstaller),
        typeof(Moxtel.Bastivo.Analytics.GameAnalyticsInstaller),
        typeof(Moxtel.AppFlow.AppFlowInstaller),
        typeof(Moxtel.Core.CoreInstaller),
        typeof(Moxtel.Gdpr.GDPRInstaller),
        typeof(Moxtel.Ads.Fake.FakeAdsInstaller),
        typeof(Moxtel.LootBox.LootBoxInstaller),
        typeof(Moxtel.Analytics.AnalyticsInstaller),
        typeof(Moxtel.Analytics.AppMetrica.AppMetricaAnalyticsInstaller),
        typeof(Moxtel.Notifications.Android.AndroidNotificationsInstaller),
        typeof(Moxtel.Timer.TimerInstaller),
        typeof(Moxtel.Utils.UtilsInstaller),
        typeof(Moxtel.Analytics.GameAnalytics.GameAnalyticsInstaller),
        typeof(Moxtel.Analytics.Debug.DebugAnalyticsInstaller),
        typeof(Moxtel.Configs.ConfigsInstaller),
        typeof(Moxtel.Bastivo.Wallet.CurrenciesInstaller),
        typeof(Moxtel.Ads.AdsInstaller),
    ];
}
