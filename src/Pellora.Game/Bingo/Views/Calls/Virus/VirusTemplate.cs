/*
 * Builds the node tree of the virus card: a dish with a germ and the tally of calls left of
 * centre, a stand for the cure on the right, then the header and the grid. Build puts the parts
 * together and attaches VirusPanelCtrl to the root. Germs, bubbles and the flying tube are built
 * hidden under Prefabs, the pouring tube under TempContaner. The clips find what they move by
 * child name ("Body", "Tube", "Drops"), so renaming a node means renaming its clip tracks too.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Calls.Virus;

/// <summary>The look of the germ laboratory's card: the calls until the next wave, and a stand for the cure.</summary>
internal static class VirusTemplate
{
    /// <summary>
    /// Fizz ends its fade exactly at this moment. The fade starts at a fixed 0.45 s, so this must
    /// stay above that.
    /// </summary>
    public const float BubbleSeconds = 0.9f;

    private const string Folder = "themes/Virus/";
    private const float TubeSide = 88;

    /// <summary>
    /// Shared by the stand, the hidden TestTube and the pouring group, so the tube that takes off
    /// lies exactly over the one on the stand. Its x mirrors the dish at -146.
    /// </summary>
    private static readonly Vec2 StandPlace = (146, CardKit.SceneArea.Centre.Y);

    /// <summary>
    /// A swing that dies away: -40, 16, -10, 5, then 0 degrees. It turns only "Body", so the group
    /// that Germ returns keeps its own rotation.
    /// </summary>
    private static readonly Clip Wobble = new Clip("Wobble", 1.1f)
        .Rotation("Body", (0, -40), (0.35f, 16), (0.6f, -10), (0.85f, 5), (1.1f, 0))
        .Scale("Body", (0.25f, 1), (0.4f, 1.2f), (0.7f, 1));

    private static readonly Clip Fizz = new Clip("Fizz", BubbleSeconds).Alpha("", (0.45f, 1), (BubbleSeconds, 0));

    // The tube leaves its stand, is shaken, pours over the middle of the card and goes back.
    private static readonly Clip Pour = new Clip("Pour", 2.5f)
        .X("Tube", (0.3f, 0), (0.7f, -84), (2, -84), (2.5f, 0))
        .Y("Tube", (0.3f, 0), (0.7f, -120), (2, -120), (2.5f, 0))
        .Scale("Tube", (0, 1), (0.15f, 1.25f), (0.3f, 1), (0.7f, 1.8f), (2, 1.8f), (2.5f, 1))
        .Rotation("Tube", (0.6f, 0), (0.7f, -16), (0.8f, 16), (0.9f, -16), (1.2f, 115), (2, 125), (2.5f, 0))
        .Shown("Drops", from: 1.15f);

    public static Sprite Cure => Art.Drawing(Folder + "cure");

    /// <summary>
    /// Built once with the class, whereas Cure asks Art again on each access.
    /// </summary>
    public static Sprite SickTile { get; } = CardKit.Tile(Color.Hex(0xe9fbb4), Color.Hex(0xbfe673));

    [Template(ZVPCD.PanelObjPath + "Virus")]
    private static Node Build() => CardKit.Card("Virus", Hue.Violet,
        CardKit.Scene("Scene", "Virus", focus: (0.5f, 0.64f), share: 0.8f).Holding(
            Kit.Image("Dish", Shapes.Flat(Palette.CreamTop.WithAlpha(0.85f)), (108, 108)).At(-146, 0),
            Kit.Drawing("Germ", Folder + "germ", 104).At(-146, -2).Playing(Motion.Bob()),
            Tally.OnGlass("Germs", Art.Drawing(Folder + "germ-violet"), BingoTovliPanel.CallsPerVirusWave, 38, 39)
                .At(0, -34)),
        Stand().At(StandPlace),
        CardKit.Header(),
        CardKit.Grid(CardKit.Cell(CardKit.Daub(Hue.Teal, Art.Drawing(Folder + "cross")))),
        Kit.Group("Prefabs",
            Kit.Group("Virus", Germ("germ"), Germ("germ-violet")),
            Kit.Group("BingoEffect", Kit.Glow("Glow", Hue.Pink.Light, 110), Kit.Picture("Bubbles", "bubbles", 72))
                .Playing(Fizz).Hidden(),
            Kit.Icon("TestTube", Cure, TubeSide).At(StandPlace).Hidden()),
        Kit.Group("TempContaner", Pouring().At(StandPlace).Hidden())).With<VirusPanelCtrl>();

    /// <summary>
    /// The ghost has the same TubeSide as the real tube, so the two cover each other. The red cross
    /// stays hidden until the cure is spoiled.
    /// </summary>
    private static Node Stand() => Kit.Image("Stand", Shapes.Sphere(Hue.Slate), (108, 108)).Holding(
        Kit.Image("Rim", Shapes.Ring(Color.White, 4)).Stretched(),
        Kit.Icon("Ghost", Cure, TubeSide).Faded(0.55f),
        Kit.Image("Spoiled", Shapes.Sign(Glyph.Close, Hue.Red.Main, Color.White, 13), (62, 62))
            .Playing(Motion.Appear).Hidden());

    private static Node Germ(string drawing) =>
        Kit.Group("Germ", Kit.Drawing("Body", Folder + drawing, 76)).WithClips(Wobble).Hidden();

    /// <summary>
    /// Positions are relative to StandPlace, so drops at x = -146 come out at 146 - 146 = 0, the
    /// middle of the card. Pour shows them at 1.15 s; a stream of 0.8 s from then ends at 1.95 s,
    /// just before the tube starts back at 2 s.
    /// </summary>
    private static Node Pouring() => Kit.Group("BingoEffect",
        Kit.Glow("Light", Hue.Gold.Light, 150),
        Kit.Sparkles("Sparkles", 90),
        Kit.Group("Drops").Sized(12).At(-146, -152).Hidden().With(new ParticleEmitter
        {
            Sprites = [Shapes.Sphere(Hue.Pink)],
            Rate = 45,
            StreamSeconds = 0.8f,
            Life = (0.5f, 0.65f),
            Speed = (40, 140),
            Direction = (235, 300),
            Gravity = 650,
            Width = (12, 24),
        }),
        Kit.Icon("Tube", Cure, TubeSide)).Playing(Pour);
}
