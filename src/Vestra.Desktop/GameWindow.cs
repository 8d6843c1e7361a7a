using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vestra.Desktop;

/// <summary>The native window and its OpenGL canvas, into which the virtual screen is letterboxed.</summary>
sealed unsafe class GameWindow : IPlatform, IDisposable
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    const long TextureBudget = 192 << 20;
    const float ShareOfDesktop = 0.9f;

    readonly Vector2 screen;
    readonly SDL_GLContextState* context;
    readonly GRContext gpu;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    /// <param name="chatty">Lets the drivers print what they have to say.</param>
    /// <param name="beforeOpening">Runs while the video system has started and no window shows yet; it may refuse.</param>
    public GameWindow(string title, Vector2 screen, bool chatty, Action? beforeOpening = null)
    {
        this.screen = screen;
        SDL_SetAppMetadata(title, Device.AppVersion, "vestra");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        XErrors.Catch();
        var video =
            SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy");
        beforeOpening?.Invoke();
        if (!video)
            throw new StartFailure("there is no display to open a window on.");

        SDL_EnableScreenSaver();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var size = OpeningSize();
        using var quiet = DriverChatter.Mute(unless: chatty);
        Handle = SDL_CreateWindow(
            title,
            (int)size.X,
            (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        var made = context == null ? null : CreateGpu();
        quiet?.Dispose();
        gpu = made ?? throw new StartFailure($"OpenGL is not available ({SDL_GetError()}).");
        gpu.SetResourceCacheLimit(TextureBudget);
        SDL_SetWindowMinimumSize(Handle, (int)screen.X / 4, (int)screen.Y / 4);
    }

    public SDL_Window* Handle { get; }

    public string GraphicsDevice => $"OpenGL ({SDL_GetCurrentVideoDriver()})";

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>Where the virtual screen lies, in the window's own coordinates.</summary>
    SKRect PointerArea
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(Handle, &width, &height);
            return Letterbox(width, height);
        }
    }

    /// <summary>Without a browser or a mail program the system cannot open the address; the player is told which it was.</summary>
    public bool OpenUrl(string url)
    {
        if (SDL_OpenURL(url))
            return true;
        Console.Error.WriteLine($"No program on this system could open {Shown(url)}; open it by hand.");
        return false;
    }

    /// <summary>
    /// A mail address without the prefilled subject and body, which would run over many lines; a mail left for the
    /// player to address is named so.
    /// </summary>
    internal static string Shown(string url) =>
        !url.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase) ? url
        : url[7..].Split('?')[0] is { Length: > 0 } address ? address
        : "a new mail";

    public void KeepAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public Vector2 ToScreen(float x, float y)
    {
        var area = PointerArea;
        return screen * new Vector2((x - area.Left) / area.Width, (area.Bottom - y) / area.Height);
    }

    public Vector2 ToWindow(Vector2 point)
    {
        var area = PointerArea;
        return new(area.Left + point.X / screen.X * area.Width, area.Bottom - point.Y / screen.Y * area.Height);
    }

    /// <summary>Draws a frame, given the canvas and the virtual screen's area on it, and shows it.</summary>
    public void Present(Action<SKCanvas, SKRect> draw)
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        if (target == null || target.Width != width || target.Height != height)
        {
            DropSurface();
            target = new(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        if (surface == null)
            return;
        draw(surface.Canvas, Letterbox(width, height));
        var drawn = Stopwatch.GetTimestamp();
        gpu.Flush();
        SDL_GL_SwapWindow(Handle);
        LastFlushMs = Stopwatch.GetElapsedTime(drawn).TotalMilliseconds;
    }

    /// <summary>
    /// How long the last frame took to flush and show, after its drawing had been recorded: where the driver draws, and
    /// uploads the pictures that are new to it.
    /// </summary>
    public static double LastFlushMs { get; private set; }

    public void Dispose()
    {
        DropSurface();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    // Some drivers answer any name at all, so Skia would take a GLX context for an EGL one.
    static GRContext? CreateGpu() =>
        GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name)) is { } functions
            ? GRContext.CreateGl(functions)
            : null;

    Vector2 OpeningSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            scale = Math.Min(scale, ShareOfDesktop * Math.Min(desktop.w / screen.X, desktop.h / screen.Y));
        return screen * scale;
    }

    SKRect Letterbox(int width, int height) =>
        SKRectI.Round(SKRect.Create(width, height).AspectFit(new(screen.X, screen.Y)));

    void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
