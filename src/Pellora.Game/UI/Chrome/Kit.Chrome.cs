using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.UI.Chrome;

// Screens, dialogs and the plates that stand on them.
public static partial class Kit
{
    private const float RibbonHeight = 82;
    private const string RibbonTail = "M100 0H0L26 50L0 100H100Z";

    /// <summary>
    /// The root of a screen: it fills the canvas, takes part in the layering, and gives its buttons their click.
    /// </summary>
    public static Node Screen(string name, params IEnumerable<Node> children) =>
        Layer(name, children).Sorted(0).With<UISoundCtrl>();

    /// <summary>
    /// A screen over a dimmed one, which it shields from the pointer. It sounds as it opens and closes.
    /// </summary>
    public static Node Popup(string name, params IEnumerable<Node> children) =>
        Screen(name, [Dim(), .. children])
            .With<UISoundCtrl>(sound => sound.playOpenSound = sound.playCloseSound = true);

    /// <summary>A popup whose children stand in a <see cref="Window"/> named "Content".</summary>
    public static Node Dialog(string name, string title, Vec2 size, params IEnumerable<Node> children) =>
        Popup(name, Window("Content", title, size, children).At(0, -16));

    /// <summary>
    /// A panel under a title ribbon, with the pop as its default clip. The ribbon covers its top 48 units.
    /// </summary>
    public static Node Window(string name, string title, Vec2 size, params IEnumerable<Node> children) =>
        Panel(name, size)
            .Holding(Ribbon("Ribbon", title, Math.Min(size.X - 190, 480)).Anchored(0.5f, 1))
            .Holding(children)
            .WithClips(Motion.Pop);

    /// <summary>A cream sheet in a frame 20 units thick.</summary>
    public static Node Panel(string name, Vec2 size, Hue? hue = null) =>
        Image(name, Shapes.Panel(hue ?? Hue.Violet), size).TakingHits();

    /// <summary>The dark veil under a popup. It fades in, and out again while its screen closes.</summary>
    public static Node Dim(string name = "Dim") =>
        Image(name, null).Stretched().Tinted(Color.Hex(0x160a38, 0.66f)).TakingHits().With<DimFade>();

    /// <summary>A picture over the whole canvas, which hides and shields whatever lies behind it.</summary>
    public static Node Backdrop(string name, Sprite? sprite) => Image(name, sprite).Stretched().TakingHits();

    /// <summary>
    /// A title banner with swallow tails, which reach 52 units past its width. Its words are the child "Text".
    /// </summary>
    public static Node Ribbon(string name, string title, float width, Hue? hue = null)
    {
        hue ??= Hue.Red;
        var tail = new Shape(new Coat(hue.Main.Darker(0.2f), hue.Dark) { Outline = RibbonTail });
        return Group(name,
            Image("LeftTail", tail, (84, 62)).Anchored(0, 0.5f).At(-10, -16),
            Image("RightTail", tail, (84, 62)).Anchored(1, 0.5f).At(10, -16).Mirrored(),
            Image("Plate", Shapes.Slab(hue)).Stretched(),
            Caption(title, 46, hue)).Sized(width, RibbonHeight);
    }

    /// <summary>A glossy plate with words, the child "Text", that is no button.</summary>
    public static Node Plate(string name, string text, Hue hue, Vec2 size) =>
        Image(name, Shapes.Slab(hue, Math.Min(24, size.Y * 0.36f), Math.Min(Shapes.Lip, size.Y / 12)), size)
            .Holding(Caption(text, size.Y * 0.46f, hue));

    /// <summary>A sandy hollow in a cream sheet, which sets a group of things apart.</summary>
    public static Node Well(string name, Vec2 size, params IEnumerable<Node> children) =>
        Image(name, Shapes.Flat(Palette.Sand, 18), size).Holding(children);

    /// <summary>A dark, see-through plate that keeps white text readable over scenery.</summary>
    public static Node Glass(string name, Vec2 size, float radius = 20) =>
        Image(name, Shapes.Flat(Palette.Ink.WithAlpha(0.68f), radius), size);

    /// <summary>
    /// A counter: "Icon" on the left end of a glass capsule, and the white number <paramref name="textName"/>.
    /// </summary>
    public static Node Pill(string name, Sprite icon, string text, float width = 150, string textName = "Text") =>
        Glass(name, (width, 42), Coat.Round).Holding(
            Icon("Icon", icon, 52).Anchored(0, 0.5f).At(10, 0),
            Number(textName, text, 26).Tinted(Color.White).Stretched(40, 0, 12, 0));

    /// <summary>A small red disc with a count, the child "Text", for the corner of a button.</summary>
    public static Node Badge(string name, string text, float side = 36) =>
        Image(name, Shapes.Dot, (side, side)).Holding(
            Image("Disc", Shapes.Sphere(Hue.Red)).Stretched(3),
            Number("Text", text, side * 0.56f).Tinted(Color.White).Stretched(5));

    /// <summary>A bingo ball with the children "Letter" and "Number"; <see cref="ShowNumber"/> repaints it.</summary>
    public static Node Ball(string name, int number, float side = 84) =>
        Image(name, null, (side, side)).Holding(
            Number("Letter", "", side * 0.19f).Sized(side * 0.4f).At(0, side * 0.2f),
            Number("Number", "", side * 0.4f).Sized(side * 0.56f).At(0, -side * 0.07f)).ShowNumber(number);

    public static Node ShowNumber(this Node ball, int number)
    {
        var hue = Hue.OfNumber(number);
        ball.Get<Image>().Sprite = Shapes.Ball(hue);
        ball["Letter"].Tinted(hue.Main).Get<Label>().Text = Hue.LetterOf(number);
        ball.Get<Label>("Number").Text = number.ToString();
        return ball;
    }

    private static Node Caption(string text, float size, Hue hue) =>
        Title("Text", text, size, hue.Dark).Stretched(size * 0.45f, 0, size * 0.45f, Math.Min(Shapes.Lip, size / 5));
}
