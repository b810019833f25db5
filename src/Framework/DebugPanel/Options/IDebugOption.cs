namespace Moxtel.DebugPanel;

/// <summary>A knob for developers, shown as a row of the debug panel.</summary>
public interface IDebugOption
{
    /// <summary>The row's label, and the key of its stored value.</summary>
    string Name { get; set; }

    /// <summary>Restores the stored value and announces it.</summary>
    void Init();
}
