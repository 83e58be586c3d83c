using SDL;
using Serilog;
using SkiaSharp;
using static SDL.SDL3;

namespace Varkune;

/// <summary>The native window. It appears when told, so that a failed start shows none.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Varkune";

    const string IconPath = "Art/AppIcon";
    const int IconSide = 128;
    const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    readonly SDL_Window* window;
    readonly IWindowSurface surface;
    bool isShown;

    public GameWindow(WindowOptions options, ILogger logger)
    {
        StartVideo();
        GlSurface.RequestFormat();
        window = Create(options, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlSurface.TryCreate(window, options.VSync) is { } gl)
            surface = gl;
        else
        {
            logger.Information("Drawing on the CPU, as OpenGL failed: {Reason:l}", SDL_GetError());
            SDL_DestroyWindow(window);

            // X11 takes pixels as they are; SDL would try OpenGL again first, and remake the window to do so.
            if (SDL_GetCurrentVideoDriver() == "x11")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = Create(options, 0);
            surface = window is not null
                ? new CpuSurface(window)
                : throw DisplayException.FromSdl("The window cannot be opened");
        }

        SDL_SetWindowMinimumSize(window, SizeOption.SmallestWidth, SizeOption.SmallestHeight);
        SetIcon();
    }

    public Vector2 PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <inheritdoc cref="IWindowSurface.IsSoftware"/>
    public bool IsSoftware => surface.IsSoftware;

    public bool IsMinimized => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Pixels to one unit of the coordinates that the mouse is reported in.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(window);

    public void ToggleFullscreen() => SDL_SetWindowFullscreen(window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    /// <summary>Whether the window has appeared; it waits for <see cref="Show"/>.</summary>
    public bool IsShown => isShown;

    /// <summary>A canvas of the window's size, or null while the window has none.</summary>
    public SKCanvas? BeginFrame() =>
        PixelSize is { X: > 0, Y: > 0 } size ? surface.BeginFrame(new SKSizeI((int)size.X, (int)size.Y)) : null;

    public void Show() => isShown = isShown || SDL_ShowWindow(window);

    public void EndFrame() => surface.EndFrame();

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw DisplayException.FromSdl("No display was found");

        // Left to itself SDL would settle for a driver that shows nothing, and the game would seem to hang.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new DisplayException("No display was found.");
    }

    static SDL_Window* Create(WindowOptions options, SDL_WindowFlags flags)
    {
        var size = options.Size * DisplayScaleFor(options.Size);
        if (options.Fullscreen)
            flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
        return SDL_CreateWindow(Title, (int)size.X, (int)size.Y, CommonFlags | flags);
    }

    // Some systems count a window in pixels and leave the enlarging to us; it goes only as far as the display allows.
    static float DisplayScaleFor(Vector2 size)
    {
        const float RoomForFrame = 0.9f;

        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(display, &usable))
            return 1;

        var room = new Vector2(usable.w, usable.h) * RoomForFrame / size;
        return MathF.Max(1, MathF.Min(SDL_GetDisplayContentScale(display), MathF.Min(room.X, room.Y)));
    }

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;

    void SetIcon()
    {
        var icon = AssetLibrary.Bundled.Sprite(IconPath);
        using var pixels = new SharedPixels(new SKSizeI(IconSide, IconSide), SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        pixels.Canvas.Scale(IconSide / icon.Size.X);
        icon.Paint(pixels.Canvas);
        SDL_SetWindowIcon(window, pixels.Surface);
    }
}
