namespace Moxtel.DebugPanel;

/// <summary>The tabs of the debug panel, in the order shown. Pages of an unknown tab go to the last one.</summary>
public sealed class DebugTabSettings : Asset
{
    public required List<string> Ids { get; init; }
}
