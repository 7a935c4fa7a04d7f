/*
 * Opens a window with an OpenGL 3.2 core context and lets Skia draw into its back buffer. TryOpen
 * makes the window and TryConnect the context and Skia's side of it; if either fails the result is
 * null, so that GameWindow can turn to drawing in software. From then on a frame is BeginFrame,
 * drawing on the canvas it gives, then Present. BeginFrame reports no earlier frame as held, so
 * each one is drawn whole.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using static SDL.SDL_GLAttr;

namespace Pellora.Desktop.Display;

/// <summary>Draws with the graphics card, in step with the display.</summary>
internal sealed unsafe class OpenGLTarget(SDL_Window* window) : WindowTarget(window)
{
    private const int StencilBits = 8;
    private const uint RendererName = 0x1F01;

    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "SwiftShader", "Software", "GDI Generic", "Basic Render"];

    private SDL_GLContextState* _context;
    private GRGlInterface? _functions;
    private GRContext? _skia;
    private SKSurface? _surface;
    private (int Width, int Height) _size;
    private bool _waitsForDisplay;

    public override bool WaitsForDisplay => _waitsForDisplay;

    /// <summary>Null without OpenGL. One that is itself software is slower than drawing without it.</summary>
    public static OpenGLTarget? TryOpen(bool acceptsSoftware)
    {
        // SDL reads these attributes as it creates the window and its context, so they have to be
        // set before CreateWindow.
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GL_STENCIL_SIZE, StencilBits);
        var window = CreateWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;
        var target = new OpenGLTarget(window);
        if (target.TryConnect(acceptsSoftware))
            return target;
        target.Dispose();
        // The attributes are SDL's global state and would otherwise carry over to a window opened
        // later.
        SDL_GL_ResetAttributes();
        return null;
    }

    public override (SKCanvas Canvas, int Width, int Height, bool HoldsLastFrame)? BeginFrame()
    {
        // A frame that was drawn but not shown would otherwise pile up under this one.
        _skia?.Flush();
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        // The size starts at (0, 0), so the first frame makes the surface; later frames reuse it
        // until the size in pixels changes.
        if (_size != (width, height))
        {
            _surface?.Dispose();
            _size = (width, height);
            // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, so with a
            // top-left origin the picture would stand on its head.
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var backBuffer = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(_skia, backBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return _surface is null ? null : (_surface.Canvas, width, height, false);
    }

    public override void Present(IReadOnlyList<SKRectI>? changed = null)
    {
        // Skia only records what is drawn, so its commands must reach OpenGL before the buffers
        // are swapped. The rectangles are ignored, as a swap shows the whole buffer.
        _skia?.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public override void Dispose()
    {
        // Each part goes before the one it rests on: Skia frees its OpenGL objects through the
        // context, and the context belongs to the window. TryOpen also calls this after a failed
        // connection, when some parts are still null.
        _surface?.Dispose();
        _skia?.Dispose();
        _functions?.Dispose();
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        base.Dispose();
    }

    private static bool IsSoftware()
    {
        // Needs a current context, which creating one in TryConnect provides. A renderer that
        // cannot be named counts as software; otherwise part of the name is enough, so "llvmpipe
        // (LLVM, 256 bits)" matches "llvmpipe".
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return getString is null
            || Marshal.PtrToStringUTF8(getString(RendererName)) is not { } name
            || SoftwareRenderers.Any(name.Contains);
    }

    // GLX answers every name with an address, and Skia would call the EGL ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private bool TryConnect(bool acceptsSoftware)
    {
        _context = SDL_GL_CreateContext(Window);
        if (_context is null || (!acceptsSoftware && IsSoftware()))
            return false;
        _functions = GRGlInterface.Create(FindFunction);
        _skia = _functions is null ? null : GRContext.CreateGl(_functions);
        _waitsForDisplay = SDL_GL_SetSwapInterval(1);
        return _skia is not null;
    }
}
