namespace Pellora.Runtime.Input;

/// <summary>The state of the one pointer, for components that poll it. The left button is the finger.</summary>
public static class Mouse
{
    /// <summary>In world space.</summary>
    public static Vec2 Position { get; internal set; }

    /// <summary>Where the last press began, in world space.</summary>
    public static Vec2 PressPosition { get; internal set; }

    public static Vec2 ScreenPosition => Viewport.WorldToScreen(Position);

    public static bool IsDown { get; internal set; }

    /// <summary>Pressed during this frame. A quick tap makes this and <see cref="WentUp"/> true together.</summary>
    public static bool WentDown { get; internal set; }

    public static bool WentUp { get; internal set; }
}
