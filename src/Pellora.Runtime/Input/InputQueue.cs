namespace Pellora.Runtime.Input;

/// <summary>
/// Where the host puts input, on the main thread. It is delivered in order at the start of the next frame.
/// </summary>
public static class InputQueue
{
    // Plain values, not closures, so that a pointer that moves in every frame allocates nothing.
    private static readonly Queue<Input> Pending = [];

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Key,
        Text,
        Focus,
    }

    public static void MovePointer(Vec2 world) => Pending.Enqueue(new Input(Kind.Move) { Point = world });

    public static void PressPointer() => Pending.Enqueue(new Input(Kind.Press));

    public static void ReleasePointer() => Pending.Enqueue(new Input(Kind.Release));

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public static void TurnWheel(float notches) => Pending.Enqueue(new Input(Kind.Wheel) { Notches = notches });

    public static void Strike(KeyCode key, bool shift = false) =>
        Pending.Enqueue(new Input(Kind.Key) { Key = key, Flag = shift });

    public static void Type(string text) => Pending.Enqueue(new Input(Kind.Text) { Text = text });

    public static void SetFocus(bool focused) => Pending.Enqueue(new Input(Kind.Focus) { Flag = focused });

    // A frame ends its input at a release, so that pollers see every tap, each at its own place.
    internal static void Deliver()
    {
        Mouse.WentDown = Mouse.WentUp = false;
        Keyboard.Struck.Clear();
        while (!Mouse.WentUp && Pending.TryDequeue(out var input))
            Guard.Run(Handle, input);
    }

    private static void Handle(Input input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                InputRouter.Move(input.Point);
                break;
            case Kind.Press:
                InputRouter.Press();
                break;
            case Kind.Release:
                InputRouter.Release();
                break;
            case Kind.Wheel:
                InputRouter.TurnWheel(input.Notches);
                break;
            case Kind.Key:
                InputRouter.Strike(input.Key, input.Flag);
                break;
            case Kind.Text:
                InputRouter.Type(input.Text!);
                break;
            case Kind.Focus:
                App.FocusChanged.Invoke(input.Flag);
                break;
        }
    }

    /// <summary>One piece of input; only the fields of its kind are set.</summary>
    private readonly record struct Input(Kind Kind)
    {
        public Vec2 Point { get; init; }

        public float Notches { get; init; }

        public KeyCode Key { get; init; }

        public bool Flag { get; init; }

        public string? Text { get; init; }
    }
}
