/*
 * Translates the textual control path and interaction of a binding into the few facts that event
 * handling needs: which device, position or press, tap or not. All parsing is done in the
 * constructor, so an unknown path or interaction fails while the document is read and not during
 * play.
 */
namespace Moxtel.Engine;

/// <summary>Ties an action to a control of the pointer, such as <c>&lt;Mouse&gt;/leftButton</c>.</summary>
public sealed class ActionBinding
{
    /// <summary>
    /// Null stands for either device, as the &lt;Pointer&gt; paths ask.
    /// </summary>
    private readonly PointerDevice? device;

    /// <summary>
    /// The path is matched in lower case but kept in Path as it was written. The interaction must
    /// match exactly: "Tap" is accepted, "tap" throws.
    /// </summary>
    internal ActionBinding(string action, string path, string interaction, string[] groups)
    {
        (Action, Path, Groups) = (action, path, groups);
        (device, ReadsPosition) = path.ToLowerInvariant() switch
        {
            "<pointer>/position" => (default(PointerDevice?), true),
            "<mouse>/position" => (PointerDevice.Mouse, true),
            "<touchscreen>/position" => (PointerDevice.Touchscreen, true),
            "<pointer>/press" => (null, false),
            "<mouse>/press" or "<mouse>/leftbutton" => (PointerDevice.Mouse, false),
            "<touchscreen>/press" => (PointerDevice.Touchscreen, false),
            _ => throw new FormatException($"The action \"{action}\" is bound to the unknown control \"{path}\"."),
        };
        IsTap = interaction switch
        {
            "Tap" => true,
            "Press" or "" => false,
            _ => throw new FormatException($"The action \"{action}\" asks for the unknown interaction \"{interaction}\"."),
        };
    }

    public string Action { get; }

    public string Path { get; }

    /// <summary>The binding groups of the control schemes that this binding belongs to.</summary>
    public IReadOnlyList<string> Groups { get; }

    internal bool ReadsPosition { get; }

    internal bool IsTap { get; }

    internal bool ListensTo(PointerDevice source) => device is null || device == source;
}
