namespace Pellora.Runtime.Input;

/// <summary>
/// Where the host puts input, on the main thread. It is delivered in order at the start of the next frame.
/// </summary>
public static class InputQueue
{
    private static readonly Queue<Action> Pending = [];
    private static Task? _readiness;
    private static double _holdEnds;

    public static void MovePointer(Vec2 world) => Pending.Enqueue(() => InputRouter.Move(world));

    public static void PressPointer() => Pending.Enqueue(InputRouter.Press);

    public static void ReleasePointer() => Pending.Enqueue(InputRouter.Release);

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public static void TurnWheel(float notches) => Pending.Enqueue(() => InputRouter.TurnWheel(notches));

    public static void Strike(KeyCode key, bool shift = false) => Pending.Enqueue(() => InputRouter.Strike(key, shift));

    public static void Type(string text) => Pending.Enqueue(() => InputRouter.Type(text));

    public static void SetFocus(bool focused) => Pending.Enqueue(() => App.FocusChanged.Invoke(focused));

    /// <summary>
    /// Keeps the input that arrives until a task has ended, such as compiling the code that it will run, or until
    /// so many seconds of frame time have passed; then it is delivered in order.
    /// </summary>
    public static void HoldUntil(Task ready, float longestSeconds) =>
        (_readiness, _holdEnds) = (ready, Clock.ExactTime + longestSeconds);

    // A frame ends its input at a release, so that pollers see every tap, each at its own place.
    internal static void Deliver()
    {
        Mouse.WentDown = Mouse.WentUp = false;
        Keyboard.Struck.Clear();
        if (_readiness is { IsCompleted: false } && Clock.ExactTime < _holdEnds)
            return;
        _readiness = null;
        while (!Mouse.WentUp && Pending.TryDequeue(out var input))
            Guard.Run(input);
    }
}
