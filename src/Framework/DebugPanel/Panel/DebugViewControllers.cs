/*
 * Closes one generic controller over three debug views, with bool for visibility and float for the
 * panel's alpha.
 */
namespace Moxtel.DebugPanel;

public sealed class DebugButtonVisibilityController : DebugViewParameterController<DebugButton, bool>;

public sealed class DebugPanelAlphaController : DebugViewParameterController<DebugPanel, float>;

public sealed class DebugConsolePopUpVisibilityController : DebugViewParameterController<DebugConsolePopUp, bool>;
