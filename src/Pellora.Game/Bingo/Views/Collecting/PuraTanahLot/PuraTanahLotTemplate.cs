/*
 * Builds the card's node tree, along with the clips and pearl shapes its nodes use. The table of
 * parts drives most of it: Build runs through it three times, for the empty sockets of the stone
 * dragon, the separate coloured parts, and the pearls set in the whole dragon. The three groups
 * lie in the same Layout.Area, so one socket position means the same spot in each. PearlOf hands
 * out the same shapes that SetPearl puts on the card.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Collecting.PuraTanahLot;

/// <summary>
/// The look of the dragon's card: a stone dragon over the sunset sea, with a socket for each of six pearls.
/// </summary>
internal static class PuraTanahLotTemplate
{
    private const string Drawings = "themes/PuraTanahLot/";
    private const string Swirl = "M30 60C28 34 70 30 70 56C70 72 46 74 46 58C50 66 62 64 62 55C60 40 36 42 30 60Z";
    private const float SocketSide = 30;

    private static readonly TallScene Layout = TallScene.Above;
    private static readonly Hue Dusk = new(0xd9508a, 0x7c1f66, 0x45104a);
    private static readonly Hue Moonlight = new(0xffffff, 0xcfeeff, 0x7f9ce0);

    /// <summary>From tail to head. Each part is drawn around its socket.</summary>
    private static readonly (Hue Hue, Vec2 Socket)[] Parts =
    [
        (Hue.Red, (-177, -14)), (Hue.Gold, (-111, -27)), (Hue.Green, (-72, 38)),
        (Hue.Blue, (-18, -1)), (Hue.Violet, (33, -51)), (Hue.Pink, (85, -23)),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Parts; above
    /// it, Parts would still be null and Select would throw.
    /// </summary>
    private static readonly Shape[] Pearls = [.. Parts.Select(part => Pearl(part.Hue))];

    private static readonly Clip Roar = new Clip("Roar", 1.2f)
        .Scale("", (0, 1), (0.25f, 1.08f, Ease.OutBack), (0.9f, 1.06f), (1.2f, 1))
        .Rotation("", (0, 0), (0.25f, 3), (0.45f, -2), (0.65f, 2), (0.85f, -1), (1.2f, 0));

    /// <summary>
    /// Grows from nothing and makes two full turns (-720 degrees) on the way, but ends at 0.55 of
    /// its size, not at zero, so the clip alone does not make its node vanish.
    /// </summary>
    private static readonly Clip Kindle = new Clip("Kindle", 1.6f)
        .Scale("", (0, 0), (0.4f, 0.8f, Ease.OutBack), (1.1f, 0.7f), (1.4f, 1.1f), (1.6f, 0.55f))
        .Rotation("", (0, 0), (1.6f, -720));

    private static readonly Clip Blaze = new Clip("Blaze", 1)
        .Scale("", (0, 0.2f), (0.2f, 1.1f, Ease.OutBack), (0.45f, 0.9f), (0.7f, 1.1f), (1, 0.6f))
        .Rotation("", (0, 0), (0.3f, 7), (0.6f, -7), (1, 0));

    /// <summary>
    /// Kinds count from 1 and the array from 0: kind 1 is the red pearl of the tail, kind 6 the
    /// pink one of the head. Kind 0 or 7 throws.
    /// </summary>
    public static Sprite PearlOf(int kind) => Pearls[kind - 1];

    [Template(ZVPCD.PanelObjPath + "PuraTanahLot")]
    private static Node Build() => CardKit.Card("PuraTanahLot", Dusk,
        Layout.Scene("PuraTanahLot", focus: (0.38f, 0.74f), share: 0.4f),
        Layout.Header(),
        Layout.Grid(CardKit.Cell(CardKit.Daub(Dusk, Art.Picture("fire")))),
        Kit.Glow("Light", Palette.Yellow.WithAlpha(0.6f), 110).At(Layout.Area.Centre + (150, -30)),
        Kit.Image("DragonNoColor", Art.Drawing(Drawings + "dragon-stone")).In(Layout.Area).Holding(Parts.Select(part =>
            Kit.Image("Socket", Socket(part.Hue)).Sized(SocketSide).At(part.Socket))),
        Kit.Group("DragonPart", Parts.Select(Part)).In(Layout.Area),
        Kit.Image("DragonFull", Art.Drawing(Drawings + "dragon")).In(Layout.Area).Playing(Roar).Hidden()
            .Holding(Parts.Select((part, index) => SetPearl(index).At(part.Socket)))
            .Holding(Kit.Twinkles("Twinkles", (380, 140))),
        Kit.Icon("DragonBall", Pearl(Moonlight), 96).At(Layout.Area.Centre + (158, -26)).WithClips(Kindle).Hidden()
            .Holding(Kit.Sparkles("Sparkles", 110)),
        Kit.Picture("FirePrefab", "fire", 74).Playing(Blaze).Hidden(),
        Kit.Group("TempContaner")).With<PuraTanahLotPanelCtrl>();

    /// <summary>
    /// The index counts from 0 but names and drawings from 1, so index 0 becomes "Part1" with
    /// "dragon-1". As the part itself is placed at the socket, its light, pearl and sparkles need
    /// no position of their own.
    /// </summary>
    private static Node Part((Hue Hue, Vec2 Socket) part, int index) =>
        Kit.Image($"Part{index + 1}", Art.Drawing($"{Drawings}dragon-{index + 1}")).At(part.Socket).Holding(
            Kit.Glow("Light", Color.White, 150),
            SetPearl(index).Playing(Motion.Bump),
            Kit.Sparkles("Sparkles", 60, part.Hue.Light));

    /// <summary>
    /// The yellow setting is 34 to a side, 4 more than the socket, so it covers it; an inset of 2
    /// on each side leaves the pearl 30, the socket's own size.
    /// </summary>
    private static Node SetPearl(int index) => Kit.Image("Setting", Shapes.Flat(Palette.Yellow)).Sized(SocketSide + 4)
        .Holding(Kit.Image("Pearl", Pearls[index]).Stretched(2));

    private static Shape Socket(Hue hue) => new(
        new Coat(Palette.Ink, hue.Dark).Rounded(),
        new Coat(hue.Light) { Stroke = 3, Radius = Coat.Round });

    private static Shape Pearl(Hue hue) => new(
        new Coat(hue.Main, hue.Dark) { Highlight = (0.4f, 0.32f) }.Rounded(),
        new Coat(hue.Light, hue.Main.WithAlpha(0)) { Highlight = (0.4f, 0.34f) }.Rounded(),
        new Coat(Color.White.WithAlpha(0.6f)) { Outline = Swirl },
        new Coat(Color.White.WithAlpha(0.85f)) { Outline = "M18 28a14 7-38 1 1 22-16a14 7-38 1 1-22 16Z" });
}
