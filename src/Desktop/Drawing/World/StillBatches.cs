using System.Runtime.InteropServices;

namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// Tells which of a frame's batches can keep what they left in an image of earlier frames. A batch is kept once its
/// instances have stayed byte for byte the same for a while, and dropped as soon as they change or it is gone. The image
/// holds only what is kept, and only while the view it was drawn from stays; a new view draws every batch afresh.
/// </summary>
/// <param name="framesToSettleView">
/// How long a view must stay before anything is kept in it, so that a view that stops only for a moment does not cost a
/// redraw of the image.
/// </param>
/// <param name="keepsNothing">Draws every batch afresh in every frame, to see what the kept image would change.</param>
public class StillBatches<TStyle, TView>(int framesToSettleView, bool keepsNothing = false)
    where TStyle : notnull
    where TView : struct, IEquatable<TView>
{
    /// <summary>
    /// How long a batch stays the same before it is kept. What moves now and then would otherwise cost a redraw of
    /// everything kept, each time it moved.
    /// </summary>
    public const int FramesToSettle = 30;

    private const int FramesRemembered = 600;
    private const int FramesBetweenSweeps = 60;

    private readonly Dictionary<TStyle, Tracked> byStyle = [];
    private readonly List<Keeping> states = [];
    private readonly List<TStyle> gone = [];
    private TView lastView;
    private int framesInView;
    private bool keptAreDrawn;
    private int kept, keptLooked;

    // How many batches the frame before looked at, and how many of them this one has looked at again.
    private int lookedBefore, lookedAgain;
    private long frame;

    // This frame's instances of every batch, one after another, and those of the frame before.
    private MeshInstance[] now = [], before = [];
    private int used;

    /// <summary>Whatever is kept must be drawn afresh into the kept image, which holds nothing else.</summary>
    public bool MustRedraw { get; private set; }

    /// <summary>False while the view moves: then every batch is drawn afresh and nothing is kept.</summary>
    public bool Keeps { get; private set; }

    /// <summary>Whether a batch is kept from this frame on, and so is drawn into the kept image.</summary>
    public bool AnyJoining { get; private set; }

    /// <summary>Whether a batch of this frame is already in the kept image, and so is not drawn.</summary>
    public bool AnyKept { get; private set; }

    /// <summary>What becomes of each batch looked at this frame, in the order of looking.</summary>
    public ReadOnlySpan<Keeping> States => CollectionsMarshal.AsSpan(states);

    /// <summary>The batches that the frame before had and this one has not, once it has <see cref="End"/>ed.</summary>
    public ReadOnlySpan<TStyle> Gone => CollectionsMarshal.AsSpan(gone);

    /// <summary>
    /// The instances that a batch had in the frame before, whether this frame has it or not, once it has
    /// <see cref="End"/>ed; none if that frame had not.
    /// </summary>
    public ReadOnlySpan<MeshInstance> Before(TStyle style)
    {
        if (!byStyle.TryGetValue(style, out var batch))
            return [];

        // The frame before's instances are in the array that this frame's were not copied to.
        return batch.LastSeen == frame ? now.AsSpan(batch.StartBefore, batch.CountBefore)
            : batch.LastSeen == frame - 1 ? now.AsSpan(batch.Start, batch.Count) : [];
    }

    public void Begin(in TView view)
    {
        frame++;
        (lookedBefore, lookedAgain) = (states.Count, 0);
        states.Clear();
        framesInView = view.Equals(lastView) ? framesInView + 1 : 0;
        Keeps = !keepsNothing && framesInView > framesToSettleView;
        lastView = view;
        keptAreDrawn &= Keeps;
        MustRedraw = Keeps && !keptAreDrawn;
        (keptLooked, AnyJoining, AnyKept) = (0, false, false);
    }

    public void Look(TStyle style, ReadOnlySpan<MeshInstance> instances)
    {
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(byStyle, style, out var known);
        var wasKept = batch.Kept;
        var inFrameBefore = known && batch.LastSeen == frame - 1;
        (batch.StartBefore, batch.CountBefore) = inFrameBefore ? (batch.Start, batch.Count) : (0, 0);
        if (inFrameBefore)
            lookedAgain++;
        if (inFrameBefore && SameInstances.Are(instances, before.AsSpan(batch.Start, batch.Count)))
            batch.SameFrames++;
        else
        {
            batch.SameFrames = 0;
            if (wasKept)
                Drop(ref batch);
        }

        batch.LastSeen = frame;
        (batch.Start, batch.Count) = (Remember(instances), instances.Length);
        if (!batch.Kept && batch.SameFrames >= FramesToSettle)
            (batch.Kept, kept) = (true, kept + 1);
        if (batch.Kept)
            keptLooked++;

        var state = !Keeps || !batch.Kept ? Keeping.Fresh : wasKept ? Keeping.Kept : Keeping.Joining;
        AnyJoining |= state == Keeping.Joining;
        AnyKept |= state == Keeping.Kept;
        states.Add(state);
    }

    public void End()
    {
        gone.Clear();
        if (lookedAgain < lookedBefore)
        {
            foreach (var (style, batch) in byStyle)
            {
                if (batch.LastSeen == frame - 1)
                    gone.Add(style);
            }
        }

        // A kept batch that was not looked at is gone, and what it left in the image with it.
        if (kept > keptLooked)
        {
            foreach (var style in byStyle.Keys)
            {
                ref var batch = ref CollectionsMarshal.GetValueRefOrNullRef(byStyle, style);
                if (batch.Kept && batch.LastSeen != frame)
                    Drop(ref batch);
            }
        }

        keptAreDrawn |= Keeps;
        (before, now, used) = (now, before, 0);
        if (frame % FramesBetweenSweeps == 0)
            Sweep();
    }

    /// <summary>Copies this frame's instances of a batch to compare them with the next frame's; returns where.</summary>
    private int Remember(ReadOnlySpan<MeshInstance> instances)
    {
        GrowingArrays.Fit(ref now, used + instances.Length);
        instances.CopyTo(now.AsSpan(used));
        used += instances.Length;
        return used - instances.Length;
    }

    private void Drop(ref Tracked batch)
    {
        (batch.Kept, kept) = (false, kept - 1);
        MustRedraw = Keeps;
    }

    private void Sweep()
    {
        foreach (var (style, batch) in byStyle)
        {
            if (frame - batch.LastSeen > FramesRemembered)
                byStyle.Remove(style);
        }
    }

    /// <summary>
    /// Where a batch's instances of the last frame it was in are, and of the frame before that if it was in it too, and
    /// how long they have stayed the same.
    /// </summary>
    private struct Tracked
    {
        public int Start, Count, StartBefore, CountBefore, SameFrames;
        public long LastSeen;
        public bool Kept;
    }
}

[Flags]
public enum Keeping
{
    /// <summary>Drawn this frame over the kept image.</summary>
    Fresh = 1,

    /// <summary>Already in the kept image.</summary>
    Kept = 2,

    /// <summary>Kept from this frame on, and so drawn into the kept image.</summary>
    Joining = 4,
}
