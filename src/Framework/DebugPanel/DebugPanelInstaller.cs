/*
 * Binds the panel's settings, factory, view controllers and option lists, and hands three options
 * to the router at start-up. The router picks the list by the option's type, and that list's
 * AddOption drops it, so the lists stay empty. The callbacks show the intended path of a value:
 * from the option to a controller's SetValue, and from there to the view.
 */
using Moxtel.Core;

namespace Moxtel.DebugPanel;

/// <summary>The developers' panel, its option lists and the controllers of its overlays. The panel never opens for players.</summary>
[Module]
public sealed class DebugPanelInstaller : ModuleInstaller
{
    /// <summary>
    /// Each read makes a new object. InitializersHolder reads it once and keeps the result, so the
    /// instance that is injected is also the one prepared.
    /// </summary>
    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        // With no path given, the asset is looked up as "Settings/DebugTabSettings", so renaming
        // the class means renaming the asset.
        Container.Bind<DebugTabSettings>().FromResourceSettings();
        Container.Bind<DebugPanelFactory>().Under<IDebugPanelFactory>();
        // Views ask for the controller by its generic base and the initialiser by its own class.
        // Both contracts must lead to one object, or a value set through one would not reach the
        // view registered with the other.
        Container.Bind<DebugButtonVisibilityController>()
            .Under<DebugViewParameterController<DebugButton, bool>>().UnderItself();
        Container.Bind<DebugPanelAlphaController>()
            .Under<DebugViewParameterController<DebugPanel, float>>().UnderItself();
        Container.Bind<DebugConsolePopUpVisibilityController>()
            .Under<DebugViewParameterController<DebugConsolePopUp, bool>>().UnderItself();
        Container.Bind<FloatOptions>();
        Container.Bind<ToggleOptions>();
        Container.Bind<InvokableOptions>();
        Container.Bind<DebugOptionsRouter>();
    }

    public sealed class Initializer : IModuleInitializer
    {
        [Inject] private DebugOptionsRouter DebugOptionsRouter { get; set; } = null!;

        // Nothing shows the panel's alpha yet; the controller is bound for the panel's sake.
        [Inject] private DebugPanelAlphaController DebugPanelAlphaController { get; set; } = null!;

        [Inject] private DebugButtonVisibilityController DebugButtonVisibilityController { get; set; } = null!;
        [Inject] private DebugConsolePopUpVisibilityController DebugConsolePopUpVisibilityController { get; set; } = null!;

        public void Prepare()
        {
            // On an initialised option, a value is limited to the range before the callback sees
            // it: 5 would set the time scale to 3.
            DebugOptionsRouter.AddOption(new FloatOption
            {
                Name = "Time Scale",
                Default = 1,
                Min = 0,
                Max = 3,
                OnValueChanged = scale => Clock.TimeScale = scale,
            });
            DebugOptionsRouter.AddOption(new ToggleOption
            {
                Name = "Visible debug button",
                Default = true,
                OnValueChanged = DebugButtonVisibilityController.SetValue,
            });
            DebugOptionsRouter.AddOption(new ToggleOption
            {
                Name = "Visible debug console",
                Default = true,
                OnValueChanged = DebugConsolePopUpVisibilityController.SetValue,
            });
        }
    }
}
