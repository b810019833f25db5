/*
 * Keeps an option's value in a stored preference under the option's name. Init creates that
 * preference, so Value throws before it, and Name, Default and the callback should be set first.
 */
using Moxtel.Tools;

namespace Moxtel.DebugPanel;

/// <summary>An option whose value is kept across runs. It has a value only after <see cref="Init"/>.</summary>
public abstract class StoredOption<T> : IDebugOption where T : struct
{
    private StoredPreference<T>? stored;

    public string Name { get; set; } = "";
    public T Default { get; set; }
    public Action<T>? OnValueChanged { get; set; }

    public T Value
    {
        get => Stored.Value;
        set
        {
            Stored.Value = Restrict(value);
            // Reads the value back, so listeners get the restricted one and not the caller's.
            OnValueChanged?.Invoke(Value);
        }
    }

    private StoredPreference<T> Stored => stored ?? throw new InvalidOperationException($"The option {Name} is not initialised.");

    public void Init()
    {
        stored = new StoredPreference<T>(Name, Default);
        OnValueChanged?.Invoke(Value);
    }

    protected virtual T Restrict(T value) => value;
}

public sealed class ToggleOption : StoredOption<bool>;

public sealed class FloatOption : StoredOption<float>
{
    public float Min { get; set; }
    public float Max { get; set; }

    /// <summary>
    /// With a range of 0 to 3, -1 becomes 0, 5 becomes 3 and 2 stays.
    /// </summary>
    protected override float Restrict(float value) => value < Min ? Min : value > Max ? Max : value;
}
