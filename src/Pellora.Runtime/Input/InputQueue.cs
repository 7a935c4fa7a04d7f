namespace Pellora.Runtime.Input;

/// <summary>
/// Where the host puts input, on the main thread. It is delivered in order at the start of the next frame.
/// </summary>
public static class InputQueue
{
    private static readonly Queue<Action> Pending = [];

    public static void MovePointer(Vec2 world) => Pending.Enqueue(() => InputRouter.Move(world));

    public static void PressPointer() => Pending.Enqueue(InputRouter.Press);

    public static void ReleasePointer() => Pending.Enqueue(InputRouter.Release);

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public static void TurnWheel(float notches) => Pending.Enqueue(() => InputRouter.TurnWheel(notches));

    public static void Strike(KeyCode key, bool shift = false) => Pending.Enqueue(() => InputRouter.Strike(key, shift));

    public static void Type(string text) => Pending.Enqueue(() => InputRouter.Type(text));

    public static void SetFocus(bool focused) => Pending.Enqueue(() => App.FocusChanged.Invoke(focused));

    // A frame ends its input at a release, so that pollers see every tap, each at its own place.
    internal static void Deliver()
    {
        Mouse.WentDown = Mouse.WentUp = false;
        Keyboard.Struck.Clear();
        while (!Mouse.WentUp && Pending.TryDequeue(out var input))
            Guard.Run(input);
    }
}
