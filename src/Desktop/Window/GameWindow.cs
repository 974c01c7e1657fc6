using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Brindlemoor.Desktop;

/// <summary>The window with its OpenGL context. Only one is open at a time.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Brindlemoor";
    private const float MostOfDisplayHeight = 0.92f;

    // The bindings name no constant for this hint.
    private const string X11SecondInputHint = "SDL_VIDEO_X11_XINPUT2";

    private static readonly Vector2Int PreferredSize = new(540, 960);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    private GameWindow(Vector2Int? size, bool visible)
    {
        // The icon is the first picture painted, and waking the vector graphics library for it takes about as long as
        // opening the window: the two go side by side.
        var icon = visible ? Task.Run(WindowIcon.Paint) : null;
        StartVideo(visible);
        var (width, height) = size ?? SizeThatFits();
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(Title, width, height, Flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw Failure("Brindlemoor needs OpenGL 3.3, which this display does not offer");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        if (!visible)
            return;

        SDL_SetWindowMinimumSize(window, SizeOption.Smallest, SizeOption.Smallest);
        SetIcon(icon!.Result);
        SDL_ShowWindow(window);
        SDL_StartTextInput(window);
        WaitsForDisplay = true;
    }

    public GL Gl { get; }

    public string GraphicsName => $"{Gl.GetStringS(StringName.Renderer)}, OpenGL {Gl.GetStringS(StringName.Version)}";

    public WindowLayout Layout
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new WindowLayout(new(Math.Max(width, 1), Math.Max(height, 1)), SDL_GetWindowPixelDensity(window));
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Whether <see cref="Present"/> keeps in step with the display, where the driver can.</summary>
    public bool WaitsForDisplay
    {
        get;
        set
        {
            field = value;
            SDL_GL_SetSwapInterval(value ? 1 : 0);
        }
    }

    /// <summary>Opens a window of the given size, or of the usual one as far as the display has room.</summary>
    public static GameWindow Open(Vector2Int? size) => new(size, visible: true);

    /// <summary>A window that is never shown, for its context alone: enough for a renderer's captures.</summary>
    public static GameWindow OpenHidden() => new(new Vector2Int(64, 64), visible: false);

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static void StartVideo(bool needsDisplay)
    {
        NativeHeap.KeepFreedMemory();
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "brindlemoor");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Under a window manager that grabs the button to focus on click, X11's second input extension hands every
        // click over twice, so one press would buy two levels. The core events carry all that the game reads.
        SDL_SetHint(X11SecondInputHint, "0");

        // Merely asking for a Wayland display where there is none prints errors.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL quietly falls back to a driver that shows nothing.
        if (
            !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (needsDisplay && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        )
        {
            SDL_Quit();
            throw new StartupException("Brindlemoor needs a display to open its window on, and found none.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    private static StartupException Failure(string problem)
    {
        var failure = new StartupException($"{problem} ({SDL_GetError()}).");
        SDL_Quit();
        return failure;
    }

    private static Vector2Int SizeThatFits()
    {
        // Some systems size windows in pixels however dense the display is, and report a scale to make up for it.
        var display = SDL_GetPrimaryDisplay();
        var height = PreferredSize.Y * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            height = Math.Min(height, room.h * MostOfDisplayHeight);
        return new Vector2Int((int)(height * PreferredSize.X / PreferredSize.Y), (int)height);
    }

    private void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PIXELFORMAT_RGBA32,
                (nint)pixels,
                icon.Width * 4
            );
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
