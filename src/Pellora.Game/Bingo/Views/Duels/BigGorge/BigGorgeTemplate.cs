/*
 * Builds the canyon's card as a tree of named nodes and attaches BigGorgePanelCtrl, which finds
 * its parts by those names. The panel copies the hidden FishItem for each salmon, sends it to a
 * child of FishItemPos at the bottom row, and plays the leap on BingoEffect when the card is won.
 * Layout supplies the places of the header, grid and scene, so the pool's height has to agree with
 * it.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Duels.BigGorge;

/// <summary>
/// The look of the canyon's card: the river runs down the daubed cells of a column, and the pool at the foot of the
/// gorge waits below the grid for the first salmon to come down.
/// </summary>
internal static class BigGorgeTemplate
{
    /// <summary>
    /// The panel both plays the clip and measures its length by this name.
    /// </summary>
    public const string LeapClip = "Leap";

    private const string Folder = "themes/BigGorge/";
    private const float FishLength = 68;
    /// <summary>
    /// The grid ends at 75 - 170 = -95 and the scene reaches from -98 down to -274, so this lies
    /// inside the scene.
    /// </summary>
    private const float PoolY = -146;

    private static readonly TallScene Layout = TallScene.Below;
    private static readonly Hue Canyon = new(0xffb27a, 0xd8643a, 0x8a3018);

    /// <summary>
    /// The keys swing 6 degrees either side of -90, the angle Fish gives the body, and end where
    /// they began so that the loop has no jump.
    /// </summary>
    private static readonly Clip Wiggle = new Clip("Wiggle", 0.6f)
        .Rotation("", (0, -84), (0.3f, -96), (0.6f, -84))
        .Looping();

    /// <summary>
    /// Steady travel in x with an eased rise and fall in y makes an arc: the fish peaks at 36 after
    /// 0.6 seconds, near x = -5, and ends tilted at (110, -6). PlayWin then hides the water and
    /// settles the fish at zero.
    /// </summary>
    private static readonly Clip Leap = new Clip(LeapClip, 1.2f)
        .Shown("BingoEffectWater", from: 0)
        .Scale("BingoEffectWater", (0, 0.2f), (0.35f, 1, Ease.OutBack))
        .Alpha("BingoEffectWater", (0.8f, 1), (1.2f, 0.5f))
        .X("BingoEffectFish", (0, -120), (1.2f, 110, Ease.Linear))
        .Y("BingoEffectFish", (0, -40), (0.6f, 36, Ease.OutQuad), (1.2f, -6, Ease.InQuad))
        .Rotation("BingoEffectFish", (0, 40), (0.6f, 0), (1.2f, -30));

    private static readonly Clip Bask = new Clip("Bask", 1.6f)
        .Rotation("", (0, -4), (0.8f, 4), (1.6f, -4))
        .Looping();

    public static Sprite FishBadge => Art.Drawing(Folder + "fish-badge");

    private static string Salmon => Folder + "salmon";

    /// <summary>
    /// The landing spots sag towards the sides by 8 a column: column 2 lies at -146, columns 1 and
    /// 3 at -154, columns 0 and 4 at -162.
    /// </summary>
    [Template(ZVPCD.PanelObjPath + "BigGorge")]
    private static Node Build() => CardKit.Card("BigGorge", Canyon,
        Layout.Header(),
        DuelKit.GroundGrid(Folder + "water", Layout),
        Layout.Scene("BigGorge", focus: (0.5f, 0.1f), share: 1),
        Kit.Glow("Light", Color.White.WithAlpha(0.55f), 260).Sized(360, 90).At(0, PoolY - 24),
        Kit.Group("FishItemPos", CardGeometry.Lines.Select(column =>
            Kit.Group("Pos", Ripple()).At(CardKit.ColumnX(column, Layout.GridArea), PoolY - Math.Abs(column - 2) * 8))),
        Kit.Group("BingoEffect",
            Kit.Group("BingoEffectWater",
                Kit.Drawing("Splash", Folder + "splash", 210).At(0, 24),
                Kit.Burst("Drops", Art.Picture("droplet"), count: 14, reach: 160, gravity: 500)).Hidden(),
            Kit.Group("BingoEffectFish",
                Kit.Glow("Shine", Palette.Yellow.WithAlpha(0.7f), 150),
                Kit.Drawing("Body", Salmon, 132).Playing(Bask),
                Kit.Sparkles("Sparkles", 120, Hue.Blue.Light)))
            .At(Layout.Area.Centre + (0, -6)).WithClips(Leap).Hidden(),
        Kit.Group("FishItemContaner", Fish().Hidden()))
        .With<BigGorgePanelCtrl>();

    /// <summary>Where a salmon comes into the pool.</summary>
    private static Node Ripple() => Kit.Drawing("Ripple", Folder + "ripple", 66)
        .At(0, -26).Playing(Motion.Pulse(1.18f, 1.4f));

    /// <summary>A salmon seen from above, head first down the stream.</summary>
    private static Node Fish() => Kit.Group("FishItem",
        Kit.Glow("Wake", Color.White.WithAlpha(0.6f), FishLength + 6),
        Kit.Drawing("Body", Salmon, FishLength).Rotated(-90).Playing(Wiggle))
        .Playing(Motion.Appear);
}
