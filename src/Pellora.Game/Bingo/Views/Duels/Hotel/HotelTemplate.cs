/*
 * Builds the hotel's card: the scene with its large hotel, the path grid, and a layer with the
 * traveller and the small hotel that appear on the cells. CollectPart also holds the hidden smoke,
 * stone and sleep marks, which the controller copies when needed. The clips give the traveller his
 * idle and walking motion and animate the smoke and sleep marks.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Duels.Hotel;

/// <summary>
/// The look of the hotel's card: a garden path is laid over the daubed cells, and at its end the hotel of the scene
/// above waits with its door shut for the traveller.
/// </summary>
internal static class HotelTemplate
{
    public const string IdleClip = "ManIdle";
    public const string MoveClip = "ManMove";

    private const string Folder = "themes/Hotel/";
    private const float BuildingWidth = 190;

    /// <summary>Where the porch door sits on the hotel's picture and how large it is, in shares of its width.</summary>
    private const float DoorDrop = 150f / 460;
    private const float DoorWidth = 64f / 460;
    /// <summary>
    /// A share of the picture's width, not its height, so that BuildingWidth alone rescales the
    /// door: 190 * 84 / 460 gives about 34.7.
    /// </summary>
    private const float DoorHeight = 84f / 460;

    /// <summary>
    /// Scene, header and grid take their places from this one layout, so they change together.
    /// </summary>
    private static readonly TallScene Layout = TallScene.Above;
    private static readonly Hue Night = new(0x9a8aff, 0x4a3ab0, 0x241a68);
    private static readonly Vec2 Building = (96, -4);
    /// <summary>
    /// The drop is 190 * 150 / 460, about 62, which puts the door at (96, -66) in CollectPart's
    /// space.
    /// </summary>
    private static readonly Vec2 Door = Building + (0, -BuildingWidth * DoorDrop);

    private static readonly Clip ManIdle = new Clip(IdleClip, 1.6f)
        .Y("Body", (0, 0), (0.8f, 3), (1.6f, 0))
        .Looping();

    /// <summary>
    /// Lasts as long as one step of the walk, since the controller replays it for each cell. It
    /// moves Body only, leaving the player's own position to the walk and the shadow on the ground.
    /// </summary>
    private static readonly Clip ManMove = new Clip(MoveClip, 0.3f)
        .Y("Body", (0, 0), (0.15f, 7, Ease.OutQuad), (0.3f, 0, Ease.InQuad))
        .Rotation("Body", (0, 0), (0.15f, 5), (0.3f, 0));

    /// <summary>
    /// The cloud stays opaque until 0.3 s, which covers the moment at 0.2 s when the controller
    /// puts the new figure on the cell.
    /// </summary>
    private static readonly Clip Billow = new Clip("Billow", 0.8f)
        .Scale("Cloud", (0, 0.4f), (0.35f, 1.2f, Ease.OutQuad))
        .Alpha("Cloud", (0.3f, 1), (0.8f, 0));

    /// <summary>
    /// The mark has faded out completely by the end, so its jump back to the start of the loop is
    /// not seen.
    /// </summary>
    private static readonly Clip Drift = new Clip("Drift", 1.6f)
        .X("", (0, 0), (1.6f, 40))
        .Y("", (0, 10), (1.6f, 96, Ease.OutQuad))
        .Scale("", (0, 0.4f), (0.5f, 1, Ease.OutBack))
        .Alpha("", (1, 1), (1.6f, 0))
        .Looping();

    public static Sprite ManBadge => Art.Drawing(Folder + "man-badge");

    public static Sprite HotelBadge => Art.Drawing(Folder + "hotel-badge");

    /// <summary>
    /// In PlayerMoveRect, Start must come before End, because the controller takes the entrance and
    /// the inside by index.
    /// </summary>
    [Template(ZVPCD.PanelObjPath + "Hotel")]
    private static Node Build() => CardKit.Card("Hotel", Night,
        Layout.Scene("Hotel", focus: (0.15f, 0.62f), share: 0.45f),
        Kit.Group("CollectPart",
            Kit.Glow("Lamplight", Palette.Yellow.WithAlpha(0.45f), 230).At(Building),
            Kit.Drawing("Building", Folder + "hotel", BuildingWidth).At(Building),
            Kit.Group("PlayerMoveRect", Kit.Group("Start").At(-104, -6), Kit.Group("End").At(0, 4))
                .At(Door).Scaled(0.55f),
            Kit.Group("Door",
                Kit.Glow("On", Palette.Yellow.WithAlpha(0.8f), 90),
                Kit.Drawing("Off", Folder + "door-shut", BuildingWidth * DoorWidth)
                    .Sized(BuildingWidth * DoorWidth, BuildingWidth * DoorHeight))
                .At(Door),
            Kit.Group("Smoke",
                Kit.Drawing("Cloud", Folder + "puff", 92),
                Kit.Sparkles("Sparkles", 60, Hue.Violet.Light)).Playing(Billow).Hidden(),
            Kit.Group("Stone", DuelKit.Shadow(64, -22), Kit.Picture("Rock", "rock", 60).At(0, 3))
                .Playing(Motion.Appear).Hidden(),
            Kit.Picture("Sleep", "zzz", 50).Playing(Drift).Hidden())
            .At(Layout.Area.Centre),
        Layout.Header(),
        DuelKit.GroundGrid(Folder + "path", Layout),
        Kit.Group("TempContaner",
            Kit.Group("Hotel", Kit.Drawing("Picture", Folder + "hotel", 74).At(0, 2).Playing(Motion.Appear))
                .Scaled(0.85f).Hidden(),
            Traveller().Hidden()))
        .With<HotelPanelCtrl>();

    /// <summary>
    /// The CanvasGroup lets the whole figure fade at the small hotel and return to full alpha at
    /// the door of the large one.
    /// </summary>
    private static Node Traveller() => Kit.Group("Player",
        DuelKit.Shadow(44, -28),
        Kit.Group("Body", Kit.Drawing("Picture", Folder + "traveller", 46).At(0, 2)).Playing(Motion.Appear))
        .WithClips(ManIdle, ManMove).With<CanvasGroup>();
}
