using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Moxtel.Bastivo.Desktop;

/// <summary>The native window and its OpenGL 3.3 core context. Use it only on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Bastivo";

    // Leaves room for the title bar, which the desktop's usable area does not count.
    private const float ShareOfDesktop = 0.9f;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <param name="size">Left out, the window is the tallest portrait that fits the desktop.</param>
    public GameWindow((int Width, int Height)? size, bool waitsForDisplay)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);

        var (width, height) = size ?? SizeThatFitsDesktop();
        window = SDL_CreateWindow(Title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            SDL_Quit();
            throw new CannotStartException("Bastivo needs OpenGL 3.3, which this display does not offer.", ExitCode.NoGraphics);
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        SDL_SetWindowMinimumSize(window, 180, 320);
        SDL_ShowWindow(window);
    }

    public GL Gl { get; }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Viewport(width, height);
        }
    }

    /// <summary>Pixels for each unit in which the system reports the pointer; above 1 on some dense displays.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>Gives the window that size, as a player dragging its edges would, and waits until the display has.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
    }

    /// <summary>Typed text arrives only while it is asked for, so that no on-screen keyboard shows without a field.</summary>
    public bool ReceivesText
    {
        get => SDL_TextInputActive(window);
        set
        {
            if (value == ReceivesText)
                return;

            if (value)
                SDL_StartTextInput(window);
            else
                SDL_StopTextInput(window);
        }
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Without a display SDL may fall back on a driver that shows nothing.
        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev"))
            return;

        SDL_Quit();
        throw new CannotStartException("Bastivo found no display to open its window on.", ExitCode.NoGraphics);
    }

    private static (int Width, int Height) SizeThatFitsDesktop()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return (540, 960);

        var fit = new Viewport((int)(desktop.w * ShareOfDesktop), (int)(desktop.h * ShareOfDesktop));
        return (fit.Width, fit.Height);
    }
}
