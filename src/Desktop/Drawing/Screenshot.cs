using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Moxtel.Bastivo.Desktop;

/// <summary>The picture of a window, as RGB bytes with the top row first.</summary>
public sealed class Screenshot
{
    private const int BytesPerPixel = 3;

    private readonly byte[] pixels;

    /// <summary>Reads the frame that is about to be shown: see <see cref="DesktopHost.RunFrame"/>.</summary>
    public Screenshot(GameWindow window)
    {
        (Width, Height) = (window.Viewport.WindowWidth, window.Viewport.WindowHeight);
        pixels = new byte[Width * Height * BytesPerPixel];
        window.Gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        window.Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgb, PixelType.UnsignedByte, pixels.AsSpan());

        // OpenGL gives the bottom row first. Reversing everything and then each row turns the picture over.
        pixels.AsSpan().Reverse();
        for (var row = 0; row < Height; row++)
            pixels.AsSpan(row * Width * BytesPerPixel, Width * BytesPerPixel).Reverse();
    }

    public int Width { get; }

    public int Height { get; }

    public Color ColorAt(int x, int y)
    {
        var at = (y * Width + x) * BytesPerPixel;
        return new Color(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f);
    }

    public unsafe void SavePng(string path)
    {
        fixed (byte* first = pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                Width, Height, SDL.SDL_PixelFormat.SDL_PIXELFORMAT_RGB24, (nint)first, Width * BytesPerPixel);
            var problem = SDL_SavePNG(surface, path) ? null : SDL_GetError();
            SDL_DestroySurface(surface);
            if (problem != null)
                throw new IOException($"{path} could not be written: {problem}");
        }
    }
}
