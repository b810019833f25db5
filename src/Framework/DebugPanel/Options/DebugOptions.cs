namespace Moxtel.DebugPanel;

/// <summary>The options of one kind, from which a page of the debug panel builds its rows.</summary>
public class DebugOptions<TOption> where TOption : IDebugOption
{
    public List<TOption> Options { get; } = [];

    /// <summary>Drops the option: players get none of them.</summary>
    public void AddOption(TOption option)
    {
    }
}

public sealed class FloatOptions : DebugOptions<FloatOption>;

public sealed class ToggleOptions : DebugOptions<ToggleOption>;

public sealed class InvokableOptions : DebugOptions<InvokableOption>;
