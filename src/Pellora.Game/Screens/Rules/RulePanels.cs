using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Screens.Rules;

/// <summary>
/// The pieces that the rules popup and the new-theme popup share: cards on the left, and on the right the level's
/// picture over its name and its rule.
/// </summary>
internal static class RulePanels
{
    /// <summary>The middle of the right column.</summary>
    public const float TextX = 226;

    /// <summary>The height of the strip below the rule, which each popup fills in its own way.</summary>
    public const float FooterY = -246;

    private const float CardScale = 0.92f;
    private const float NameY = 28;
    private const float PictureRadius = 20;

    private const string ClassicRule =
        "Daub a whole row, column or diagonal, or all four corners, for a bingo. One card can score several bingos!";

    private static readonly Vec2 CardsAt = new(-226, -16);
    private static readonly Vec2 PictureSize = new(384, 212);

    private static readonly Clip Celebrate = new Clip("Celebrate", 0.5f)
        .Alpha("Shade", (0, 0), (0.25f, 1))
        .Scale("BingoType", (0, 0), (0.5f, 1, Ease.OutBack));

    public static Node Popup(string name, string title, params IEnumerable<Node> children) =>
        Kit.Dialog(name, title, (950, 644), children);

    /// <summary>The frame of the level's picture, with a blank plate for its name.</summary>
    public static Node LevelTheme() => Kit.Group("LevelTheme",
        Kit.Image("Frame", Shapes.Frame(Hue.Gold), PictureSize + (24, 24)).At(TextX, 138),
        Kit.Image("LevelThemeIcon", null, PictureSize).At(TextX, 138),
        Kit.Image("Plate", Shapes.Slab(Hue.Violet, 22, lip: 5), (350, 62)).At(TextX, NameY - 3));

    /// <summary>The band of a picture, around a height from 0 to 1, that fills the frame.</summary>
    public static Sprite? Framed(Sprite? picture, float focus)
    {
        if (picture is null)
            return null;

        var scale = picture.Size.X / PictureSize.X;
        var band = Rect.Around((0.5f, focus), (1, PictureSize.Y * scale / picture.Size.Y));
        return picture.Cropped(band).Rounded(PictureRadius * scale);
    }

    /// <summary>A text that stands on the plate of <see cref="LevelTheme"/>.</summary>
    public static Node LevelName(string name) =>
        Kit.Title(name, "", 32, Hue.Violet.Dark).Sized(320, 44).At(TextX, NameY);

    /// <summary>The four kinds of bingo, each daubing itself over and over.</summary>
    public static Node ClassicRules() => Kit.Group("ClassRuler",
        Kit.Well("Patterns", (420, 534),
            Pattern("Row", [5, 6, 7, 8, 9]).At(-102, 148),
            Pattern("Column", [3, 8, 13, 18, 23]).At(102, 148),
            Pattern("Diagonal", [0, 6, 12, 18, 24]).At(-102, -110),
            Pattern("4 Corners", [0, 4, 24, 20]).At(102, -110)).At(CardsAt),
        LevelName("ClassRulerTitle"),
        RuleText(ClassicRule)).Hidden();

    /// <summary>The rules demonstration. It starts when it is shown.</summary>
    public static Node Demonstration() => Kit.Group("SpecilRuler",
        LevelName("Title").Hidden(),
        Kit.Group("RulerTextTip", LevelName("RulerTitle"), RuleText("Watch the card to see how this level is won.")),
        Kit.Group("PanelContaner").At(CardsAt).Scaled(CardScale),
        Kit.Group("TempContaner").At(CardsAt).Scaled(CardScale).Sorted(50),
        Kit.Group("TypeIcon", Kit.Image("Icon", null).Scaled(0.5f)).Hidden(),
        BingoEffect().Hidden()).Hidden().With<BingoTovaliRuleUICtrl>();

    private static Node RuleText(string text) =>
        Kit.Body("RulerText", text, 25).Sized(404, 186).At(TextX, -106);

    private static Node Pattern(string name, int[] cells)
    {
        var daubing = new Clip("Daubing", 4).Looping();
        for (var order = 0; order < cells.Length; order++)
        {
            var start = 0.1f + 0.18f * order;
            daubing.Scale($"Daub{order}", (0, 0), (start, 0), (start + 0.25f, 1, Ease.OutBack), (3.8f, 1), (4, 0));
        }

        return MiniCard.Build(name, 170, cells).Playing(daubing)
            .Holding(Kit.Number("Caption", name, 26).Sized(170, 34).At(0, -124));
    }

    private static Node BingoEffect() => Kit.Group("BingoEffect",
        Kit.Image("Shade", Shapes.Flat(Palette.Ink.WithAlpha(0.55f), 16)).Stretched(),
        Kit.Rays("Rays", 380),
        Kit.Confetti("Confetti", count: 40, speed: 760),
        Kit.Row("BingoType", -6, Hue.Columns.Zip("BINGO", (hue, letter) =>
            Kit.Image($"{letter}", Shapes.Ball(hue), (82, 82))
                .Holding(Kit.Number("Letter", $"{letter}", 44).Sized(54))))).Sized(400).WithClips(Celebrate);
}
