using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quorvex.Desktop.Windowing;

/// <summary>The window with its OpenGL context. The game fills it, up to a shape of 3:4; beyond that there are bars at the sides.</summary>
internal sealed unsafe class GameWindow : IClipboard, IDisposable
{
    private const float PhoneShape = 9f / 16;
    private const float WidestShape = 3f / 4;
    private const float MonitorShare = 0.9f;
    private const int SmallestHeight = 320;

    /// <summary>A software renderer cannot fill more than this at a playable rate, and few monitors are taller.</summary>
    private const int TallestStartHeight = 1200;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <summary>With no size, the window is as large as fits the monitor.</summary>
    public GameWindow((int Width, int Height)? size, bool hidden = false)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (!hidden && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
            throw new StartupException("Quorvex needs a display, and none could be opened.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var (width, height) = size ?? SizeForMonitor();
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow("Quorvex", width, height, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartupException($"Quorvex needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(window, (int)(SmallestHeight * PhoneShape), SmallestHeight);
        SDL_GL_SetSwapInterval(1);
        SDL_StartTextInput(window);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Measure();
    }

    public GL Gl { get; }

    /// <summary>The part of the window that the game fills, in pixels.</summary>
    public Vector2 GameSize { get; private set; }

    /// <summary>The width of the bar on the left, in pixels.</summary>
    public int GameLeft { get; private set; }

    public bool IsMinimized => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public int RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window)) is var mode && mode is not null && mode->refresh_rate > 0
            ? Scalar.Round(mode->refresh_rate)
            : 60;

    string IClipboard.Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var gameWidth = Math.Min(width, (int)(height * WidestShape));
        GameSize = Vector2.Max(new Vector2(gameWidth, height), Vector2.One);
        GameLeft = (width - gameWidth) / 2;
    }

    /// <summary>From the window's points, counted from its top left, to the game's pixels.</summary>
    public Vector2 ToGame(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        return new Vector2(x * density - GameLeft, GameSize.Y - y * density);
    }

    public void SetIcon(Engine.Imaging.Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface =
                SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Swap() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static (int Width, int Height) SizeForMonitor()
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? (int)(usable.h * MonitorShare) : 960;
        var height = Math.Clamp(room, SmallestHeight, TallestStartHeight);
        return ((int)(height * PhoneShape), height);
    }
}
