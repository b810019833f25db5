/*
 * Supplies the debug panel's pages for number, switch and action options. Each class hands the
 * shared base page two things: the injected set of options and the template for the row that shows
 * one option.
 */
namespace Moxtel.DebugPanel;

public sealed class FloatOptionsPanel(Transform footer, RectTransform panelRect, Template<FloatOptionView> floatOptionViewTemplate)
    : DebugOptionsPanel<FloatOption>(footer, panelRect)
{
    [Inject] private FloatOptions FloatOptions { get; set; } = null!;

    /// <summary>
    /// Read through on each access, because injection fills the set only after construction; an
    /// initializer would store null.
    /// </summary>
    protected override DebugOptions<FloatOption> DebugOptions => FloatOptions;

    /// <summary>
    /// Converted once, to the base row type that the page expects. Property initializers run before
    /// the base constructor, so the template is already set there.
    /// </summary>
    protected override Template<DebugOptionView<FloatOption>> DebugOptionView { get; } =
        floatOptionViewTemplate.As<DebugOptionView<FloatOption>>();
}

public sealed class ToggleOptionsPanel(Transform footer, RectTransform panelRect, Template<ToggleOptionView> toggleOptionViewTemplate)
    : DebugOptionsPanel<ToggleOption>(footer, panelRect)
{
    [Inject] private ToggleOptions ToggleOptions { get; set; } = null!;

    protected override DebugOptions<ToggleOption> DebugOptions => ToggleOptions;

    protected override Template<DebugOptionView<ToggleOption>> DebugOptionView { get; } =
        toggleOptionViewTemplate.As<DebugOptionView<ToggleOption>>();
}

public sealed class InvokableOptionsPanel(
    Transform footer, RectTransform panelRect, Template<InvokableOptionView> invokableOptionViewTemplate)
    : DebugOptionsPanel<InvokableOption>(footer, panelRect)
{
    [Inject] private InvokableOptions InvokableOptions { get; set; } = null!;

    protected override DebugOptions<InvokableOption> DebugOptions => InvokableOptions;

    protected override Template<DebugOptionView<InvokableOption>> DebugOptionView { get; } =
        invokableOptionViewTemplate.As<DebugOptionView<InvokableOption>>();
}
