namespace Moxtel.Bastivo.Desktop;

/// <summary>Arrays kept from frame to frame: they grow as they must and never shrink, so a frame seldom allocates.</summary>
internal static class GrowingArrays
{
    /// <summary>Makes the array hold at least so many, keeping what it held; when it grows, it at least doubles.</summary>
    public static void Fit<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            Array.Resize(ref array, Math.Max(length, array.Length * 2));
    }
}
