using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Widgets.Images;

namespace Pellora.Game.UI.Tutorial.Steps;

/// <summary>What the tutorial's steps are made of: the veil, the highlight, the hand and the guide.</summary>
internal static class StepKit
{
    public const float FadeSeconds = 0.4f;

    private const float GuideWidth = 168;
    private const string BubbleTail = "M100 0Q60 50 0 62Q50 100 100 92Z";

    private static readonly Vec2 Fingertip = new(0.29f, 0.95f);

    /// <summary>
    /// Fades a step out, or backwards in. Its buttons work only while it is fully shown, so that the second half of
    /// a double tap cannot end the step that the first half opened.
    /// </summary>
    public static Clip FadeAway { get; } = new Clip("FadeAway", FadeSeconds)
        .Alpha("", (0, 1), (FadeSeconds, 0))
        .Track("", (node, gone) => node.Get<CanvasGroup>().Interactable = gone == 0, (0, 0), (FadeSeconds, 1));

    public static Clip ShrinkAway { get; } = new Clip("ShrinkAway", FadeSeconds)
        .Scale("", (0, 1), (FadeSeconds, 0.6f, Ease.InBack))
        .Alpha("", (0, 1), (FadeSeconds / 2, 1), (FadeSeconds, 0));

    private static Clip Tapping { get; } = new Clip("Tapping", 0.9f)
        .Y("", (0, -20), (0.35f, 0, Ease.InQuad), (0.5f, 0), (0.9f, -20))
        .Scale("", (0, 1), (0.35f, 1), (0.42f, 0.9f), (0.6f, 1))
        .Looping();

    /// <summary>A step's screen. It dims all below it but for the highlight, and shields all of it.</summary>
    public static Node Veil(Node? highlight, params IEnumerable<Node> children) => Kit.Screen("Step", children)
        .With(new HightLinghtMask { Color = Color.Hex(0x160a38, 0.62f), mask = highlight })
        .TakingHits();

    /// <summary>A golden frame. It is thick enough to hide the square corners of the veil's hole.</summary>
    public static Node Highlight(string name) => Kit.Group(name, Kit.Image("Ring", new Shape(
        new Coat(Palette.Yellow.WithAlpha(0.8f)) { Stroke = 9, Blur = 6 }.Rounded(25).Inset(-4),
        new Coat(Hue.Gold.Light, Hue.Gold.Main) { Stroke = 8 }.Rounded(22))).Stretched(-7)).Sized(240, 120);

    /// <summary>Keeps a node over the control that a path leads to.</summary>
    public static Node Over(this Node node, string path, Vec2 margin) => node.Over(() => Stage.Find(path), margin);

    public static Node Over(this Node node, Func<Node?> target, Vec2 margin = default) =>
        node.With(new Spotlight { FindTarget = target, Margin = margin });

    /// <summary>The tapping hand, with its fingertip on a point of its parent. Unturned, it comes from below.</summary>
    public static Node Hand(float x, float y, float degrees = 14) =>
        Kit.Group("Hand", Kit.Drawing("Glove", "ui/hand", 104).Pivoted(Fingertip.X, Fingertip.Y).Playing(Tapping))
            .Anchored(x, y)
            .Rotated(degrees);

    /// <summary>Pell, the ball who shows the player round.</summary>
    public static Node Guide(float width = GuideWidth) => Kit.Drawing("Guide", "ui/guide", width).Playing(Motion.Bob());

    /// <summary>The guide on the left of a speech bubble of a size. Its clip runs from shown to hidden.</summary>
    public static Node Speech(string heading, string words, Vec2 size) => Kit.Group("ShowText",
        Bubble(heading, words, size).At(GuideWidth / 2, 0),
        Guide().At(-size.X / 2 - 14, 12)).WithClips(ShrinkAway);

    /// <summary>
    /// A speech bubble alone, for where the guide would leave no room. Its clip runs from shown to hidden.
    /// </summary>
    public static Node Words(string heading, string words, Vec2 size, float textSize = 26) =>
        Kit.Group("ShowText", Bubble(heading, words, size, textSize)).WithClips(ShrinkAway);

    /// <summary>A speech bubble whose tail points to the left.</summary>
    public static Node Bubble(string heading, string words, Vec2 size, float textSize = 26)
    {
        var headingHeight = textSize * 1.7f;
        return Kit.Group("Bubble",
            Kit.Image("Sheet", new Shape(
                new Coat(Palette.Shadow) { Blur = 6 }.Rounded(34).Inset(1, 7, 1, -6),
                new Coat(Color.White).Rounded(34),
                new Coat(Palette.CreamTop, Palette.CreamBottom).Rounded(29).Inset(5))).Stretched(),
            Kit.Image("Tail", new Shape(new Coat(Color.White) { Outline = BubbleTail }), (30, 44))
                .Anchored(0, 0.5f).At(-12, 0),
            Kit.Number("Heading", heading, textSize * 1.35f).Tinted(Hue.Violet.Main)
                .Sized(size.X - 48, headingHeight).Anchored(0.5f, 1).At(0, -16 - headingHeight / 2),
            Kit.Body("Words", words, textSize).Stretched(24, 14 + headingHeight, 24, 20)).Sized(size);
    }

    /// <summary>
    /// Hangs the green button "Next", with the hand on it, on the lower edge of a speech bubble. A hand turned
    /// further comes from the right rather than from below.
    /// </summary>
    public static Node WithNext(this Node speech, string text, float handDegrees = 30)
    {
        var next = Kit.Button("Next", text, Hue.Green, 190, 64).Holding(Hand(0.92f, 0.3f, handDegrees));
        speech["Bubble"].Holding(next.Anchored(0.5f, 0).At(0, -16));
        return speech;
    }
}
