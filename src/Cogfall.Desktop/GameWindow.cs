/*
 * Opens the SDL window and puts each frame of the engine on it. The constructor tries OpenGL first
 * and otherwise opens a second, plain window; from then on, whether _gl is null decides the way
 * each frame is drawn. Present is called once a frame and brings the screen settings up to date
 * before it draws. Dispose shuts down the whole of SDL, so other users of SDL, such as the
 * speakers, must be disposed before it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Cogfall.Desktop;

/// <summary>
/// Its message is shown to the player as it is, without a stack trace, by Program.Run.
/// </summary>
internal sealed class WindowException(string message) : Exception(message);

/// <summary>The native window. It draws through OpenGL where there is any, and into the window's own pixels where not.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int IconSize = 128;
    private const uint Rgba8 = 0x8058;
    /// <summary>
    /// Used both to ask for the window's buffer and to describe that buffer to Skia, so the two
    /// agree.
    /// </summary>
    private const int StencilBits = 8;

    private readonly SDL_Window* _window;
    private readonly GRContext? _gl;
    private SKSurface? _surface;
    private Viewport _surfaceSize;
    /// <summary>
    /// The settings last handed to SDL; null until the first frame, so that they are applied at
    /// least once.
    /// </summary>
    private (bool Sync, bool Awake)? _applied;

    public GameWindow((int Width, int Height)? size)
    {
        // Hints count only when set before SDL_Init. This one leaves SIGINT and SIGTERM to the
        // handlers of GameLoop; the next lets the click that focuses the window reach the game
        // too.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // The offscreen and dummy drivers start without error but show nothing, so they count as
        // no display.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new WindowException("Cogfall needs a display, and there is none.");

        var (width, height) = size ?? FittingSize();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        // SDL reads these attributes when it creates the window and its context, so they come
        // first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        _window = SDL_CreateWindow("Cogfall", width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // _gl is set only when the window, the context and Skia's table of functions were all
        // obtained; a failure at any step leads to software drawing.
        if (_window is not null && SDL_GL_CreateContext(_window) is not null && GRGlInterface.Create() is { } functions) _gl = GRContext.CreateGl(functions);
        if (_gl is null)
        {
            Log.Warning($"No OpenGL; drawing in software. {SDL_GetError()}");
            // A window made for OpenGL cannot also be drawn on through its window surface, so it
            // gives way to one without that flag.
            if (_window is not null) SDL_DestroyWindow(_window);
            _window = SDL_CreateWindow("Cogfall", width, height, Flags);
        }

        if (_window is null) throw new WindowException($"Cogfall could not open its window: {SDL_GetError()}");
    }

    public bool UsesGl => _gl is not null;

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            // At least 1 by 1, so that no surface is asked for with an empty side.
            return new Viewport(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public static void OpenWebPage(Uri page) => SDL_OpenURL(page.AbsoluteUri);

    /// <summary>
    /// Events come in window coordinates, but the viewport counts pixels: at a density of 2, the
    /// point (100, 50) is pixel (200, 100).
    /// </summary>
    public Vector2 ToGame(float x, float y) => Viewport.ToGame(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    public void SetIcon(Sprite sprite)
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.PaintInto(canvas, IconSize, IconSize);
        // The SDL surface borrows the bitmap's pixels, so the bitmap must outlive it. On a
        // little-endian machine ARGB8888 lies in memory as B, G, R, A, which is Skia's Bgra8888.
        var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }

    public void Present()
    {
        ApplyScreenSettings();
        if (_gl is null) PresentInSoftware();
        else PresentWithGl(_gl);

        // After the picture, so that the first one has the processor to itself.
        Atlas.Prepare(Viewport.Scale);
    }

    /// <summary>A surface that is drawn on in the way that the window is, but is not shown.</summary>
    public SKSurface CreateSurface(SKImageInfo info) =>
        _gl is null ? SKSurface.Create(info) : SKSurface.Create(_gl, budgeted: false, info, 0, GRSurfaceOrigin.BottomLeft);

    public void Dispose()
    {
        // The surface goes while its context still works; the context then lets go of its OpenGL
        // objects without further calls, and SDL_Quit comes last.
        _surface?.Dispose();
        _gl?.AbandonContext();
        SDL_Quit();
    }

    private static (int, int) FittingSize()
    {
        SDL_Rect area;
        // Nine tenths of the usable height, capped at Screen.Height and rounded down to a multiple
        // of 16 so that the 9:16 width is whole. With 1040 usable and no cap reached: 936, then
        // 928, and a width of 522. When the bounds are unknown, 960 gives 540.
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area) ? Math.Min(area.h * 9 / 10, Screen.Height) / 16 * 16 : 960;
        return (height * 9 / 16, height);
    }

    private void ApplyScreenSettings()
    {
        // Runs every frame, but calls SDL only when a setting has changed.
        if (_applied == (Screen.VerticalSync, Screen.KeepAwake)) return;
        _applied = (Screen.VerticalSync, Screen.KeepAwake);
        if (_gl is not null) SDL_GL_SetSwapInterval(Screen.VerticalSync ? 1 : 0);
        if (Screen.KeepAwake) SDL_DisableScreenSaver();
        else SDL_EnableScreenSaver();
    }

    private void PresentWithGl(GRContext gl)
    {
        var size = Viewport;
        // The surface is kept between frames and made anew only when the window's pixel size
        // changes.
        if (_surface is null || size != _surfaceSize)
        {
            _surface?.Dispose();
            // Framebuffer 0 is the window's own, so Skia draws straight into what the swap will
            // show.
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            (_surface, _surfaceSize) = (SKSurface.Create(gl, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), size);
        }

        Runtime.Draw(_surface.Canvas, size.Width, size.Height);
        // Skia gathers its drawing commands; they must reach OpenGL before the buffers are
        // swapped.
        gl.Flush();
        SDL_GL_SwapWindow(_window);
    }

    private void PresentInSoftware()
    {
        // Fetched each frame, because resizing the window invalidates the earlier surface. Without
        // one, the frame is skipped.
        var pixels = SDL_GetWindowSurface(_window);
        if (pixels is null) return;
        using var surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888, SKAlphaType.Premul), pixels->pixels, pixels->pitch);
        Runtime.Draw(surface.Canvas, pixels->w, pixels->h);
        SDL_UpdateWindowSurface(_window);
    }
}
