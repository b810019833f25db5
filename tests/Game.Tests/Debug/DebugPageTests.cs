/*
 * Checks that an ordinary start shows no debug tools, and then works the debug panel's pages by
 * tapping and typing as a tester would. OpenDebugTab gives the panel with the wanted tab, Line
 * finds the row of one currency on a balance page, and Edit replaces the text of a field and
 * submits it. The effects are read from the game itself, such as its gold, level number, files and
 * log, as well as from the fields.
 */
using Moxtel.Bastivo.UI;
using Moxtel.Debug;
using Moxtel.Debug.FPS;
using Moxtel.DebugPanel;
using Moxtel.Saves.IoWorker;
using Moxtel.Wallet.Debug;

namespace Moxtel.Bastivo.Tests;

public sealed class DebugPageTests
{
    [Fact]
    public void Players_get_no_debug_button_console_overlay_or_option()
    {
        using var game = GameDriver.Start();

        Assert.Null(Scenes.FindFirst<DebugButton>());
        Assert.Null(Scenes.FindFirst<DebugConsoleParent>());
        Assert.Null(Scenes.FindFirst<FPSDebug>());
        Assert.Null(Scenes.FindFirst<FrameRateCounter>());
        Assert.Empty(game.Get<FloatOptions>().Options);
        Assert.Empty(game.Get<ToggleOptions>().Options);
        Assert.Empty(game.Get<InvokableOptions>().Options);
        // Options store their value under "local:" and their name, so a missing key shows that
        // none was saved on the way.
        Assert.False(Preferences.Has("local:Time Scale"));
        Assert.False(Preferences.Has("local:Visible debug FPS"));
    }

    [Fact]
    public void The_wallet_page_adds_and_takes_the_amount_that_both_balance_pages_share()
    {
        using var game = GameDriver.Start();
        var panel = game.OpenDebugTab("Wallet");
        var (wallet, backpack) = (Line(panel, "WalletDebugComponent", "Gold"), Line(panel, "Backpack", "Gold"));
        Assert.Equal("5000", wallet.Field.Text);

        game.Tap(Driver.ButtonOf(wallet, "Add"));
        // The first tap added the default 5000. Taking 7000 is more than the balance, so it
        // changes nothing and the gold stays at 5000.
        Edit(game, wallet.Field, "7000");
        game.Tap(Driver.ButtonOf(wallet, "Take"));
        Assert.Equal(5000, game.Gold);
        Assert.Equal("Gold : 5k", wallet.FindInChildren<DebugCurrencyIndicator>()!.Get<Label>().Text);

        // A negative amount is raised to 0 when it is submitted.
        Edit(game, wallet.Field, "-50");
        Assert.Equal("0", wallet.Field.Text);
        Edit(game, wallet.Field, "200");
        game.Tap(Driver.ButtonOf(wallet, "Take"));
        // Text that is no number logs one error and leaves the shared amount at 200, which the
        // line shows again once a tab has been pressed.
        Edit(game, backpack.Field, "lots");
        Assert.Single(game.Log.TakeErrors());

        game.Tap(panel.Tabs[1].TabButton);
        Assert.Equal("200", Line(panel, "Backpack", "Gold").Field.Text);
        // 5000 less the 200 taken.
        Assert.Equal(4800, game.Gold);
    }

    [Fact]
    public void Resetting_the_saves_removes_every_file_the_loader_could_restore_from_and_quits()
    {
        using var game = GameDriver.Start();
        game.Grant(gold: 300);
        // Waits until the save is on disk, since a reset with no file there would prove nothing.
        game.RunUntil(() => game.Platform.Files.Exists(LocalSaveWorker.FileName));
        // The backup and the temporary file are written by hand so that all three names exist
        // before the reset.
        game.Platform.Files.Write(LocalSaveWorker.BackupName, [1]);
        game.Platform.Files.Write(LocalSaveWorker.TemporaryName, [2]);

        var panel = game.OpenDebugTab("Device");
        game.Tap(Driver.ButtonOf(panel, "Reset all and quit"));

        Assert.DoesNotContain(game.Platform.Files.Names, name => name.StartsWith(LocalSaveWorker.FileName));
        Assert.False(Preferences.Has("local:Lang"));
        Assert.True(game.Application.IsQuitRequested);
        // The 300 gold granted above would come back here if any readable save were left.
        game.Restart();
        Assert.Equal(0, game.Gold);
    }

