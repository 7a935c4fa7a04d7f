/*
 * Draws frames with Skia directly in the memory of SDL's window surface. BeginFrame fetches that
 * surface and wraps its pixels, and Present copies them to the screen, whole or within the given
 * rectangles. The pixels last from frame to frame, so the caller may draw only what changed, but
 * has to draw everything when BeginFrame says that the last frame is not held.
 */
using Pellora.Desktop.Hosting;
using SkiaSharp;
using static SDL.SDL_PixelFormat;

namespace Pellora.Desktop.Display;

/// <summary>Draws with the processor, straight into the window's own pixels.</summary>
internal sealed unsafe class SoftwareTarget(SDL_Window* window) : WindowTarget(window)
{
    // Those of several frames that were drawn but not shown may add up; beyond this many the whole is shown.
    private const int MostRectangles = 64;

    private SKSurface? _surface;
    private (nint Pixels, int Width, int Height) _wrapped;

    public static SoftwareTarget? TryOpen()
    {
        // Where the system takes plain pixels, SDL would only slow them down by passing them through software OpenGL.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = CreateWindow();
        return window is null ? null : new SoftwareTarget(window);
    }

    public override bool KeepsPixels => true;

    public override (SKCanvas Canvas, int Width, int Height, bool HoldsLastFrame)? BeginFrame()
    {
        var pixels = SDL_GetWindowSurface(Window);
        if (pixels is null)
            throw HostException.FromSdl("The window cannot be drawn in");
        // SDL replaces its surface after a resize, so a new address or size means that the old
        // wrapper points at stale memory and the last picture is gone. The first frame takes this
        // path too, as nothing is wrapped yet.
        var holdsLastFrame = _wrapped == (pixels->pixels, pixels->w, pixels->h);
        if (!holdsLastFrame)
        {
            _surface?.Dispose();
            _wrapped = (pixels->pixels, pixels->w, pixels->h);
            var layout = new SKImageInfo(pixels->w, pixels->h, ColorTypeOf(pixels->format), SKAlphaType.Premul);
            // The pitch is passed along because a row may take more bytes than its pixels fill.
            _surface = SKSurface.Create(layout, pixels->pixels, pixels->pitch);
        }
        return _surface is null ? null : (_surface.Canvas, pixels->w, pixels->h, holdsLastFrame);
    }

    public override void Present(IReadOnlyList<SKRectI>? changed = null)
    {
        // Null asks for the whole window. The limit also bounds the stack space taken below: 64
        // rectangles are sent one by one, 65 become a full update.
        if (changed is null || changed.Count > MostRectangles)
        {
            SDL_UpdateWindowSurface(Window);
            return;
        }

        Span<SDL_Rect> rects = stackalloc SDL_Rect[changed.Count];
        for (var i = 0; i < rects.Length; i++)
        {
            // Skia keeps edges and SDL a width and height: Left 10 and Right 30 become x = 10 and
            // w = 20.
            var rect = changed[i];
            rects[i] = new SDL_Rect { x = rect.Left, y = rect.Top, w = rect.Width, h = rect.Height };
        }

        fixed (SDL_Rect* first = rects)
            SDL_UpdateWindowSurfaceRects(Window, first, rects.Length);
    }

    public override void Dispose()
    {
        // The wrapper goes first, as its pixels belong to the window that the base destroys.
        _surface?.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// SDL names these formats from the highest bits down and Skia its 8888 ones by bytes in
    /// memory, so on a little-endian machine XRGB8888 is Bgra8888. An unused X is treated like
    /// alpha.
    /// </summary>
    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PIXELFORMAT_XRGB8888 or SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PIXELFORMAT_XBGR8888 or SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PIXELFORMAT_XRGB2101010 or SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
        SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new HostException($"The display's pixel format, {format}, is not supported."),
    };
}
