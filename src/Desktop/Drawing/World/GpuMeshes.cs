using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Moxtel.Bastivo.Desktop;

/// <summary>The engine's meshes on the GPU, and the drawing of their instances.</summary>
internal sealed unsafe class GpuMeshes(GL gl) : GpuCache<Mesh, (GpuMeshes.Shape Full, GpuMeshes.Shape Outline)>
{
    private readonly uint instanceBuffer = gl.GenBuffer();

    public void Draw(Mesh mesh, ReadOnlySpan<MeshInstance> instances) => Draw(CopyOf(mesh).Full, instances);

    /// <summary>Draws positions alone. Faces then share their corners, which leaves far fewer vertices to transform.</summary>
    public void DrawOutline(Mesh mesh, ReadOnlySpan<MeshInstance> instances) => Draw(CopyOf(mesh).Outline, instances);

    /// <summary>Keeps a mesh on the GPU through a frame that does not draw it.</summary>
    public void Hold(Mesh mesh) => CopyOf(mesh);

    protected override (Shape Full, Shape Outline) Upload(Mesh mesh)
    {
        var vertices = mesh.Vertices.ToArray();
        return (Upload(vertices, [3, 3, 4]), Upload(Array.ConvertAll(vertices, vertex => vertex.Position), [3]));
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
    }

    private Shape Upload<TVertex>(TVertex[] corners, ReadOnlySpan<int> attributeSizes) where TVertex : unmanaged
    {
        var indexOf = new Dictionary<TVertex, int>(corners.Length);
        var distinct = new List<TVertex>(corners.Length);
        var indices = new int[corners.Length];
        for (var corner = 0; corner < corners.Length; corner++)
        {
            if (indexOf.TryAdd(corners[corner], distinct.Count))
                distinct.Add(corners[corner]);
            indices[corner] = indexOf[corners[corner]];
        }

        var shape = new Shape(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), (uint)indices.Length);
        gl.BindVertexArray(shape.Layout);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, shape.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, shape.Vertices);
        gl.BufferData<TVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(distinct), BufferUsageARB.StaticDraw);
        gl.DescribeFloats(attributeSizes);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.DescribeFloats([4, 4, 4, 4, 4, 4], firstLocation: 3, perInstance: true);
        return shape;
    }

    internal readonly record struct Shape(uint Layout, uint Vertices, uint Indices, uint IndexCount);
}
