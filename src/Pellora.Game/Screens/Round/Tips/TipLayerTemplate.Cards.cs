/*
 * Builds the winning and losing effects that are copied over a single card, with the clips that
 * animate them. Each clip addresses children by name or path, so renaming a node means changing
 * its clip too. The clips end with the main pieces at full size, because an effect may stay on its
 * card.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Screens.Round.Tips;

// The effects that play over one card. They may stay for the rest of the round, so each comes to rest.
internal static partial class TipLayerTemplate
{
    /// <summary>
    /// Each letter also names its ball's node and forms its clip path, so the letters must differ
    /// from one another.
    /// </summary>
    private const string Word = "BINGO";
    /// <summary>
    /// The celebration is stretched from this square to the card's grid when shown.
    /// </summary>
    private const float CardEffectSide = 420;
    /// <summary>
    /// Shared by the clip, the turning rays and the twinkles, so that they stop together.
    /// </summary>
    private const float CelebrationSeconds = 3;
    /// <summary>
    /// Delay in seconds between one letter and the next.
    /// </summary>
    private const float LetterStagger = 0.08f;

    /// <summary>
    /// The encore confetti starts hidden and is switched on by the clip at 0.8 seconds, as a second
    /// burst.
    /// </summary>
    private static Node BingoEffect() => Kit.Group("BingoEffect",
        Veil(Hue.Pink.Main.WithAlpha(0.6f), Hue.Violet.Main.WithAlpha(0.68f)).Stretched(),
        Kit.Image("Rays", Shapes.Rays(Palette.Yellow), (440, 440)),
        Kit.Glow("Glow", Palette.Yellow.WithAlpha(0.85f), 380),
        Kit.Confetti("Confetti", count: 80, speed: 1000).Sized(300, 40).At(0, -40),
        Kit.Confetti("Encore", count: 50, speed: 900).Sized(300, 40).Hidden(),
        Kit.Group("Stars",
            Kit.Picture("Left", "star", 70).At(-78, -14).Rotated(18),
            Kit.Picture("Right", "star", 70).At(78, -14).Rotated(-18),
            Kit.Picture("Middle", "star", 96)).At(0, 128),
        Kit.Ribbon("BingoType", "WINNER!", 280).At(0, -76),
        Kit.Group("Letters", Enumerable.Range(0, Word.Length).Select(LetterBall)),
        Kit.Twinkles("Twinkles", (380, 260))
            .With<ParticleEmitter>(twinkles => twinkles.StreamSeconds = CelebrationSeconds),
        Kit.Sparkles("Sparkles", 200)).Sized(CardEffectSide).WithClips(Celebration());

    /// <summary>
    /// Has no size of its own: the winning effect stretches it, and the losing one gives it the
    /// grid's size.
    /// </summary>
    private static Node Veil(Color middle, Color rim) =>
        Kit.Image("Veil", new Shape(new Coat(middle, rim) { Highlight = Vec2.Half }.Rounded(14)));

    /// <summary>One of five balls that spell the word along an arch.</summary>
    private static Node LetterBall(int index)
    {
        // Counts from -2 to 2, which gives the arch: the first ball stands at (-160, 8) turned by
        // 16, the middle one at (0, 36) upright, and the last at (160, 8) turned by -16.
        var (hue, fromMiddle) = (Hue.Columns[index], index - 2);
        return Kit.Image(Word[index..(index + 1)], Shapes.Dot, (94, 94)).Holding(
            Kit.Image("Ball", Shapes.Sphere(hue)).Stretched(4),
            Kit.Title("Text", Word[index..(index + 1)], 62, hue.Dark).Stretched())
            .At(fromMiddle * 80, 36 - 7 * fromMiddle * fromMiddle).Rotated(fromMiddle * -8);
    }

    private static Clip Celebration()
    {
        // Each key is a time in seconds and a value, with an optional easing.
        var clip = new Clip("Bingo", CelebrationSeconds)
            .Alpha("Veil", (0, 0), (0.2f, 1))
            .Scale("Glow", (0, 0), (0.3f, 1, Ease.OutQuad))
            .Scale("Rays", (0, 0), (0.4f, 1, Ease.OutBack))
            .Rotation("Rays", (0, 90), (CelebrationSeconds, 0, Ease.OutSine))
            .Scale("BingoType", (0.45f, 0), (0.8f, 1, Ease.OutBack))
            .Scale("Stars", (0.6f, 0), (0.95f, 1, Ease.OutBack))
            .Shown("Encore", from: 0.8f);

        // The balls burst in from left to right, and then a wave runs through them.
        foreach (var (index, letter) in Word.Index())
        {
            // The last letter starts at 4 * 0.08 = 0.32 seconds.
            var (path, start) = ($"Letters/{letter}", index * LetterStagger);
            // A ball overshoots to 1.45 before settling at 1, and hops 1.2 seconds after its
            // start. The last hop lands at 0.32 + 1.8 = 2.12, well inside the 3 seconds.
            clip.Scale(path, (start, 0), (start + 0.2f, 1.45f, Ease.OutQuad), (start + 0.42f, 1))
                .Y(path, (start + 1.2f, 0), (start + 1.38f, 26, Ease.OutQuad), (start + 1.8f, 0, Ease.OutBounce));
        }

        return clip;
    }

    /// <summary>
    /// This effect is not rescaled when shown, so the veil takes the size of the card's grid
    /// directly.
    /// </summary>
    private static Node LoseEffect() => Kit.Group("BingoLose",
        Veil(Palette.Ink.WithAlpha(0.8f), Palette.Ink.WithAlpha(0.5f)).Sized(CardKit.GridArea.Size),
        Kit.Picture("Face", "crying-face", 130).At(0, 58),
        Kit.Ribbon("Ribbon", "Card Lost", 290, Hue.Slate).At(0, -52)).Sized(CardEffectSide).WithClips(
        new Clip("Lose", 0.9f)
            .Alpha("Veil", (0, 0), (0.3f, 1))
            .Y("Ribbon", (0, 150), (0.6f, 0, Ease.OutBounce))
            .Alpha("Ribbon", (0, 0), (0.12f, 1))
            .Scale("Face", (0.5f, 0), (0.9f, 1, Ease.OutBack)));
}
