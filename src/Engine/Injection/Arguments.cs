namespace Moxtel.Engine;

/// <summary>Values offered to one new object, each to whatever parameter or member its class fits.</summary>
internal ref struct Arguments(ReadOnlySpan<object> values)
{
    private readonly ReadOnlySpan<object> values = values;
    private ulong taken;

    /// <summary>Values of one type are handed out in order; the last is repeated for any further member of that type.</summary>
    public object? Take(Type type)
    {
        object? found = null;
        for (var i = 0; i < values.Length; i++)
        {
            if (!type.IsInstanceOfType(values[i]))
                continue;
            found = values[i];
            if ((taken & (1UL << i)) != 0)
                continue;
            taken |= 1UL << i;
            break;
        }

        return found;
    }
}
