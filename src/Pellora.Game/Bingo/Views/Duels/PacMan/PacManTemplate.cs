/*
 * Builds the card's whole node tree and registers it under the PacMan panel path with
 * PacManPanelCtrl attached. The backdrop and the meter with its buoys are laid out here, while the
 * whirlpool, boat and shark under CollectPart start hidden. The controller moves those three to
 * TempContaner and shows each one when its cell is daubed. The two halves meet only through node
 * names, so a renamed node must change in the controller or its base as well.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Effects.Sprites;

namespace Pellora.Game.Bingo.Views.Duels.PacMan;

/// <summary>
/// The look of the shark chase's card: channels of open water, and the bay where the whirlpool comes out.
/// </summary>
internal static class PacManTemplate
{
    private const string Folder = "themes/PacMan/";

    private static readonly Hue DeepSea = new(0x4a6fd0, 0x1f2f86, 0x101a52);
    /// <summary>
    /// Gives the scenery's whirlpool its X and the hidden Hole its whole position. The controller
    /// keeps the Hole's starting position as the place where a diver comes out again, so moving
    /// this point moves that exit too.
    /// </summary>
    private static readonly Vec2 Outlet = (132, 212);

    /// <summary>
    /// The shake swings both ways and settles back at 0 by 0.5 s, while the flash pops up in the
    /// first 0.2 s and has faded out by the same end.
    /// </summary>
    private static readonly Clip Rock = new Clip("Rock", 0.5f)
        .Rotation("Icon", (0, 0), (0.1f, 18), (0.25f, -14), (0.4f, 8), (0.5f, 0))
        .Shown("Flash", from: 0.01f)
        .Scale("Flash", (0, 0.4f), (0.2f, 1, Ease.OutBack))
        .Alpha("Flash", (0.2f, 1), (0.5f, 0));

    private static readonly Clip Prowl = new Clip("Prowl", 4).X("", (0, -10), (2, 12), (4, -10)).Looping();

    /// <summary>
    /// Public because the controller's BadgeOf marks the boat's cell with the same picture that
    /// stands beside the buoys in the meter.
    /// </summary>
    public static Sprite BoatBadge => Art.Drawing(Folder + "boat-badge");

    public static Sprite Swirl => Art.Drawing(Folder + "swirl");

    private static Sprite Boat => Art.Drawing(Folder + "boat");

    private static Sprite Buoy => Art.Picture("ring-buoy");

    /// <summary>
    /// Each actor needs a child called Icon, since the controller mirrors that child to turn an
    /// actor left or right. The Hole therefore wraps its spinning Swirl in an Icon group, which
    /// leaves the spin and the mirroring on separate nodes.
    /// </summary>
    [Template(ZVPCD.PanelObjPath + "PacMan")]
    private static Node Build() => CardKit.Card("PacMan", DeepSea,
        CardKit.Scene("Scene", "PacMan", focus: (0.45f, 0.66f), share: 0.85f).Holding(
            Kit.Drawing("Outlet", Folder + "whirlpool", 140).At(Outlet.X, -32),
            Kit.Drawing("Shark", Folder + "shark", 120).At(-62, -24).Playing(Prowl)),
        Kit.Image("Meter", Shapes.Flat(Color.Hex(0xbfe6ff)), (130, 34)).At(0, 250).Holding(
            DuelKit.Sockets(Buoy, 29).At(16, 0),
            DuelKit.Lives("Buoys", Buoy, 29).At(16, 0),
            Kit.Icon("Boat", BoatBadge, 40).At(-49, 0)),
        CardKit.Header(),
        DuelKit.GroundGrid(Folder + "water"),
        Kit.Group("CollectPart",
            Kit.Group("Hole", Kit.Group("Icon", Kit.Icon("Swirl", Swirl, 76).Playing(Motion.Spin(3))))
                .At(Outlet).Playing(Motion.Appear).Hidden(),
            Kit.Group("Board",
                Kit.Icon("Icon", Boat, 76).At(0, 3).Playing(Motion.Bob(3)),
                Kit.Picture("Flash", "collision-symbol", 80).Hidden(),
                Kit.Group("Hp", Enumerable.Range(0, 4).Select(bites =>
                    Kit.Image($"{bites}", bites == 0 ? Boat : Art.Drawing($"{Folder}boat-bitten-{bites}")))).Hidden(),
                Splash()).WithClips(Rock).Hidden(),
            Kit.Group("PacMan", Kit.Glow("Wake", Color.White.WithAlpha(0.7f), 92), Shark(), Splash())
                .Playing(Motion.Appear).Hidden()),
        Kit.Group("TempContaner")).With<PacManPanelCtrl>();

    private static Node Shark()
    {
        // The controller starts these frames when the shark sets off and stops them when it
        // arrives. The jaws shut three times in the list, which begins and ends with them open.
        var (open, shut) = (Art.Drawing(Folder + "shark"), Art.Drawing(Folder + "shark-shut"));
        return Kit.Icon("Icon", open, 94).Playing(Motion.Bob(3, 1.3f)).With(new SpriteAnimaiton
        {
            sprites = [open, shut, open, shut, open, shut, open],
            speech = 0.14f,
            noPlayIsHidden = false,
        });
    }

    /// <summary>
    /// The boat and the shark both carry one, because the controller's Whirl looks it up by this
    /// name on whichever of them dived and plays it at the outlet.
    /// </summary>
    private static Node Splash() => Kit.Sparkles("Splash", 80, Hue.Blue.Light);
}
