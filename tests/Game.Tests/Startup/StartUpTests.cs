/*
 * Checks what start-up leaves behind: which scene and splash a callback meets, which modules are
 * listed, the order they are installed and prepared in, and which preferences reach the disk.
 * Tests that need a running game open one through GameDriver and dispose of it at the end.
 * GameDriver.Open leaves start-up unfinished until FinishStartUp, while GameDriver.Start goes
 * through it in one call. The module tests need no running game and work on GameModules.All and
 * ModuleSearcher directly.
 */
using Moxtel.AppFlow;
using Moxtel.Bastivo.Templates;
using Moxtel.Core;
using Moxtel.DebugPanel;
using Moxtel.Shop;
using Newtonsoft.Json.Linq;

namespace Moxtel.Bastivo.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_splash_stays_until_the_game_scene_has_been_announced()
    {
        using var game = GameDriver.Open();
        var awaiter = game.Get<GameStartedAwaiter>();
        List<string> seen = [];
        // Registered before start-up ends, Look runs while the Game scene is active and the splash
        // still exists, which gives the first entry.
        awaiter.ExecuteAfterGameStarted(Look);

        game.FinishStartUp();
        // Nothing runs between this call and the assertion, so a callback handed in after the
        // start must run at once, inside the call. By then the splash is gone, which gives the
        // second entry.
        awaiter.ExecuteAfterGameStarted(Look);

        Assert.Equal(["Game, splash True", "Game, splash False"], seen);
        Assert.Equal(["Loader", "Game"], Scenes.Loaded.Select(scene => scene.Name));

        void Look() => seen.Add($"{Scenes.Active.Name}, splash {Scenes.FindFirst<SplashView>() != null}");
    }

    [Fact]
    public void The_debug_options_that_modules_hand_in_are_dropped_unread_and_unstored()
    {
        using var game = GameDriver.Start();

        Assert.Empty(game.Get<FloatOptions>().Options);
        Assert.Empty(game.Get<ToggleOptions>().Options);
        Assert.Empty(game.Get<InvokableOptions>().Options);
        // Preference keys carry the prefix "local:", so the option names are given it before the
        // lookup; a bare name would be absent in any case and prove nothing.
        Assert.DoesNotContain(
            ((string[])["Target Frame Rate", "Interstitials enabled", "Rewarded enabled"]).Select(name => $"local:{name}"),
            Preferences.Has);
    }

    [Fact]
    public void Every_marked_module_is_listed_once()
    {
        string[] layers = ["Moxtel.Framework", "Bastivo"];
        // The expected list comes from reflection over the exported types of both assemblies, so a
        // new public module that is not added to GameModules.All fails here. Both sides are sorted
        // but not made distinct, so a module listed twice fails as well.
        var marked = layers.SelectMany(layer => System.Reflection.Assembly.Load(layer).GetExportedTypes()).Where(ModuleSearcher.IsModule);

        Assert.Equal(marked.Select(type => type.FullName).Order(), GameModules.All.Select(type => type.FullName).Order());
    }

    [Fact]
    public void The_modules_of_the_game_are_installed_and_prepared_in_the_shipped_order()
    {
        // The comparison below is by position, so moving a module fails the test just as adding or
        // removing one does.
        string[] shipped =
        [
            "Moxtel.Ads.Internal.InternalAdsInstaller", "Moxtel.Analytics.Facebook.FacebookAnalyticsInstaller",
            "Moxtel.Bastivo.BastivoInstaller", "Moxtel.Bastivo.Tutorial.TutorialInstaller",
            "Moxtel.Bastivo.LevelBased.LevelBasedInstaller", "Moxtel.Bastivo.Shop.BastivoShopInstaller",
            "Moxtel.Debug.FPS.FPSDebugInstaller", "Moxtel.Holdrum.HoldrumInstaller", "Moxtel.Saves.SavesInstaller",
            "Moxtel.DebugPanel.DebugPanelInstaller", "Moxtel.Input.InputInstaller", "Moxtel.Wallet.WalletInstaller",
            "Moxtel.Shop.ShopInstaller", "Moxtel.Localization.LocalizationInstaller", "Moxtel.Sounds.SoundsInstaller",
            "Moxtel.UI.UIInstaller", "Moxtel.Bastivo.LootBox.LootBoxInstaller", "Moxtel.Bastivo.Analytics.GameAnalyticsInstaller",
            "Moxtel.AppFlow.AppFlowInstaller", "Moxtel.Core.CoreInstaller", "Moxtel.Gdpr.GDPRInstaller",
            "Moxtel.Ads.Fake.FakeAdsInstaller", "Moxtel.LootBox.LootBoxInstaller", "Moxtel.Analytics.AnalyticsInstaller",
            "Moxtel.Analytics.AppMetrica.AppMetricaAnalyticsInstaller",
            "Moxtel.Notifications.Android.AndroidNotificationsInstaller", "Moxtel.Timer.TimerInstaller",
            "Moxtel.Utils.UtilsInstaller", "Moxtel.Analytics.GameAnalytics.GameAnalyticsInstaller",
            "Moxtel.Analytics.Debug.DebugAnalyticsInstaller", "Moxtel.Configs.ConfigsInstaller",
            "Moxtel.Bastivo.Wallet.CurrenciesInstaller", "Moxtel.Ads.AdsInstaller",
        ];
        // Only some modules supply an initializer. These stand in the same relative order as their
        // modules above: Facebook analytics comes before Bastivo, and ads come last.
        string[] prepared =
        [
            "Moxtel.Analytics.Facebook.FacebookAnalyticsInstaller+Initializer", "Moxtel.Bastivo.BastivoInstaller+Initializer",
            "Moxtel.Debug.FPS.FPSDebugInstaller+Initializer", "Moxtel.DebugPanel.DebugPanelInstaller+Initializer",
            "Moxtel.Localization.Initializer", "Moxtel.Analytics.AppMetrica.AppMetricaAnalyticsInstaller+Initializer",
            "Moxtel.Analytics.GameAnalytics.GameAnalyticsInstaller+Initializer", "Moxtel.Ads.AdsInstaller+Initializer",
        ];
        var modules = new ModuleSearcher(GameModules.All).FindActiveModules();

        Assert.Equal(shipped, modules.Select(module => module.GetType().FullName));
        Assert.Equal(prepared, new InitializersHolder(modules).ModuleInitializers.Select(initializer => initializer.GetType().FullName));
    }

    [Fact]
    public void A_first_start_keeps_each_setting_under_the_key_and_in_the_text_that_later_starts_read()
    {
        using var game = GameDriver.Start();
        game.Frames(1);

        // The device's own services keep their entries beside the game's.
        var stored = JObject.Parse(game.Platform.Files.TextOf("preferences.json")).Properties()
            .Where(entry => !entry.Name.StartsWith("mediation:", StringComparison.Ordinal)
                && !entry.Name.StartsWith("notifications:", StringComparison.Ordinal))
            .ToDictionary(entry => entry.Name, entry => entry.Value.ToString());
        // The shop item ids come from the running game. Each id accounts for two stored entries:
        // one under the id itself and one under "local:", the id and "BoughtCount".
        var items = game.Get<ShopItemsStorage>().ShopItems.Keys.ToList();
        Dictionary<string, string> settings = new()
        {
            ["local:music"] = "True",
            ["local:sound"] = "True",
            ["local:vibrations"] = "True",
            ["local:ShouldDisableAds"] = "False",
            ["local:ShouldDisableRewardedAds"] = "False",
            ["local:send_finish_event"] = "False",
            ["local:Lang"] = "English",
            ["cons"] = "1",
        };

        Assert.NotEmpty(items);
        // Compares the whole set of keys, so a surplus entry fails as well as a missing one. Both
        // sides use the ordinal sort, which keeps the order independent of the machine's culture.
        Assert.Equal(
            settings.Keys.Concat(items).Concat(items.Select(id => $"local:{id}BoughtCount")).Order(StringComparer.Ordinal),
            stored.Keys.Order(StringComparer.Ordinal));
        // Values are compared as text, so "True" with its capital letter and "1" are what a stored
        // entry must read back as.
        Assert.All(settings, setting => Assert.Equal(setting.Value, stored[setting.Key]));
        Assert.All(items, id => Assert.Equal("0", stored[$"local:{id}BoughtCount"]));
        // The entry under the bare id is itself JSON text, parsed a second time here; on a first
        // start it must already hold an array and not be empty text.
        Assert.All(items, id => Assert.IsType<JArray>(JToken.Parse(stored[id])));
    }
}
