namespace Moxtel.Bastivo.Desktop;

/// <summary>Keeps a copy of each thing on the GPU while it is being drawn, and releases it some seconds after.</summary>
internal abstract class GpuCache<TSource, TCopy> where TSource : class
{
    private const int FramesKept = 600;
    private const int FramesBetweenSweeps = 60;

    private readonly Dictionary<TSource, (TCopy Copy, long LastUsed)> entries = [];
    private long frame;

    public virtual void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;

        foreach (var (source, (copy, lastUsed)) in entries)
        {
            if (frame - lastUsed <= FramesKept)
                continue;

            Release(copy);
            entries.Remove(source);
        }
    }

    /// <summary>Keeps a thing on the GPU through a frame that does not draw it.</summary>
    public void Hold(TSource source) => CopyOf(source);

    protected TCopy CopyOf(TSource source)
    {
        var copy = entries.TryGetValue(source, out var entry) ? entry.Copy : Upload(source);
        entries[source] = (copy, frame);
        return copy;
    }

    protected abstract TCopy Upload(TSource source);

    protected abstract void Release(TCopy copy);
}
