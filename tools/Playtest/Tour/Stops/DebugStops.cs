/*
 * Opens the debug panel on one tab per stop and leaves it in a telling state. Show is the common
 * path: it finishes the start-up, fills the option lists, opens the tab and lets it settle, and
 * the level and haptics stops then go on with the panel it returns. The console stop goes its own
 * way and spawns its windows without opening a tab.
 */
using Moxtel.DebugPanel;
using Moxtel.Bastivo.Templates.Debug;

namespace Moxtel.Bastivo.Playtest;

/// <summary>Every tab of the debug panel, with an option of each kind, the open list of haptics, and the console.</summary>
internal static class DebugStops
{
    public static IEnumerable<TourStop> All =>
    [
        new("debug-game", ShowLevels),
        new("debug-wallet", visit => Show(visit, "Wallet")),
        new("debug-options", visit => Show(visit, "Options")),
        new("debug-device", ShowHaptics),
        new("debug-console", ShowConsole),
    ];

    private static DebugPanel.DebugPanel Show(Visit visit, string tab)
    {
        visit.FinishStartUp();
        // Filled before the tab opens, so that the options are there when the panel is built.
        FillOptions(visit);
        var panel = visit.OpenDebugTab(tab);
        visit.Run(0.5f);
        return panel;
    }

    // With a level number being typed.
    private static void ShowLevels(Visit visit)
    {
        // The tap gives the field the keyboard; only then do Backspace and the digits reach it.
        var field = Show(visit, "Game").FindInChildren<TextField>()!;
        visit.Tap(field);
        visit.PressKey(Key.Backspace);
        visit.Type("12");
        visit.Run(0.2f);
    }

    private static void ShowHaptics(Visit visit)
    {
        var panel = Show(visit, "Device");
        visit.Photograph("closed");
        // The list is left open, as its picture before the tap already shows it closed.
        visit.Tap(panel.FindInChildren<Dropdown>()!);
        visit.Run(0.3f);
    }

    private static void ShowConsole(Visit visit)
    {
        visit.FinishStartUp();
        // The panel's root serves as the parent of both windows, so it must exist by now, which is
        // why the start-up is finished first.
        var tools = Scenes.FindFirst<DebugPanelRoot>()!.Transform;
        visit.Container.Spawn(DeveloperTools.ConsoleWindow(), tools);
        visit.Container.Spawn(DeveloperTools.FrameRateOverlay(), tools);
        // Logged once the console is up, so that it has a coloured line and a warning to show.
        Logger.Info("<color=green>Debug:</color> the console shows the newest lines of the log");
        Logger.Warning("A warning shows in yellow");
        visit.Run(1);
    }

    // The lists keep nothing that modules hand them, so the tour fills them itself.
    private static void FillOptions(Visit visit)
    {
        var speed = new FloatOption { Name = "Time Scale", Default = 1, Min = 0, Max = 3 };
        var button = new ToggleOption { Name = "Visible debug button", Default = true };
        var fps = new ToggleOption { Name = "Visible debug FPS" };
        // These options hold a value, and Init runs on each before it joins a list.
        foreach (var option in new IDebugOption[] { speed, button, fps })
            option.Init();

        visit.Get<FloatOptions>().Options.Add(speed);
        visit.Get<ToggleOptions>().Options.AddRange([button, fps]);
        // The buttons do nothing when pressed; they are there to be seen.
        visit.Get<InvokableOptions>().Options.Add(new InvokableOption
        {
            Name = "Ad banner control",
            InvocationsList = [new("Show banner", () => { }), new("Hide banner", () => { })],
        });
    }
}
