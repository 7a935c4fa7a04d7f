using System.Diagnostics;
using System.Runtime.InteropServices;
using Pellora.Desktop.Hosting;
using Pellora.Desktop.Start;
using SkiaSharp;

namespace Pellora.Desktop.Display;

/// <summary>The game's one window. It appears with the first frame.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Pellora Bingo";

    private const int IconPixels = 128;

    // How long the previous frame may stand in for one whose pictures are still being rasterised.
    private static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(0.25);

    private readonly Renderer _renderer = Renderer.CreateLive();
    private readonly Stopwatch _held = new();
    private readonly WindowTarget _target;

    // What was drawn but not yet shown, while the window holds an earlier frame.
    private readonly List<SKRectI> _unshown = [];
    private bool _showsWhole = true;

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

    /// <summary>When the last frame shown began to be presented, from <see cref="Stopwatch.GetTimestamp"/>.</summary>
    public long PresentedFrom { get; private set; }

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
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, BoxText.Wrap(message), null);

    /// <summary>
    /// Asks in a box of the system's, and gives the index of the choice; the last one when the box is closed or
    /// cannot be shown. Enter takes the first choice and Escape the last.
    /// </summary>
    public static int Ask(string question, IReadOnlyList<string> choices)
    {
        var texts = new List<nint>
        {
            Marshal.StringToCoTaskMemUTF8(Title),
            Marshal.StringToCoTaskMemUTF8(BoxText.Wrap(question)),
        };
        try
        {
            var buttons = stackalloc SDL_MessageBoxButtonData[choices.Count];
            for (var i = 0; i < choices.Count; i++)
            {
                texts.Add(Marshal.StringToCoTaskMemUTF8(choices[i]));
                buttons[i] = new SDL_MessageBoxButtonData
                {
                    buttonID = i,
                    text = (byte*)texts[^1],
                    flags = i == 0 ? SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT
                        : i == choices.Count - 1 ? SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT
                        : 0,
                };
            }

            var box = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING
                    | SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_LEFT_TO_RIGHT,
                title = (byte*)texts[0],
                message = (byte*)texts[1],
                numbuttons = choices.Count,
                buttons = buttons,
            };
            int answer;
            var isAnswered = SDL_ShowMessageBox(&box, &answer) && answer >= 0 && answer < choices.Count;
            return isAnswered ? answer : choices.Count - 1;
        }
        finally
        {
            texts.ForEach(Marshal.FreeCoTaskMem);
        }
    }

    /// <summary>
    /// Draws the stage, or on a window that keeps its pixels what changed of it; false when the window keeps its
    /// previous frame instead.
    /// </summary>
    public bool Draw()
    {
        ShowIconOnceReady();
        if (Is(SDL_WindowFlags.SDL_WINDOW_HIDDEN))
            SDL_ShowWindow(Handle);
        if (_target.BeginFrame() is not var (canvas, width, height, holdsLastFrame))
            return false;
        var isComplete = _target.KeepsPixels
            ? _renderer.DrawChanges(canvas, width, height, holdsLastFrame)
            : _renderer.Draw(canvas, width, height);
        if (_target.KeepsPixels)
            Gather(_renderer.Changed, isWhole: !holdsLastFrame);
        if (isComplete)
            _held.Reset();
        else
            _held.Start();
        if (_held.IsRunning && _held.Elapsed < LongestHold)
            return false;
        PresentedFrom = Stopwatch.GetTimestamp();
        Show();
        return true;
    }

    /// <summary>Shows the whole frame next time, as the system may have lost what the window showed.</summary>
    public void Expose() => _showsWhole = true;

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
        _ when !HasGraphicsCard() => SoftwareTarget.TryOpen(),
        _ => OpenGLTarget.TryOpen(acceptsSoftware: false) ?? (WindowTarget?)SoftwareTarget.TryOpen(),
    } ?? throw HostException.FromSdl("The window could not be opened");

    // Loading OpenGL only to find that it is drawn in software costs tens of megabytes that are never given back.
    // On Linux a card that draws shows a render node, or the device of a driver that has none of its own.
    private static bool HasGraphicsCard() =>
        !OperatingSystem.IsLinux()
        || (Directory.Exists("/dev/dri") && Directory.EnumerateFileSystemEntries("/dev/dri", "renderD*").Any())
        || File.Exists("/dev/nvidia0");

    private static byte[] PaintIcon()
    {
        var drawing = File.ReadAllText(Path.Combine(AssetStore.Folder, "art", "ui", "app-icon.svg"));
        return Sprite.FromSvg("app-icon", drawing).EncodePng(IconPixels, IconPixels);
    }

    private void Gather(IReadOnlyList<SKRectI> changed, bool isWhole)
    {
        _showsWhole |= isWhole;
        if (!_showsWhole)
            _unshown.AddRange(changed);
    }

    private void Show()
    {
        if (!_target.KeepsPixels || _showsWhole)
            _target.Present();
        else if (_unshown.Count > 0)
            _target.Present(_unshown);
        _unshown.Clear();
        _showsWhole = false;
    }

    private bool Is(SDL_WindowFlags state) => SDL_GetWindowFlags(Handle).HasFlag(state);

    private void FitToDisplay()
    {
        var display = SDL_GetDisplayForWindow(Handle);
        SDL_Rect room;
        var (width, height) = SDL_GetDisplayUsableBounds(display, &room)
            ? WindowFit.Choose((room.w, room.h), FrameSize(), SDL_GetDisplayContentScale(display))
            : (Viewport.Width, Viewport.Height);
        SDL_SetWindowMinimumSize(Handle, Viewport.Width / 3, Viewport.Height / 3);
        SDL_SetWindowSize(Handle, width, height);
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    // Most systems tell the frame only once the window has been shown. The window's inside is centred, with the
    // title bar hung above it, so room for the bar is kept on both sides.
    private WindowFit.Frame FrameSize()
    {
        int top, left, bottom, right;
        return SDL_GetWindowBordersSize(Handle, &top, &left, &bottom, &right) && top + left + bottom + right > 0
            ? new(top * 2, left, bottom, right)
            : WindowFit.UsualFrame;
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
