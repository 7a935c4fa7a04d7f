using SkiaSharp;

namespace Pellora.Desktop.Display;

/// <summary>A native window together with the Skia surface that its frames are drawn on.</summary>
internal abstract unsafe class WindowTarget(SDL_Window* window) : IDisposable
{
    private const SDL_WindowFlags CommonFlags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    public SDL_Window* Window { get; } = window;

    /// <summary>Whether <see cref="Present"/> waits for the display's next refresh.</summary>
    public virtual bool WaitsForDisplay => false;

    /// <summary>
    /// Whether the canvas keeps what was drawn on it from one frame to the next, so that a frame need only draw
    /// what changed.
    /// </summary>
    public virtual bool KeepsPixels => false;

    /// <summary>
    /// The canvas of the next frame, its size in pixels, and whether it still holds the frame drawn before; null
    /// while the window has none.
    /// </summary>
    public abstract (SKCanvas Canvas, int Width, int Height, bool HoldsLastFrame)? BeginFrame();

    /// <summary>Shows what was drawn, within these rectangles if it keeps its pixels. Without it the window keeps
    /// its previous frame.</summary>
    public abstract void Present(IReadOnlyList<SKRectI>? changed = null);

    public virtual void Dispose() => SDL_DestroyWindow(Window);

    protected static SDL_Window* CreateWindow(SDL_WindowFlags flags = default) =>
        SDL_CreateWindow(GameWindow.Title, Viewport.Width, Viewport.Height, CommonFlags | flags);
}
