using SDL;
using Silk.NET.OpenGL;
using Spadetide.Desktop.Rendering;
using static SDL.SDL3;

namespace Spadetide.Desktop.Windowing;

/// <summary>The native window with its OpenGL context. Use it from the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Spadetide";
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const int MinimumWidth = 960;
    public const int MinimumHeight = 540;

    private const float UsualRefreshRate = 60;
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_GLContextState* context;

    /// <exception cref="HostException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow()
    {
        NativeHeap.KeepFreedMemory();
        StartVideo();
        RequestOpenGl();
        Handle = SDL_CreateWindow(Title, DefaultWidth, DefaultHeight, Flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new HostException($"{Title} needs OpenGL 3.3, which this machine does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(Handle, MinimumWidth, MinimumHeight);
        WaitsForDisplay = true;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Renderer = new FrameRenderer(Gl);
    }

    public GL Gl { get; }

    public FrameRenderer Renderer { get; }

    /// <summary>On a dense display this is larger than the size that the desktop gives the window.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public bool IsVisible => !HasAny(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    /// <summary>Pictures a second on the display that shows the window.</summary>
    public float RefreshRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    public bool KeepScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>Whether presenting a picture waits for the display's next refresh.</summary>
    public bool WaitsForDisplay
    {
        set => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Draws the application into the back buffer.</summary>
    public void Draw(App app)
    {
        (int width, int height) = PixelSize;
        Renderer.Draw(app, width, height);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>Gives the picture a size in pixels, and waits until the desktop has applied it.</summary>
    public void Resize(int width, int height)
    {
        float density = SDL_GetWindowPixelDensity(Handle);
        SDL_SetWindowSize(Handle, (int)(width / density), (int)(height / density));
        SDL_SyncWindow(Handle);
    }

    /// <summary>Keeps a window that nobody plays in from being taken for a hung one.</summary>
    public void DiscardEvents()
    {
        SDL_PumpEvents();
        SDL_FlushEvents(SDL_EventType.SDL_EVENT_FIRST, SDL_EventType.SDL_EVENT_LAST);
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !HasAny(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Without a display SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new HostException($"{Title} found no display to open its window on.");
    }

    private static void RequestOpenGl()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    private bool HasAny(SDL_WindowFlags flags) => (SDL_GetWindowFlags(Handle) & flags) != 0;
}
