using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// Draws rectangles of the target with whatever program is in use, in one call. The program reads each corner at
/// location 0, from (0, 0) at the target's bottom left to (1, 1) at its top right.
/// </summary>
internal sealed class ScreenRectangles(GL gl)
{
    /// <summary>A vertex shader that puts the rectangles where they are given, for programs that need nothing more.</summary>
    public const string Vertex = """
        layout(location = 0) in vec2 corner;

        void main() { gl_Position = vec4(corner * 2 - 1, 0, 1); }
        """;

    private readonly uint layout = gl.GenVertexArray();
    private readonly uint buffer = gl.GenBuffer();
    private readonly List<Vector2> corners = [];
    private bool described;

    /// <summary>The rectangles are given in pixels of a target of this size.</summary>
    public void Draw(ReadOnlySpan<(int Left, int Bottom, int Width, int Height)> rectangles, Vector2 target)
    {
        corners.Clear();
        foreach (var (left, low, width, height) in rectangles)
        {
            var (from, to) = (new Vector2(left, low) / target, new Vector2(left + width, low + height) / target);
            // Split as a strip of four would be, so that what is interpolated rounds as it always did.
            var (lowRight, highLeft) = (new Vector2(to.X, from.Y), new Vector2(from.X, to.Y));
            corners.AddRange([from, lowRight, highLeft, highLeft, lowRight, to]);
        }

        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        if (!described)
        {
            gl.DescribeFloats([2]);
            described = true;
        }

        gl.BufferData<Vector2>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
    }
}
