/*
 * Packs layer numbers into an int, built by Of and tested by Contains.
 */
namespace Moxtel.Engine;

/// <summary>A set of the 32 object layers, one bit each. The default holds none.</summary>
public readonly record struct LayerSet(int Bits)
{
    private const int LastLayer = 31;

    public static LayerSet None => default;

    public static LayerSet All => new(~0);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
        {
            // A shift count wraps at 32: unchecked, layer 32 would set layer 0.
            ArgumentOutOfRangeException.ThrowIfNegative(layer);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(layer, LastLayer);
            bits |= 1 << layer;
        }
        return new LayerSet(bits);
    }

    /// <summary>
    /// Not &gt; 0, because layer 31 is the sign bit.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
