namespace Pellora.Game.UI.Chrome;

/// <summary>The clips that many templates share. Each moves the node that plays it.</summary>
public static class Motion
{
    /// <summary>
    /// Opens a window; played backwards it closes it. Its buttons work only while it stands still, so that the second
    /// half of a double tap cannot hit one that is passing under the pointer.
    /// </summary>
    public static Clip Pop { get; } = new Clip("Pop", 0.32f)
        .Scale("", (0, 0.7f), (0.32f, 1, Ease.OutBack))
        .Alpha("", (0, 0), (0.16f, 1))
        .Track("", static (node, shown) => node.GetOrAddComponent<CanvasGroup>().Interactable = shown >= 1,
            (0, 0), (0.32f, 1, Ease.Linear));

    /// <summary>Springs up from nothing.</summary>
    public static Clip Appear { get; } = new Clip("Appear", 0.3f).Scale("", (0, 0), (0.3f, 1, Ease.OutBack));

    /// <summary>Swells once and settles, as a counter does when it changes.</summary>
    public static Clip Bump { get; } = new Clip("Bump", 0.3f).Scale("", (0, 1), (0.1f, 1.25f, Ease.OutQuad), (0.3f, 1));

    public static Clip Bob(float height = 5, float seconds = 1.8f) =>
        new Clip("Bob", seconds).Y("", (0, 0), (seconds / 2, height), (seconds, 0)).Looping();

    public static Clip Pulse(float scale = 1.08f, float seconds = 1.2f) =>
        new Clip("Pulse", seconds).Scale("", (0, 1), (seconds / 2, scale), (seconds, 1)).Looping();

    public static Clip Sway(float degrees = 6, float seconds = 2) =>
        new Clip("Sway", seconds).Rotation("", (0, -degrees), (seconds / 2, degrees), (seconds, -degrees)).Looping();

    /// <summary>One clockwise turn in so many seconds, for ever.</summary>
    public static Clip Spin(float seconds) =>
        new Clip("Spin", seconds).Rotation("", (0, 0), (seconds, -360, Ease.Linear)).Looping();

    public static Clip Blink(float dimmest = 0.35f, float seconds = 0.9f) =>
        new Clip("Blink", seconds).Alpha("", (0, 1), (seconds / 2, dimmest), (seconds, 1)).Looping();
}
