using Moxtel.Harness;

namespace Moxtel.Bastivo.Playtest;

/// <summary>What a stretch of frames cost. The time and the bytes are the mean of one frame.</summary>
internal sealed record FrameCost(int Frames, double Milliseconds, double SlowestMilliseconds, double Bytes, int FullCollections)
{
    /// <param name="goesOn">Asked before each frame with the number run so far; its own cost is not counted.</param>
    public static FrameCost Of(Driver game, Func<int, bool> goesOn)
    {
        GC.Collect();
        var collections = GC.CollectionCount(GC.MaxGeneration);
        var (frames, total, slowest, bytes) = (0, 0.0, 0.0, 0.0);
        for (; goesOn(frames); frames++)
        {
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Machine.Milliseconds);
            game.Frame();
            var taken = Machine.Milliseconds - start;
            (total, slowest) = (total + taken, Math.Max(slowest, taken));
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        return new(frames, total / frames, slowest, bytes / frames, GC.CollectionCount(GC.MaxGeneration) - collections);
    }

    public override string ToString() =>
        $"{Frames} frames of {Milliseconds:F3} ms and {Bytes:F0} bytes, the slowest {SlowestMilliseconds:F1} ms";
}
