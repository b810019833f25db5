namespace Moxtel.Saves.Packer;

/// <summary>
/// Bounds that no honest save comes near and that keep a hostile one from exhausting time, memory or the stack.
/// They hold for writing too: a file that the next start would refuse must not replace one that it can read.
/// </summary>
public static class SaveLimits
{
    public const int MaxFileBytes = 4 * 1024 * 1024;
    public const int MaxDepth = 32;

    internal static void CheckSize(long bytes)
    {
        if (bytes > MaxFileBytes)
            throw new InvalidDataException($"The save is larger than {MaxFileBytes} bytes.");
    }

    internal static void CheckDepth(int depth)
    {
        if (depth > MaxDepth)
            throw new InvalidDataException($"The save is nested more than {MaxDepth} levels deep.");
    }
}
