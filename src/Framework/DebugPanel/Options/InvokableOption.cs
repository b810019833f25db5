namespace Moxtel.DebugPanel;

/// <summary>A named group of buttons.</summary>
public sealed class InvokableOption : IDebugOption
{
    public string Name { get; set; } = "";
    public required List<NamedInvocation> InvocationsList { get; set; }

    // Buttons have no value to restore.
    public void Init()
    {
    }

    public sealed record NamedInvocation(string Name, Action OnInvoked);
}
