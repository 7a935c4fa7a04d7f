using Pellora.Game.Bingo.Themes;

namespace Pellora.Game.UI.Chrome;

// The things the player presses, drags and types into.
public static partial class Kit
{
    /// <summary>A button with words, the child "Text". Green means "go on".</summary>
    public static Node Button(string name, string text, Hue hue, float width = 220, float height = 74) =>
        Plate(name, text, hue, (width, height)).With<Button>();

    /// <summary>A square button with a sign.</summary>
    public static Node Button(string name, Glyph glyph, Hue hue, float side = 64) =>
        SquareButton(name, hue, side, Image("Sign", Shapes.Sign(glyph, Color.White, hue.Dark, side * 0.115f))
            .Sized(MathF.Round(side * 0.46f)));

    /// <summary>A square button with a picture, the child "Icon".</summary>
    public static Node Button(string name, Sprite icon, Hue hue, float side = 64) =>
        SquareButton(name, hue, side, Icon("Icon", icon, side * 0.68f));

    /// <summary>A button with a picture, "Icon", that stands out over its left end, beside its words.</summary>
    public static Node IconButton(string name, Sprite icon, string text, Hue hue, float width = 240, float height = 74)
    {
        var button = Button(name, text, hue, width, height);
        button["Text"].Stretched(height * 1.05f, 0, 14, Shapes.Lip);
        return button.Holding(Icon("Icon", icon, height * 0.98f).Anchored(0, 0.5f).At(height * 0.58f, height * 0.12f));
    }

    /// <summary>The red cross on the upper right corner of its parent.</summary>
    public static Node CloseButton(string name = "Close") =>
        Button(name, Glyph.Close, Hue.Red, 58).Anchored(1, 1).At(-14, -12);

    /// <summary>An invisible button as large as its parent.</summary>
    public static Node TapArea(string name) => Layer(name).With<Button>(button => button.ShowsFeedback = false);

    /// <summary>A toggle drawn as a switch.</summary>
    public static Node Switch(string name, bool isOn = false) =>
        Group(name, SwitchFace("On", isOn: true), SwitchFace("Off", isOn: false)).Sized(112, 50).With<Toggle>(toggle =>
        {
            (toggle.OnLook, toggle.OffLook) = (toggle.Node["On"], toggle.Node["Off"]);
            toggle.IsOn = isOn;
        });

    /// <summary>One position of a switch, for screens that show and hide the two themselves.</summary>
    public static Node SwitchFace(string name, bool isOn)
    {
        var (hue, side) = isOn ? (Hue.Green, 1) : (Hue.Slate, -1);
        var track = new Shape(new Coat(hue.Dark).Rounded(), new Coat(hue.Main, hue.Light).Rounded().Inset(3));
        return Image(name, track, (112, 50)).Holding(
            Title("Text", isOn ? "ON" : "OFF", 22, hue.Dark).Sized(52, 30).At(-21 * side, 0),
            Knob("Knob", 40).At(31 * side, 0));
    }

    /// <summary>
    /// A bar whose child "Fill" is filled: set that image's amount, or the value of the bar's slider.
    /// </summary>
    public static Node ProgressBar(string name, Vec2 size, Hue? hue = null) =>
        Slider(name, size, hue).With<Slider>(bar => bar.Interactable = bar.ShowsFeedback = false);

    /// <summary>A bar with a knob, "Handle", that the player drags.</summary>
    public static Node Slider(string name, float width, Hue? hue = null) =>
        Slider(name, (width, 26), hue).Holding(Knob("Handle", 42))
            .With<Slider>(slider => (slider.Handle, slider.ShowsFeedback) = (slider.Node["Handle"], false));

    /// <summary>A white box to type one line into.</summary>
    public static Node InputField(string name, string placeholder, float width = 320)
    {
        var box = new Shape(new Coat(Hue.Violet.Light).Rounded(16), new Coat(Color.White).Rounded(13).Inset(3));
        return Image(name, box, (width, 58)).Holding(
            Body("Placeholder", placeholder, 24).Tinted(Palette.SoftInk).Stretched(14, 4, 14, 4),
            Text("Text", "", Palette.Ink, new TextStyle(Font.Body, 28)).Stretched(14, 4, 14, 4))
            .With<InputField>(field => (field.Label, field.Placeholder, field.ShowsFeedback) =
                (field.Node.Get<Label>("Text"), field.Node["Placeholder"], false));
    }

    /// <summary>A list that scrolls up and down; its rows stand in "Viewport/Content".</summary>
    public static Node ScrollList(string name, Vec2 size, float spacing, params IEnumerable<Node> rows)
    {
        var content = Column("Content", spacing, rows).Sized(size).Anchored(0.5f, 1).Pivoted(0.5f, 1)
            .With<VerticalLayoutGroup>(column => (column.FitsContent, column.Padding) = (true, (0, 6)));
        return Group(name, Layer("Viewport", content).Masked())
            .Sized(size)
            .With<ScrollView>(view => view.Content = content);
    }

    private static Node Slider(string name, Vec2 size, Hue? hue) =>
        Glass(name, size, Coat.Round)
            .Holding(Image("Fill", Shapes.Bar(hue ?? Hue.Green)).Stretched(Math.Min(4, size.Y / 7)))
            .With<Slider>(slider => slider.Fill = slider.Node.Get<Image>("Fill"));

    private static Node Knob(string name, float side) =>
        Image(name, Shapes.Sphere(new Hue(0xffffff, 0xfffdf4, 0xe2cfae)), (side, side));

    private static Node SquareButton(string name, Hue hue, float side, Node face) =>
        Image(name, Shapes.Slab(hue, side * 0.32f, side / 13), (side, side))
            .Holding(face.At(0, side / 26))
            .With<Button>();
}