    [Fact]
    public void The_level_chooser_counts_the_levels_before_the_chosen_one_as_completed_and_goes_home()
    {
        using var game = GameDriver.Start();
        var panel = game.OpenDebugTab("Game");
        var chooser = panel.FindInChildren<ChooseLevelDebug>()!;
        var levelField = chooser.FindInChildren<TextField>()!;
        Assert.Equal("2", levelField.Text);

        // Numbers below the first level are raised to 1.
        Edit(game, levelField, "-3");
        Assert.Equal("1", levelField.Text);
        Edit(game, levelField, "5");
        game.Tap(Driver.ButtonOf(chooser, "Move"));
        game.Run(1);

        Assert.Equal(5, game.LevelNumber);
        // Choosing level 5 marks exactly the levels 1 to 4 as completed, and the chosen one stays
        // open.
        Assert.Equal([1, 2, 3, 4], game.Get<ILevelProvider>().CompletedLevelNumbers.Order());
        Assert.False(panel.IsAlive);
        Assert.NotNull(Scenes.FindFirst<HomeWindow>());
    }

    [Fact]
    public void Completing_on_the_level_page_ends_a_running_level_as_a_win_does()
    {
        using var game = GameDriver.Start();
        game.StartBattle();
        var panel = game.OpenDebugTab("Game");

        game.Tap(Driver.ButtonOf(panel, "Complete"));

        // The level number moves on some time after the tap, so the test waits for it instead of
        // reading it at once.
        game.RunUntil(() => game.LevelNumber == 2);
        Assert.Contains(1, game.Get<ILevelProvider>().CompletedLevelNumbers);
    }

    [Fact]
    public void The_haptics_page_offers_every_preset_and_plays_the_one_chosen()
    {
        using var game = GameDriver.Start();
        var panel = game.OpenDebugTab("Device");
        var presets = panel.FindInChildren<Dropdown>()!;
        Assert.Equal(10, presets.Options.Count);
        // The first entry is not the selected one: the list begins with "Selection" but opens on
        // "None".
        Assert.Equal(["Selection", "None"], [presets.Options[0], presets.Options[presets.Value]]);

        // The list has to be open before one of its entries can be tapped.
        game.Tap(presets);
        game.Tap(Driver.ButtonOf(panel, "LightImpact"));
        game.Tap(Driver.ButtonOf(panel, "Play"));

        Assert.Contains(new Haptic.Preset(HapticPreset.LightImpact), game.Platform.Device.Haptics);
        Assert.Contains("<color=green>Debug:</color> Invoking HapticType: LightImpact", game.Log.TextsAt(LogLevel.Info));
    }

    /// <summary>
    /// Finds the page by its object's name, since both balance pages have a row for the same
    /// currency, and the row by the beginning of its first label, because the balance follows the
    /// name, as in "Gold : 5k". Single throws if either is missing or doubled.
    /// </summary>
    private static BalanceDebugLine Line(DebugPanel.DebugPanel panel, string page, string currency) =>
        panel.FindAllInChildren<BalanceDebug>().Single(shown => shown.SceneObject.Name == page).Lines
            .Single(line => line.FindInChildren<Label>()!.Text.StartsWith(currency));

    /// <summary>
    /// Focuses the field, deletes until it is empty and submits with Enter. The submission matters:
    /// corrections such as -50 to 0 are checked only after it.
    /// </summary>
    private static void Edit(GameDriver game, TextField field, string text)
    {
        game.Tap(field);
        while (field.Text.Length > 0)
            game.PressKey(Key.Backspace);

        game.Type(text);
        game.PressKey(Key.Enter);
    }
}
