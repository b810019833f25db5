using System.Runtime.InteropServices;

namespace Moxtel.Bastivo.Desktop;

/// <summary>Whether instances are byte for byte as they were, and so leave exactly the pixels that they left.</summary>
internal static class SameInstances
{
    public static bool Are(ReadOnlySpan<MeshInstance> now, ReadOnlySpan<MeshInstance> before) =>
        MemoryMarshal.AsBytes(now).SequenceEqual(MemoryMarshal.AsBytes(before));

    public static bool Is(in MeshInstance now, in MeshInstance before) =>
        Are(new ReadOnlySpan<MeshInstance>(in now), new ReadOnlySpan<MeshInstance>(in before));
}
