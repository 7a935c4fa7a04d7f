using System.Diagnostics;

namespace Pellora.Desktop;

/// <summary>The game's one window. It appears with the first frame.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Pellora Bingo";

    private const int IconPixels = 128;
    private const float MostOfDisplay = 0.9f;

    // How long the previous frame may stand in for one whose pictures are still being rasterised.
    private static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(0.25);

    private readonly Renderer _renderer = Renderer.CreateLive();
    private readonly Stopwatch _held = new();
    private readonly WindowTarget _target;

    // Painting the icon while the window opens also warms the SVG parser, which the first screen is about to need.
    private Task<byte[]>? _icon = Task.Run(PaintIcon);

    public GameWindow(Graphics graphics)
    {
        StartVideo();
        _target = Open(graphics);
        FitToDisplay();
    }

    public SDL_Window* Handle => _target.Window;

    public bool WaitsForDisplay => _target.WaitsForDisplay;

    public bool IsMinimised => Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>In the pointer's units, each of which may be several pixels on a dense display.</summary>
    public Vec2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Shows a message box, and waits until the player has closed it.</summary>
    public static void ShowFailure(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    /// <summary>Draws the stage; false when the window keeps its previous frame instead.</summary>
    public bool Draw()
    {
        ShowIconOnceReady();
        if (Is(SDL_WindowFlags.SDL_WINDOW_HIDDEN))
            SDL_ShowWindow(Handle);
        if (_target.BeginFrame() is not var (canvas, width, height))
            return false;
        if (_renderer.Draw(canvas, width, height))
            _held.Reset();
        else
            _held.Start();
        if (_held.IsRunning && _held.Elapsed < LongestHold)
            return false;
        _target.Present();
        return true;
    }

    public void SetTyping(bool typing) => _ = typing ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);

    public void Dispose()
    {
        _renderer.Dispose();
        _target.Dispose();
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "pellora-bingo");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // Trying Wayland where there is none prints errors that would only puzzle the player.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Without a display SDL falls back on one that nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new HostException($"{Title} needs a display to open its window on, and found none.");
    }

    private static WindowTarget Open(Graphics graphics) => graphics switch
    {
        Graphics.OpenGL => OpenGLTarget.TryOpen(acceptsSoftware: true),
        Graphics.Software => SoftwareTarget.TryOpen(),
        _ => OpenGLTarget.TryOpen(acceptsSoftware: false) ?? (WindowTarget?)SoftwareTarget.TryOpen(),
    } ?? throw HostException.FromSdl("The window could not be opened");

    private static byte[] PaintIcon()
    {
        var drawing = File.ReadAllText(Path.Combine(AssetStore.Folder, "art", "ui", "app-icon.svg"));
        return Sprite.FromSvg("app-icon", drawing).EncodePng(IconPixels, IconPixels);
    }

    private bool Is(SDL_WindowFlags state) => SDL_GetWindowFlags(Handle).HasFlag(state);

    // The canvas at the display's own scale, or smaller where that would not fit.
    private void FitToDisplay()
    {
        var display = SDL_GetDisplayForWindow(Handle);
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, MostOfDisplay * Math.Min(room.w / Viewport.Size.X, room.h / Viewport.Size.Y));
        SDL_SetWindowMinimumSize(Handle, Viewport.Width / 3, Viewport.Height / 3);
        SDL_SetWindowSize(Handle, (int)(Viewport.Width * scale), (int)(Viewport.Height * scale));
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    private void ShowIconOnceReady()
    {
        if (_icon is not { IsCompletedSuccessfully: true, Result: var png })
            return;
        _icon = null;
        fixed (byte* bytes = png)
        {
            var picture = SDL_LoadPNG_IO(SDL_IOFromConstMem((nint)bytes, (nuint)png.Length), closeio: true);
            SDL_SetWindowIcon(Handle, picture);
            SDL_DestroySurface(picture);
        }
    }
}
