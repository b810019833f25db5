using Silk.NET.OpenGL;

namespace Moxtel.Bastivo.Desktop;

/// <summary>Tells OpenGL how to read the buffer or the texture that is bound, and where to draw.</summary>
internal static unsafe class GlSetup
{
    public static void FilterLinearly(this GL gl, TextureWrapMode wrap)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
    }

    /// <summary>Has each pixel of the bound texture read alone, as it is where it was drawn.</summary>
    public static void FilterNearest(this GL gl)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
    }

    /// <summary>Draws over the whole of the bound framebuffer, of this size, emptied first if asked.</summary>
    public static void Aim(this GL gl, (uint Width, uint Height) size, bool empty)
    {
        gl.Viewport(0, 0, size.Width, size.Height);
        if (!empty)
            return;

        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Each element of the buffer is tightly packed float vectors of these sizes, at consecutive locations.</summary>
    public static void DescribeFloats(this GL gl, ReadOnlySpan<int> sizes, uint firstLocation = 0, bool perInstance = false)
    {
        var stride = 0;
        foreach (var size in sizes)
            stride += size * sizeof(float);

        var (location, offset) = (firstLocation, 0);
        foreach (var size in sizes)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, size, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(location++, perInstance ? 1u : 0);
            offset += size * sizeof(float);
        }
    }
}
