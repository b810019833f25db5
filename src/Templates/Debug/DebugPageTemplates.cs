/*
 * Registers the debug panel's pages as asset templates, each under the panel's pages folder. AddTo
 * only stores the builders; a page's controls are made when its template is built, and Add then
 * names the page and attaches its DebugComponent with tab and priority. A page method lays out
 * controls from DebugKit and Kit, and hands the same controls to the component that drives them.
 * The two currency pages instead hand over a template for their lines, which Line builds for both.
 */
using Moxtel.Bastivo.Wallet.Debug;
using Moxtel.Debug;
using Moxtel.DebugPanel;
using Moxtel.Saves.Debug;
using Moxtel.Sounds.Debug;
using Moxtel.Wallet.Debug;

namespace Moxtel.Bastivo.Templates.Debug;

/// <summary>The pages of the debug panel, by tab. A page's header is its name, less any "DebugComponent" in it.</summary>
internal static class DebugPageTemplates
{
    public const string Game = "Game", Wallet = "Wallet", Options = "Options", Device = "Device";

    private const float LineHeight = 150;

    public static void AddTo(AssetCatalog assets)
    {
        // Priorities start again from 0 in each tab, so a new page needs a number that is free in
        // its own tab only.
        Add(assets, "Build VersionDebugComponent", Game, 0, BuildVersion);
        Add(assets, "Choose Level", Game, 1, ChooseLevel);
        Add(assets, "Level End", Game, 2, LevelEnd);
        Add(assets, "WalletDebugComponent", Wallet, 0, WalletPage);
        Add(assets, "Backpack", Wallet, 1, BackpackPage);
        Add(assets, "Number Options", Options, 0, OptionPages.Numbers);
        Add(assets, "Switch Options", Options, 1, OptionPages.Switches);
        Add(assets, "Button Options", Options, 2, OptionPages.Buttons);
        Add(assets, "Haptics", Device, 0, Haptics);
        Add(assets, "SavesDebugComponent", Device, 1, Saves);
    }

    /// <summary>
    /// The name serves twice, as the last part of the asset path and as the name of the page's
    /// object, so renaming a page changes both.
    /// </summary>
    private static void Add(AssetCatalog assets, string name, string tab, int priority, Func<Plate> page) =>
        assets.AddTemplate($"{DebugPanel.DebugPanel.PagesFolder}/{name}", () => page().Named(name).SceneObject
            .Add(new DebugComponent(tab, priority)));

    private static Plate BuildVersion()
    {
        // The full width inside the padding: 1400 less 30 on either side is 1340.
        var version = DebugKit.Text("", DebugKit.PageWidth - 2 * DebugKit.Padding);
        return DebugKit.Page(DebugKit.RowHeight).WithChildren(version).With(new BuildVersionDebug(version));
    }

    private static Plate ChooseLevel()
    {
        var (current, field, move) = (DebugKit.Text("", 500), DebugKit.Field(), DebugKit.Button("Move", Palette.Green));
        return DebugKit.Page(DebugKit.RowHeight).WithChildren(Kit.Row(current, field, move))
            .With(new ChooseLevelDebug(field, current, move));
    }

    private static Plate LevelEnd()
    {
        var (fail, restart, complete) = (DebugKit.Button("Fail", Palette.Red, width: 380),
            DebugKit.Button("Restart", Palette.Blue, width: 380), DebugKit.Button("Complete", Palette.Green, width: 380));
        return DebugKit.Page(DebugKit.RowHeight).WithChildren(Kit.Row(fail, restart, complete))
            .With(new LevelDebug(fail, restart, complete));
    }

    private static Plate WalletPage()
    {
        // Without a content height the page starts as tall as its padding, and WalletDebug gets
        // its rectangle together with the template for the lines.
        var page = DebugKit.Page();
        return page.With(new WalletDebug(page.RectTransform, new Template<CurrencyDebugLine>("Line",
            () => Line(counter => new DebugCurrencyIndicator(counter), (counter, field) => new CurrencyDebugLine(counter, field)))));
    }

    private static Plate BackpackPage()
    {
        // Laid out as the wallet's page is, but with the backpack's own indicator and line types.
        var page = DebugKit.Page();
        return page.With(new BackpackDebug(page.RectTransform, new Template<BackpackCurrencyDebugLine>("Line",
            () => Line(counter => new BackpackDebugCurrencyIndicator(counter),
                (counter, field) => new BackpackCurrencyDebugLine(counter, field)))));
    }

    /// <summary>A currency's balance, the amount to move, and the buttons that add it or take it.</summary>
    private static TLine Line<TIndicator, TLine>(Func<Label, TIndicator> indicate, Func<TIndicator, TextField, TLine> make)
        where TIndicator : BalanceDebugIndicator where TLine : BalanceDebugLine
    {
        // The four widths, 520, 240, 220 and 240, add up to 1220 of the 1340 inside the padding,
        // so 120 is left for the gaps between them.
        var (counter, field) = (DebugKit.Text("", 520), DebugKit.Field(240));
        // The order matters: the indicator is attached to the counter first, since the line is
        // made from it, and the line must exist before the buttons below can take its Add and
        // Retrieve as handlers.
        var line = make(counter.SceneObject.Add(indicate(counter)), field);
        return Kit.Box(DebugKit.PageWidth - 2 * DebugKit.Padding, LineHeight).Named("Line")
            .WithChildren(Kit.Row(24, counter, field, DebugKit.Button("Add", Palette.Green, line.Add, 220),
                DebugKit.Button("Take", Palette.Red, line.Retrieve, 240)))
            .Add(line);
    }

    private static Plate Haptics()
    {
        var list = DebugKit.Dropdown(700);
        // Made before the row, so that the Play button can call it, and given the very dropdown
        // that the row shows.
        var page = new VibrationDebugComponent(list);
        return DebugKit.Page(DebugKit.RowHeight)
            .WithChildren(Kit.Row(list, DebugKit.Button("Play", Palette.Violet, page.InvokeSelectedHaptic, 300)))
            .With(page);
    }

    private static Plate Saves()
    {
        var page = new ResetSavesDebugComponent();
        // Three rows of 120 and two gaps of half a Kit.Gap, which comes to 360 plus one Kit.Gap.
        // Another button needs one more row and one more half gap here.
        return DebugKit.Page(3 * DebugKit.RowHeight + 2 * Kit.Gap / 2, spacing: Kit.Gap / 2).WithChildren(
                DebugKit.Button("Reset all and quit", Palette.Red, () => page.ResetAllSaves(quitApplication: true), 900),
                DebugKit.Button("Clear preferences and quit", Palette.Red, () => page.ClearStoredPreferences(true), 900),
                DebugKit.Button("Clear save and quit", Palette.Red, () => page.ClearPersistentSaves(quitApplication: true), 900))
            .With(page);
    }
}
