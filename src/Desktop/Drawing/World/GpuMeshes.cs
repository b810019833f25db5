using Silk.NET.OpenGL;

namespace Moxtel.Bastivo.Desktop;

/// <summary>The engine's meshes on the GPU, and the drawing of their instances.</summary>
internal sealed unsafe class GpuMeshes : GpuCache<Mesh, (GpuMeshes.Shape Full, GpuMeshes.Shape Outline)>
{
    // Without a graphics card, this thread transforms the vertices of each call and the rasteriser's threads fill
    // pixels only once what was drawn is flushed to them. Flushing every so many corners lets them fill one part of a
    // busy pass while this thread transforms the next. Each flush costs a little: in the busiest battle, flushing half
    // or twice as often did less well.
    private const long CornersPerFlush = 15_000;

    private readonly GL gl;
    private readonly uint instanceBuffer;
    private long cornersUnflushed;

    public GpuMeshes(GL gl)
    {
        this.gl = gl;
        instanceBuffer = gl.GenBuffer();

        // A face is shaded by its first corner, as the layout of its corners expects.
        gl.ProvokingVertex(VertexProvokingMode.FirstVertexConvention);
    }

    public void Draw(Mesh mesh, ReadOnlySpan<MeshInstance> instances) => Draw(CopyOf(mesh).Full, instances);

    /// <summary>Draws positions alone. Faces then share their corners, which leaves far fewer vertices to transform.</summary>
    public void DrawOutline(Mesh mesh, ReadOnlySpan<MeshInstance> instances) => Draw(CopyOf(mesh).Outline, instances);

    /// <summary>Ends the frame's drawing of meshes, which the frame itself flushes when it ends.</summary>
    public override void EndFrame()
    {
        cornersUnflushed = 0;
        base.EndFrame();
    }

    protected override (Shape Full, Shape Outline) Upload(Mesh mesh)
    {
        var (vertices, indices) = FacetCorners.Of(mesh.Vertices);
        var (positions, outline) = Shared(Array.ConvertAll(mesh.Vertices.ToArray(), vertex => vertex.Position));
        return (Upload(vertices, indices, [3, 3, 4]), Upload(positions, outline, [3]));
    }

    protected override void Release((Shape Full, Shape Outline) copy)
    {
        foreach (var shape in (ReadOnlySpan<Shape>)[copy.Full, copy.Outline])
        {
            gl.DeleteVertexArray(shape.Layout);
            gl.DeleteBuffers([shape.Vertices, shape.Indices]);
        }
    }

    private void Draw(Shape shape, ReadOnlySpan<MeshInstance> instances)
    {
        gl.BindVertexArray(shape.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, shape.IndexCount, DrawElementsType.UnsignedInt, null, (uint)instances.Length);
        cornersUnflushed += shape.IndexCount * instances.Length;
        if (cornersUnflushed < CornersPerFlush)
            return;

        gl.Flush();
        cornersUnflushed = 0;
    }

    /// <summary>The corners with each that recurs taken once, and the place of each corner among them.</summary>
    private static (Vector3[] Distinct, int[] Indices) Shared(Vector3[] corners)
    {
        var indexOf = new Dictionary<Vector3, int>(corners.Length);
        var distinct = new List<Vector3>(corners.Length);
        var indices = new int[corners.Length];
        for (var corner = 0; corner < corners.Length; corner++)
        {
            if (indexOf.TryAdd(corners[corner], distinct.Count))
                distinct.Add(corners[corner]);
            indices[corner] = indexOf[corners[corner]];
        }

        return ([.. distinct], indices);
    }

    private Shape Upload<TVertex>(TVertex[] vertices, int[] indices, ReadOnlySpan<int> attributeSizes)
        where TVertex : unmanaged
    {
        var shape = new Shape(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), (uint)indices.Length);
        gl.BindVertexArray(shape.Layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, shape.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, shape.Vertices);
        gl.BufferData<TVertex>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        gl.DescribeFloats(attributeSizes);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.DescribeFloats([4, 4, 4, 4, 4, 4], firstLocation: 3, perInstance: true);
        return shape;
    }

    internal readonly record struct Shape(uint Layout, uint Vertices, uint Indices, uint IndexCount);
}
