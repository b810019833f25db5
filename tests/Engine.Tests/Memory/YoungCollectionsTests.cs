/*
 * Checks the garbage collections made at the end of a frame, by reading the runtime's own counters
 * and object generations. Both tests run one frame first, so that what was allocated during set-up
 * is not counted with the frame under test.
 */
namespace Moxtel.Engine.Tests;

public sealed class YoungCollectionsTests : IDisposable
{
    private readonly EngineDriver engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_frame_that_made_a_quarter_megabyte_ends_by_collecting_the_young_objects()
    {
        engine.Frame(0);
        var before = GC.CollectionCount(1);
        var kept = new List<byte[]>();
        // 300 arrays of 1000 bytes make at least 300,000 bytes, above a quarter megabyte
        // (262,144).
        for (var made = 0L; made < 300 * 1024; made += 1024)
            kept.Add(new byte[1000]);

        engine.Frame(0);

        Assert.True(GC.CollectionCount(1) > before, "The frame's end collected nothing.");
        GC.KeepAlive(kept);
    }

    [Fact]
    public void A_settled_frame_leaves_even_what_it_made_after_asking_in_the_oldest_generation()
    {
        engine.Frame(0);
        Heap.Settle();
        // Made after Settle, so a collection inside that call could not have promoted it; the
        // frame's end has to.
        var madeAfter = new object();

        engine.Frame(0);

        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(madeAfter));
    }
}
