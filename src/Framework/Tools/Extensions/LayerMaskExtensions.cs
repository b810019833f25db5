namespace Moxtel.Tools;

public static class LayerMaskExtensions
{
    /// <summary>The layer of a set that holds just one.</summary>
    public static int GetIndex(this LayerSet mask) => (int)Math.Round(Math.Log2((uint)mask.Bits));
}
