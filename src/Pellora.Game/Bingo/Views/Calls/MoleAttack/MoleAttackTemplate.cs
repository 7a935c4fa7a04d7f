/*
 * Lays out the mole's card as a tree of nodes and defines the clips that animate it. Build places
 * the scene, header and grid, and adds the hole and the hammer as hidden subtrees for
 * MoleAttackPanelCtrl, which it attaches at the end. The clips find their targets by child name,
 * so the names in Reel and Strike must match the nodes made in Hole and Hammer. Reel and Strike
 * also share their timing, since the mole is squashed where the mallet lands.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Effects.Sprites;

namespace Pellora.Game.Bingo.Views.Calls.MoleAttack;

/// <summary>The look of the mole's card: a vegetable patch, where carrots count down to his next hole.</summary>
internal static class MoleAttackTemplate
{
    private const string Folder = "themes/MoleAttack/";
    private const float HoleSide = 86;
    private const int DustFrames = 9;

    /// <summary>
    /// Drawn once, when the type is initialised. Each hole gets its own list of these shared
    /// frames, and the first one doubles as its still picture.
    /// </summary>
    private static readonly Sprite[] Dust = [.. Enumerable.Range(0, DustFrames).Select(DustFrame)];

    private static readonly Clip PopUp = new Clip("PopUp", 0.4f).Y("", (0, -70), (0.4f, 0, Ease.OutBack));

    /// <summary>
    /// The rocking starts at 0.5 s, while the dip is still settling until 0.6 s. Height and angle
    /// are both back at 0 by the end, so a repeat starts without a jump.
    /// </summary>
    private static readonly Clip Idle = new Clip(MoleAttackPanelCtrl.IdleClip, 1.2f)
        .Y("", (0, 0), (0.25f, -26), (0.5f, 3), (0.6f, 0))
        .Rotation("", (0.5f, 0), (0.7f, 8), (0.95f, -8), (1.2f, 0));

    /// <summary>
    /// The two squashes, at 0.1 s and 0.42 s, come 0.02 s after the blows in Strike at 0.08 s and
    /// 0.4 s, so retime both clips together. The stars wait for the second blow.
    /// </summary>
    private static readonly Clip Reel = new Clip("Reel", 1.6f)
        .ScaleY("Body", (0, 1), (0.1f, 0.5f), (0.3f, 0.95f), (0.42f, 0.5f), (0.8f, 0.92f, Ease.OutBack))
        .Rotation("Body", (0.7f, 0), (0.95f, 8), (1.25f, -8), (1.6f, 3))
        .Scale("Stars", (0.5f, 0), (0.8f, 1, Ease.OutBack));

    /// <summary>
    /// The mallet lands twice, but the sparks fly only from the second blow. It has faded out by
    /// 1.4 s, and the remaining 0.6 s leave the sparks time to fall.
    /// </summary>
    private static readonly Clip Strike = new Clip("Strike", 2)
        .Rotation("Icon", (0, 0), (0.08f, 80, Ease.InQuad), (0.3f, 10), (0.4f, 80, Ease.InQuad), (0.8f, -12))
        .Shown("Bang", from: 0.08f, until: 0.6f)
        .Scale("Bang", (0.08f, 0.4f), (0.2f, 1), (0.38f, 0.5f), (0.55f, 1.3f))
        .Shown("Sparks", from: 0.4f)
        .Alpha("Icon", (1, 1), (1.4f, 0));

    public static Sprite Mallet => Art.Drawing(Folder + "mallet");

    [Template(ZVPCD.PanelObjPath + "MoleAttack")]
    private static Node Build() => CardKit.Card("MoleAttack", Hue.Green,
        CardKit.Scene("Scene", "MoleAttack", focus: (0.47f, 0.42f), share: 0.8f).Holding(
            Kit.Glow("Glow", Palette.Yellow, 124).At(-152, 2),
            Kit.Image("Shadow", Shapes.GroundShadow, (80, 22)).At(-156, -48),
            Kit.Icon("Mallet", Mallet, 100).Pivoted(0.5f, 0.1f).At(-156, -42).Playing(Motion.Sway(8)),
            Tally.OnGlass("Carrots", Art.Picture("carrot"), MoleAttackPanelCtrl.CallsPerDig, 36, 36).At(-6, -34),
            Kit.Drawing("Mole", Folder + "mole", 116).At(148, 0)),
        CardKit.Header(),
        CardKit.Grid(CardKit.Cell(CardKit.Daub(Hue.Blue, Art.Picture("carrot")))),
        Hole().Hidden(),
        Hammer().Hidden(),
        Kit.Group("TempContaner")).With<MoleAttackPanelCtrl>();

    // The mask ends behind the earth in front, so that the mole sinks into the ground.
    private static Node Hole() => Kit.Image("HoleItem", CardKit.Tile(Color.Hex(0xc4f08a), Color.Hex(0x74c945)))
        .Sized(CardKit.GridArea.Size / 5)
        .Holding(
            Kit.Drawing("Pit", Folder + "pit", HoleSide).At(0, 8),
            Kit.Group("DigLett",
                Body("Show", "mole-up").WithClips(PopUp, Idle).Hidden(),
                Kit.Group("Attacked",
                    Body("Body", "mole-dazed"),
                    Kit.Picture("Stars", "dizzy-symbol", 40).At(16, 14)).Playing(Reel).Hidden())
                .Sized(HoleSide, 100).At(0, 26).Masked(),
            Kit.Drawing("Earth", Folder + "earth", HoleSide).At(0, 8),
            Kit.Image("Smoke", Dust[0], (130, 130)).At(0, -8).Hidden()
                .With(new SpriteAnimaiton { sprites = [.. Dust], speech = 0.04f }));

    /// <summary>
    /// The pivot near the feet keeps them planted while the clips squash and tilt the body. Both
    /// drawings share pivot and place, so swapping them does not shift the mole.
    /// </summary>
    private static Node Body(string name, string drawing) =>
        Kit.Drawing(name, Folder + drawing, HoleSide).Pivoted(0.5f, 0.15f).At(0, -48);

    /// <summary>One frame of an arch of dust, whose puffs shrink as it widens.</summary>
    private static Sprite DustFrame(int frame)
    {
        // The cast prevents an integer division, which would give 0 for every frame. Age stops at
        // 8/9, so the last puffs are still about 3.6 wide.
        var age = (float)frame / DustFrames;
        var puff = Shapes.Gradient(Palette.CreamBottom, Hue.Wood.Light, Coat.Round);
        // Seven puffs, 36 degrees apart, run from -18 to 198 degrees. Their distance grows from 18
        // to about 55, which with the shrinking puffs stays inside the half width of 65.
        return new Collage($"Dust{frame}", (130, 130), [.. Enumerable.Range(0, 7).Select(index =>
            new Cutout(puff, Vec2.FromAngle(index * 36 - 18) * (18 + 42 * age), Vec2.One * (32 * (1 - age))))]);
    }

    /// <summary>
    /// AttackPos is an empty node that only marks a point. The icon's pivot lies near the end of
    /// the handle, so turning it swings the head.
    /// </summary>
    private static Node Hammer() => Kit.Group("Hammer",
        Kit.Picture("Bang", "collision-symbol", 84).At(0, 30).Hidden(),
        Kit.Icon("Icon", Mallet, 110).Pivoted(0.5f, 0.08f).At(0, -42),
        Kit.Burst("Sparks", Art.Picture("star"), count: 10, reach: 110, gravity: 400).At(0, 24).Hidden(),
        Kit.Group("AttackPos").At(68, 42)).WithClips(Strike);
}
