/*
 * Builds the separate pieces of the round HUD as node trees: ball track, counters, buttons, power
 * meter, number board and page switches. Big and Small call these methods with a size and then
 * place the result, so offsets here are measured from a part's own centre or origin. Pane, Socket,
 * Slab and Marker are the shared building blocks under the larger parts. Nothing here reacts to
 * play; texts that start empty and pictures that start as null are left for controllers to fill,
 * and node names are the handles for finding them.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Screens.Round.Hud;

// The parts of a HUD, each around its own origin and at the size that the layout gives it.
internal static partial class HudTemplate
{
    /// <summary>
    /// Distance between ball centres before the row is scaled; Balls multiplies it by rowScale.
    /// </summary>
    private const float BallStep = 120;
    /// <summary>
    /// Strip kept free above the numbers for the row of letters.
    /// </summary>
    private const float BoardHeaderHeight = 40;
    /// <summary>
    /// Gap left, right and below the numbers; above them the header height takes its place.
    /// </summary>
    private const float BoardMargin = 6;

    // As large as two digits fit in the narrower board's cells, so that the board reads in the smallest window.
    private const float BoardDigitSize = 21;

    /// <summary>
    /// Slightly see-through, so a pane dims the scenery without hiding it.
    /// </summary>
    private static readonly Color GlassColor = Palette.Ink.WithAlpha(0.88f);
    /// <summary>
    /// Colours the board's digits and, much fainter, the ticks of the power meter.
    /// </summary>
    private static readonly Color Lilac = Color.Hex(0xb3a5e0);

    /// <summary>A dark pane with a fine bright rim, which reads on day and night scenery alike.</summary>
    private static Node Pane(string name, Vec2 size, float radius = Coat.Round) => Kit.Image(name, new Shape(
        new Coat(GlassColor).Rounded(radius),
        new Coat(Color.White.WithAlpha(0.3f)) { Stroke = 2 }.Rounded(radius)), size);

    /// <summary>
    /// The coats lie over one another in order: the dark disc is inset by 3.5 on the white one,
    /// which leaves a white ring of that width.
    /// </summary>
    private static Node Socket(string name, float side) => Kit.Image(name, new Shape(
        new Coat(Palette.Shadow) { Blur = 3 }.Rounded().Inset(0, 3, 0, -3),
        new Coat(Color.White).Rounded(),
        new Coat(Palette.Ink, Hue.Violet.Dark).Rounded().Inset(3.5f)), (side, side));

    /// <summary>
    /// An empty group that draws nothing. Only its position counts, and as a child it is relative
    /// to the part that holds it.
    /// </summary>
    private static Node Marker(string name, Vec2 position) => Kit.Group(name).At(position);

    /// <summary>The called ball in its socket, and a track along which the earlier ones roll away.</summary>
    private static Node Balls(Vec2 direction, float socket, float rowScale, int count, Vec2 trackShift = default)
    {
        // The visible spacing, for example 120 * 0.76 = 91.2 in the big HUD.
        var step = BallStep * rowScale;
        // Half the socket, half a step and a gap of 2 put the first ball clear of the socket: 65 +
        // 45.6 + 2 = 112.6 for a socket of 130.
        var first = trackShift + direction * (socket / 2 + step / 2 + 2);
        // There are count - 1 steps between the first and last centres, so five balls end at 112.6
        // + 4 * 91.2 = 477.4.
        var last = first + direction * (step * (count - 1));
        // Only Vec2.Right counts as horizontal here and in the pane's size below; another
        // direction gets an upright track, slightly narrower than a step.
        var thickness = direction == Vec2.Right ? step + 5 : step - 3;
        // The track starts under the socket and reaches half a thickness past both end points. In
        // the big HUD that is 477.4 + 96.2 = 573.6, from -48.1 to 525.5.
        var length = Vec2.Distance(trackShift, last) + thickness;
        // The inner group shares the outer one's name but is scaled: a child at 120 in it appears
        // at 91.2 when rowScale is 0.76. The markers stand outside it, in unscaled units, so the
        // two kinds of offset must not be mixed.
        return Kit.Group("BallContaner",
            Pane("Track", direction == Vec2.Right ? (length, thickness) : (thickness, length))
                .At((trackShift + last) / 2),
            Kit.Group("Hollows", Enumerable.Range(0, count).Select(index =>
                Kit.Image("Hollow", Shapes.Flat(Palette.Shadow)).Sized(step * 0.7f)
                    .At(first + direction * (step * index)))),
            Socket("Socket", socket).Holding(Kit.Item("Emblem", ItemType.Bingo, socket * 0.6f)),
            Kit.Group("BallContaner").Scaled(rowScale),
            Marker("CreatePos", Vec2.Zero),
            Marker("ContanerFistPos", first),
            Marker("DestroyPos", last + direction * step));
    }

    /// <summary>
    /// The count is sized from the height and the caption from the width, so at 132 by 96 they come
    /// to about 52 and 20.
    /// </summary>
    private static Node BallsLeft(Vec2 size) => Pane("NumberLeft", size, radius: size.Y / 4).Holding(
        Kit.Number("NumberLeftCount", "", size.Y * 0.54f).Tinted(Palette.Yellow).Sized(size).At(0, size.Y * 0.14f),
        Kit.Number("Caption", "BALLS LEFT", size.X * 0.15f).Tinted(Color.White).Sized(size).At(0, -size.Y * 0.28f));

    /// <summary>
    /// The count comes from the same constant as the text of the extra ball offer, so the two
    /// agree. The marker's offset is given by the caller because each HUD has a different free
    /// side.
    /// </summary>
    private static Node AddBall(Vec2 size, Vec2 away) => Slab("AddBall", Hue.Green, size).Holding(
        Kit.Ball("Ball", 52, size.Y * 0.5f).At(size.X * 0.24f, size.Y * 0.16f).Playing(Motion.Sway(12, 1.2f)),
        Kit.Title("Count", $"+{BingoTovaliToolDynamicUICtrl.ExtraBallCount}", size.Y * 0.5f, Hue.Green.Dark)
            .Sized(size.X * 0.5f, size.Y).At(-size.X * 0.19f, size.Y * 0.17f),
        Kit.Title("Caption", "BALLS", size.Y * 0.25f, Hue.Green.Dark).Sized(size).At(0, -size.Y * 0.23f),
        Marker("AddBallHiddenPos", away));

    /// <summary>
    /// The clock takes a square at the left end and the texts the remaining width. At 262 by 96 the
    /// clock is centred at -83, and the texts are 166 wide around 34.56.
    /// </summary>
    private static Node EndGame(Vec2 size) => Slab("EndGameButton", Hue.Red, size).Holding(
        Kit.Picture("Clock", "alarm-clock", size.Y * 0.74f).At(size.Y * 0.5f - size.X / 2, 4)
            .Playing(Motion.Sway(8, 0.5f)),
        Kit.Title("EndGameTime", "", size.Y * 0.46f, Hue.Red.Dark).Tinted(Palette.Yellow)
            .Sized(size.X - size.Y, size.Y).At(size.Y * 0.36f, size.Y * 0.18f),
        Kit.Title("Caption", "END GAME", size.Y * 0.26f, Hue.Red.Dark)
            .Sized(size.X - size.Y, size.Y).At(size.Y * 0.36f, -size.Y * 0.2f));

    /// <summary>A bar that runs from the left into the round button at the origin.</summary>
    private static Node PowerMeter(float barWidth, float side, Vec2 away)
    {
        // The coloured fills are 12 smaller than this both ways, which leaves a border of 6 inside
        // the track.
        var barSize = new Vec2(barWidth, 44);
        // Tucks the bar 6 under the button. With a width of 166 and a side of 102 the centre is
        // -128, so the bar ends at -45 while the button begins at -51, just where the fills end.
        var barCentre = new Vec2(6 - (side + barWidth) / 2, 0);
        return Kit.Group("Power",
            Pane("Track", barSize + (30, 0)).At(barCentre + (15, 0)),
            Kit.Image("PowerUp", Shapes.Bar(Hue.Gold), barSize - (12, 12)).At(barCentre),
            Kit.Image("Cooling", Shapes.Bar(Hue.Blue), barSize - (12, 12)).At(barCentre),
            Kit.Group("Ticks", Enumerable.Range(-1, 3).Select(tick =>
                Kit.Image("Tick", Shapes.Flat(Lilac.WithAlpha(0.45f)), (3, 22)).At(tick * (barWidth - 12) / 4, 0)))
                .At(barCentre),
            Socket("Socket", side).Holding(Kit.Picture("Resting", "hourglass-with-flowing-sand", side * 0.56f)),
            Kit.Image("PowerIcon", Shapes.Sphere(Hue.Violet)).Sized(side - 8).Holding(
                Kit.Group("PowerUpLight",
                    Kit.Rays("Rays", side * 1.9f),
                    Kit.Image("Disc", Shapes.Sphere(Hue.Gold)).Sized(side - 8),
                    Kit.Image("Rim", Shapes.Ring(Color.White, 4)).Sized(side),
                    Kit.Twinkles("Twinkles", (side, side))).Hidden(),
                Kit.Image("ItemIcon", null).Scaled(side / 185))
                .With<Button>().WithClips(Motion.Pulse(1.12f, 0.7f)),
            Kit.Image("NoPower", Shapes.Sphere(Hue.Slate)).Sized(side - 8).Holding(
                Kit.Item("Icon", ItemType.Power, side * 0.62f),
                Kit.Image("Plus", Shapes.Sphere(Hue.Green), (36, 36)).At(side * 0.34f, -side * 0.34f)
                    .Holding(Kit.Image("Sign", Shapes.Sign(Glyph.Plus, Color.White, Hue.Green.Dark, 5), (20, 20))))
                .With<Button>(),
            // Above, where it hides neither the plus of an empty meter nor the mark of a doubling power-up.
            PowerCount().At(side * 0.34f, side * 0.34f),
            Marker("PowerHiddenPos", away));
    }

    private static Node PowerCount()
    {
        // The text child is looked up as "Text" and then renamed, so the lookup has to come first.
        var badge = Kit.Badge("PowerCount", "", 40);
        badge["Text"].Named("PowerCountText");
        return badge;
    }

    /// <summary>
    /// The parts scale with the button, and the marker lies a full width plus 80 to its right,
    /// which is 236 for a width of 156.
    /// </summary>
    private static Node RocketButton(Vec2 size) => Kit.Image("RocketButton", Shapes.Frame(Hue.Violet), size).Holding(
        Kit.Glow("Glow", Palette.Yellow.WithAlpha(0.8f), size.X * 1.05f).At(0, size.Y * 0.14f),
        Kit.Twinkles("Stars", size * 0.7f),
        Kit.Drawing("Rocket", "ui/rocket", size.X * 0.7f).At(0, size.Y * 0.14f).Playing(Motion.Bob(8, 1.2f)),
        Kit.Title("Caption", "INSTANT", size.X * 0.17f).Sized(size.X, 40).At(0, -size.Y * 0.2f),
        Kit.Plate("Plate", "BINGO!", Hue.Green, (size.X - 22, size.Y * 0.19f)).At(0, -size.Y * 0.36f),
        Marker("RocketButtonHidden", (size.X + 80, 0))).With<Button>();

    /// <summary>The board slides off to the right until only its tab is left on the screen.</summary>
    private static Node Board(Vec2 size)
    {
        // Takes a margin from both sides, but the header and one margin from the height: 172 by
        // 508 leaves 160 by 462. The group is then lowered by 17 to sit below the header.
        var numbers = size - (2 * BoardMargin, BoardHeaderHeight + BoardMargin);
        // Width of one column, shared by letters and numbers so that they line up.
        var pitch = numbers.X / BingoEngine.CardSize;
        var digits = new TextStyle(Font.Display, BoardDigitSize) { Outline = 0.07f, OutlineColor = Palette.Ink };
        return Pane("NumberShow", size, radius: 20).Holding(
            Kit.Group("Letters", Hue.Columns.Select((hue, column) =>
                Kit.Number("Letter", "BINGO"[column..(column + 1)], 26).Tinted(hue.Light).At((column - 2) * pitch, 0)))
                .At(0, size.Y / 2 - 23),
            Kit.Group("Numbers",
                Kit.Image("Num", null).Sized(Math.Min(pitch, 29))
                    .Holding(Kit.Text("Text", "", Lilac, digits).Stretched()))
                .Sized(numbers).At(0, (BoardMargin - BoardHeaderHeight) / 2),
            Slab("HiddenAndShow", Hue.Blue, (28, 64)).At(-size.X / 2 - 14, -size.Y / 4)
                .Holding(Chevron("On", Glyph.Right), Chevron("Off", Glyph.Left)),
            Marker("HiddenPos", (size.X + 7, 0)));
    }

    /// <summary>
    /// Both arrows are built visible on the same spot, so one must be hidden for the other to be
    /// read alone.
    /// </summary>
    private static Node Chevron(string name, Glyph glyph) =>
        Kit.Image(name, Shapes.Sign(glyph, Color.White, Hue.Blue.Dark, 5), (18, 22)).At(0, 2);

    // "On" covers the grey face beneath it.
    private static Node AutoDaub(Vec2 size) => Kit.Group("AutoSelect",
        AutoDaubFace("Off", "OFF", Hue.Slate, size),
        AutoDaubFace("On", "ON", Hue.Green, size)).Sized(size).With<Button>();

    /// <summary>
    /// Both faces use this one shape and size; if they differed, the grey face would show around
    /// the green one.
    /// </summary>
    private static Node AutoDaubFace(string name, string state, Hue hue, Vec2 size) =>
        Kit.Image(name, Shapes.Slab(hue, 16, 5), size).Holding(
            Kit.Title("Caption", "AUTO", 18, hue.Dark).Sized(size.X, 24).At(0, size.Y * 0.25f),
            Kit.Title("State", state, 24, hue.Dark).Sized(size.X, 30).At(0, -size.Y * 0.14f));

    /// <summary>
    /// Centres the pips whatever their number: two stand at -14.5 and 14.5, three at -29, 0 and 29.
    /// The 2f matters, since whole-number division would put two pips at 0 and 29.
    /// </summary>
    private static Node PageButton(string name, int pages) => Slab(name, Hue.Blue, (100, 64)).Holding(
        Enumerable.Range(1, pages).Select(page => Kit.Group($"Page{page}",
            PagePip("Off", page, Hue.Blue.Dark, Hue.Blue.Light),
            PagePip("On", page, Palette.Yellow, Palette.Ink)).At((page - (pages + 1) / 2f) * 29, -9)));

    /// <summary>
    /// The "On" and "Off" pips of a page have the same size and place, so the later "On" covers
    /// "Off" while it is shown.
    /// </summary>
    private static Node PagePip(string name, int page, Color disc, Color digit) =>
        Kit.Image(name, Shapes.Flat(disc), (26, 26))
            .Holding(Kit.Number("Text", $"{page}", 18).Tinted(digit).Stretched());

    /// <summary>
    /// Adds a Button to the plate. The corner radius is normally a quarter of the height, but
    /// narrow plates are capped by width: the 28 by 64 tab gets 11.2 instead of 16.
    /// </summary>
    private static Node Slab(string name, Hue hue, Vec2 size) =>
        Kit.Image(name, Shapes.Slab(hue, Math.Min(size.X * 0.4f, size.Y / 4), size.Y / 14), size).With<Button>();
}
