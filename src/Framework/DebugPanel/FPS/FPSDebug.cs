/*
 * Links the frame-rate overlay to a toggle through a controller. The view registers with the
 * controller when it starts, and the toggle's callback sets the controller's value; whichever
 * comes second triggers ApplyValue, provided the view is alive. Here the view destroys its object
 * on creation, and the option list drops the toggle.
 */
using Moxtel.Core;
using Moxtel.DebugPanel;

namespace Moxtel.Debug.FPS;

/// <summary>Shows the frame-rate overlay as the option says. It removes itself as soon as it is made.</summary>
public sealed class FPSDebug(SceneObject target) : DebugViewParameter<FPSDebug, bool>
{
    public override void ApplyValue(bool value) => target.SetActive(value);

    protected override void OnCreated() => SceneObject.Destroy();
}

/// <summary>
/// Gives the closed generic controller a class name by which the initialiser can ask for it.
/// </summary>
public sealed class FPSDebugVisibilityController : DebugViewParameterController<FPSDebug, bool>;

/// <summary>The switch of the frame-rate overlay.</summary>
[Module]
public sealed class FPSDebugInstaller : ModuleInstaller
{
    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings() =>
        Container.Bind<FPSDebugVisibilityController>().Under<DebugViewParameterController<FPSDebug, bool>>().UnderItself();

    public sealed class Initializer : IModuleInitializer
    {
        [Inject] private DebugOptionsRouter DebugOptionsRouter { get; set; } = null!;
        [Inject] private FPSDebugVisibilityController FPSDebugVisibilityController { get; set; } = null!;

        /// <summary>
        /// Runs after injection, so the controller is there when its SetValue is taken as the
        /// callback.
        /// </summary>
        public void Prepare() => DebugOptionsRouter.AddOption(new ToggleOption
        {
            Name = "Visible debug FPS",
            Default = false,
            OnValueChanged = FPSDebugVisibilityController.SetValue,
        });
    }
}
