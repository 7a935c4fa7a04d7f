/*
 * Empties SDL's event queue once a frame and passes on what it finds: keys, text, focus, pointer
 * and wheel to InputQueue, quitting to App, and exposure to the window. DesktopHost.Run calls
 * Deliver before it steps the game, and sleeps in WaitForEvent while the window is minimised.
 * Mouse moves are held back in _movedTo and sent before a button or wheel event, or once the queue
 * is empty, so that a press lands where the pointer was. Signals join the same path as a pushed
 * quit event.
 */
using System.Runtime.InteropServices;
using Pellora.Desktop.Display;
using static SDL.SDL_EventType;

namespace Pellora.Desktop.Hosting;

/// <summary>Turns the window's events into the runtime's input. Ctrl+C and a shutdown quit as closing does.</summary>
internal sealed unsafe class EventPump(GameWindow window) : IDisposable
{
    /// <summary>
    /// 20 ms, in the nanoseconds of SDL's event timestamps.
    /// </summary>
    private const ulong EchoNanoseconds = 20_000_000;

    private static readonly Vec2 OutsideWindow = new(-1, -1);

    private readonly PosixSignalRegistration[] _signals =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit),
    ];

    // A mouse may report a thousand moves a second, and each costs a hit test: only the latest is passed on.
    private Vec2? _movedTo;
    /// <summary>
    /// Whether a press has been passed on whose release has not.
    /// </summary>
    private bool _isPressed;
    private ulong _releasedAt;

    /// <summary>Sleeps until there is something to deliver.</summary>
    public static void WaitForEvent() => SDL_WaitEvent(null);

    public void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Deliver(next);
        DeliverMove();
    }

    /// <summary>
    /// DesktopHost disposes this before the window, whose disposal ends SDL, so the handlers are
    /// unregistered while there is still a queue to push to.
    /// </summary>
    public void Dispose() => Array.ForEach(_signals, signal => signal.Dispose());

    /// <summary>
    /// Runs on a thread of the runtime's, so it only pushes an event and leaves the quitting to
    /// Deliver. If the push fails, Cancel stays false and the signal ends the process as usual.
    /// </summary>
    private static void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    private static KeyCode? KeyOf(SDL_KeyboardEvent stroke)
    {
        // Windows reports AltGr, which types letters on many keyboards, as Ctrl and Alt together.
        var shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        var isShortcut = (stroke.mod & shortcut) != 0 && (stroke.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // Holding Escape counts once, while the other keys repeat, so a held Backspace goes on
        // deleting. Null means that the stroke is dropped; letters arrive separately as text
        // input.
        return (uint)stroke.key switch
        {
            SDLK_ESCAPE when !stroke.repeat => KeyCode.Escape,
            SDLK_RETURN or SDLK_KP_ENTER => KeyCode.Enter,
            SDLK_BACKSPACE => KeyCode.Backspace,
            SDLK_DELETE => KeyCode.Delete,
            SDLK_LEFT => KeyCode.Left,
            SDLK_RIGHT => KeyCode.Right,
            SDLK_HOME => KeyCode.Home,
            SDLK_END => KeyCode.End,
            SDLK_A when isShortcut => KeyCode.SelectAll,
            SDLK_C when isShortcut => KeyCode.Copy,
            SDLK_X when isShortcut => KeyCode.Cut,
            SDLK_V when isShortcut => KeyCode.Paste,
            _ => null,
        };
    }

    private void Deliver(in SDL_Event happened)
    {
        switch ((SDL_EventType)happened.type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                window.Expose();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                InputQueue.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                InputQueue.SetFocus(false);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                _movedTo = (happened.motion.x, happened.motion.y);
                break;
            // While the button is held the last position stands, so a drag across the edge does
            // not jump to the outside point.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !_isPressed:
                _movedTo = OutsideWindow;
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.button == SDL_BUTTON_LEFT:
                DeliverButton(happened.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                DeliverMove();
                // Turning right counts as turning down: x = 1 with y = 0 gives -1, the same as y =
                // -1.
                InputQueue.TurnWheel(happened.wheel.y - happened.wheel.x);
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key:
                InputQueue.Strike(key, shift: (happened.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    private void DeliverButton(SDL_MouseButtonEvent button)
    {
        // Under some X11 window managers a very short click arrives twice, far faster than a finger could repeat it.
        var isEcho = button.clicks > 1 && button.timestamp - _releasedAt < EchoNanoseconds;
        // A press is dropped if it is an echo, and a release if no press was passed on, which also
        // drops the echo's own release. After a release at 100 ms, a second click's press at 105
        // ms is an echo, but one at 150 ms counts.
        if (button.down ? isEcho : !_isPressed)
            return;
        // The button's own position replaces any held move, and is sent first because PressPointer
        // and ReleasePointer carry none.
        _movedTo = (button.x, button.y);
        DeliverMove();
        _isPressed = button.down;
        if (_isPressed)
        {
            InputQueue.PressPointer();
            return;
        }
        _releasedAt = button.timestamp;
        InputQueue.ReleasePointer();
    }

    private void DeliverMove()
    {
        // Clearing the held move afterwards means that a frame without mouse events sends nothing.
        if (_movedTo is { } point)
            InputQueue.MovePointer(Viewport.WindowToWorld(point, window.Size));
        _movedTo = null;
    }
}
