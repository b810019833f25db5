using Silk.NET.OpenGL;
using Texture = Moxtel.Engine.Texture;

namespace Moxtel.Bastivo.Desktop;

/// <summary>The engine's textures on the GPU, filtered linearly and kept up with what is written to them.</summary>
internal sealed class GpuTextures(GL gl) : GpuCache<Texture, uint>
{
    /// <summary>Binds a texture to the active unit, which every pass leaves at 0.</summary>
    public void Bind(Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, CopyOf(texture));
        if (texture.TakeChangedRows(out var first, out var count))
        {
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, first, (uint)texture.Width, (uint)count,
                PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels[(first * texture.Width * Texture.BytesPerPixel)..]);
        }
    }

    protected override uint Upload(Texture texture)
    {
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.FilterLinearly(texture.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);
        texture.TakeChangedRows(out _, out _);
        return handle;
    }

    protected override void Release(uint handle) => gl.DeleteTexture(handle);
}
