using System.Runtime.InteropServices;

namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// Tells which of a frame's shadow casters can keep the depth they left in earlier frames. A batch is kept once its
/// instances have stayed byte for byte the same for a while, and dropped as soon as they change or it is gone.
/// </summary>
public sealed class StillCasters
{
    /// <summary>
    /// How long a caster stays the same before it is kept. What moves now and then would otherwise cost a redraw of
    /// everything kept, each time it moved.
    /// </summary>
    public const int FramesToSettle = 30;

    private const int FramesRemembered = 600;
    private const int FramesBetweenSweeps = 60;

    private readonly Dictionary<Mesh, Caster> byMesh = [];
    private readonly List<CasterDepth> depths = [];
    private Matrix4x4 lastProjection;
    private bool keptAreDrawn;
    private int kept, keptLooked;
    private long frame;

    // This frame's instances of every caster, one after another, and those of the frame before.
    private MeshInstance[] now = [], before = [];
    private int used;

    /// <summary>Whatever is kept must be drawn afresh into the kept depth, which holds nothing else.</summary>
    public bool MustRedraw { get; private set; }

    /// <summary>False while the projection moves: then every caster is drawn afresh and nothing is kept.</summary>
    public bool Keeps { get; private set; }

    /// <summary>Whether a caster is kept from this frame on, and so is drawn into the kept depth.</summary>
    public bool AnyJoining { get; private set; }

    /// <summary>What becomes of each caster looked at this frame, in the order of looking.</summary>
    public ReadOnlySpan<CasterDepth> Depths => CollectionsMarshal.AsSpan(depths);

    public void Begin(in Matrix4x4 projection)
    {
        frame++;
        depths.Clear();
        Keeps = projection == lastProjection;
        lastProjection = projection;
        keptAreDrawn &= Keeps;
        MustRedraw = Keeps && !keptAreDrawn;
        (keptLooked, AnyJoining) = (0, false);
    }

    public void Look(Mesh mesh, ReadOnlySpan<MeshInstance> instances)
    {
        ref var caster = ref CollectionsMarshal.GetValueRefOrAddDefault(byMesh, mesh, out var known);
        var wasKept = caster.Kept;
        if (known && caster.LastSeen == frame - 1 && Bytes(instances).SequenceEqual(Bytes(caster.Before(before))))
            caster.SameFrames++;
        else
        {
            caster.SameFrames = 0;
            if (wasKept)
                Drop(ref caster);
        }

        caster.LastSeen = frame;
        (caster.Start, caster.Count) = (Remember(instances), instances.Length);
        if (!caster.Kept && caster.SameFrames >= FramesToSettle)
            (caster.Kept, kept) = (true, kept + 1);
        if (caster.Kept)
            keptLooked++;

        var depth = !Keeps || !caster.Kept ? CasterDepth.Fresh : wasKept ? CasterDepth.Kept : CasterDepth.Joining;
        AnyJoining |= depth == CasterDepth.Joining;
        depths.Add(depth);
    }

    public void End()
    {
        // A kept caster that was not looked at is gone, and its depth with it.
        if (kept > keptLooked)
        {
            foreach (var mesh in byMesh.Keys)
            {
                ref var caster = ref CollectionsMarshal.GetValueRefOrNullRef(byMesh, mesh);
                if (caster.Kept && caster.LastSeen != frame)
                    Drop(ref caster);
            }
        }

        keptAreDrawn |= Keeps;
        (before, now, used) = (now, before, 0);
        if (frame % FramesBetweenSweeps == 0)
            Sweep();
    }

    private static ReadOnlySpan<byte> Bytes(ReadOnlySpan<MeshInstance> instances) => MemoryMarshal.AsBytes(instances);

    /// <summary>Copies this frame's instances of a caster to compare them with the next frame's; returns where.</summary>
    private int Remember(ReadOnlySpan<MeshInstance> instances)
    {
        if (used + instances.Length > now.Length)
            Array.Resize(ref now, Math.Max(used + instances.Length, now.Length * 2));

        instances.CopyTo(now.AsSpan(used));
        used += instances.Length;
        return used - instances.Length;
    }

    private void Drop(ref Caster caster)
    {
        (caster.Kept, kept) = (false, kept - 1);
        MustRedraw = Keeps;
    }

    private void Sweep()
    {
        foreach (var (mesh, caster) in byMesh)
        {
            if (frame - caster.LastSeen > FramesRemembered)
                byMesh.Remove(mesh);
        }
    }

    /// <summary>Where a caster's instances of the last frame it was in are, and how long they have stayed the same.</summary>
    private struct Caster
    {
        public int Start, Count, SameFrames;
        public long LastSeen;
        public bool Kept;

        public readonly ReadOnlySpan<MeshInstance> Before(MeshInstance[] frameBefore) => frameBefore.AsSpan(Start, Count);
    }
}

[Flags]
public enum CasterDepth
{
    /// <summary>Drawn this frame over the kept depth.</summary>
    Fresh = 1,

    /// <summary>Already in the kept depth.</summary>
    Kept = 2,

    /// <summary>Kept from this frame on, and so drawn into the kept depth.</summary>
    Joining = 4,
}
