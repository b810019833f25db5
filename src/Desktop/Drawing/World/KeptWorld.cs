using Silk.NET.OpenGL;

namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// The still part of the world as the camera last saw it: its colour and depth, what sunlight each pixel had before the
/// still casters shaded it, and which way the surface there faces. A frame starts from it and draws only what moved.
/// The textures stay bound to units of their own, for <see cref="MoverShadows"/> to read.
/// </summary>
internal sealed unsafe class KeptWorld
{
    public const int DepthUnit = 3, SunlightUnit = 4, FacingUnit = 5;

    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly uint colors, sunlight, facing, depths;
    private (uint Width, uint Height) size;

    public KeptWorld(GL gl)
    {
        this.gl = gl;
        framebuffer = gl.GenFramebuffer();
        (colors, sunlight, facing, depths) = (gl.GenTexture(), gl.GenTexture(), gl.GenTexture(), gl.GenTexture());
    }

    /// <summary>Makes this the target of drawing, emptied if asked, and of the viewport's size.</summary>
    public void Begin(Viewport viewport, bool empty)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != ((uint)viewport.Width, (uint)viewport.Height))
            Resize(((uint)viewport.Width, (uint)viewport.Height));

        gl.Aim(size, empty);
    }

    /// <summary>
    /// Copies the kept colour and depth into the framebuffer that is the target of drawing, in the rectangles given,
    /// each widened by so many pixels.
    /// </summary>
    public void CopyToTarget(ReadOnlySpan<(int Left, int Bottom, int Width, int Height)> rectangles, int widenedBy)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        foreach (var (left, bottom, width, height) in rectangles)
        {
            var (fromX, fromY) = (Math.Max(left - widenedBy, 0), Math.Max(bottom - widenedBy, 0));
            var toX = Math.Min(left + width + widenedBy, (int)size.Width);
            var toY = Math.Min(bottom + height + widenedBy, (int)size.Height);
            gl.BlitFramebuffer(fromX, fromY, toX, toY, fromX, fromY, toX, toY,
                ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        }
    }

    /// <summary>Reads the kept depth back, for what moves behind it to be known as hidden.</summary>
    public void ReadDepth(KeptDepthTiles into)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        var width = size.Width;
        into.Read((int)size.Width, (int)size.Height, (bottom, rows, depths) =>
            gl.ReadPixels(0, bottom, width, (uint)rows, PixelFormat.DepthComponent, PixelType.Float, depths));
    }

    private void Resize((uint Width, uint Height) newSize)
    {
        size = newSize;
        Attach(colors, 0, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba);
        Attach(sunlight, SunlightUnit, FramebufferAttachment.ColorAttachment1, InternalFormat.Rgba8, PixelFormat.Rgba);
        Attach(facing, FacingUnit, FramebufferAttachment.ColorAttachment2, InternalFormat.Rgba8, PixelFormat.Rgba);

        // The depth is copied into the world's own depth buffer, and so shares its format.
        Attach(depths, DepthUnit, FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24,
            PixelFormat.DepthComponent);
        gl.DrawBuffers(3, [GLEnum.ColorAttachment0, GLEnum.ColorAttachment1, GLEnum.ColorAttachment2]);
        gl.ReadBuffer(ReadBufferMode.ColorAttachment0);
    }

    private void Attach(uint texture, int unit, FramebufferAttachment attachment, InternalFormat format, PixelFormat layout)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, size.Width, size.Height, 0, layout,
            layout == PixelFormat.DepthComponent ? PixelType.UnsignedInt : PixelType.UnsignedByte, null);
        gl.FilterNearest();
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, attachment, texture, 0);
        gl.ActiveTexture(TextureUnit.Texture0);
    }
}
