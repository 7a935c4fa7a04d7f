/*
 * Builds the card's node tree and registers it under the Australian panel path with
 * AustralianPanelCtrl attached. One tree is made per column, but only one koala, hidden, from
 * which the controller spawns a copy at the foot of each tree. The Doze and LeafShow clips belong
 * to that koala and address its parts by name. When a column is complete the controller stops the
 * koala's clip, moves it from StartPos to EndPos, and then asks for LeafShow.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Collecting.Shared;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Rising.Australian;

/// <summary>
/// The look of the outback's card: five gum trees before the red rock, a koala at the foot of each, and the red earth
/// behind the cells.
/// </summary>
internal static class AustralianTemplate
{
    /// <summary>
    /// The controller plays the clip by this name once a koala has reached its fork, so both sides
    /// take it from here.
    /// </summary>
    public const string LeafShowClip = "KoalaLeafShow";

    private const string Folder = "themes/Australian/";
    private const float TreeWidth = 70;
    private const float KoalaSide = 50;

    private static readonly TallScene Layout = TallScene.Above;
    private static readonly Hue Ochre = new(0xffc27a, 0xd8663a, 0x7e2c1c);
    private static readonly Hue Gum = new(0xc8f0a0, 0x4fa860, 0x22603c);

    /// <summary>
    /// Body and Head get the same keys, so the face stays on the drawing as the koala breathes. The
    /// lids show only from 2.9 to 3.1 s of each 3.2 s round, which makes a blink of 0.2 s.
    /// </summary>
    private static readonly Clip Doze = new Clip("Doze", 3.2f)
        .Y("Body", (0, 0), (1.6f, 2), (3.2f, 0))
        .Y("Head", (0, 0), (1.6f, 2), (3.2f, 0))
        .Shown("Head/Eyes", from: 2.9f, until: 3.1f)
        .Looping();

    /// <summary>
    /// Leaf, mouth, glow and sparkles are all hidden in Koala(), and this clip brings them out. No
    /// part is given an end time, unlike the lids in Doze. The leaf overshoots to 1.15 at 0.4 s,
    /// just as the mouth appears, and is back to 1 at 0.6 s.
    /// </summary>
    private static readonly Clip LeafShow = new Clip(LeafShowClip, 1.2f)
        .Shown("Leaf", from: 0)
        .Scale("Leaf", (0, 0), (0.4f, 1.15f, Ease.OutBack), (0.6f, 1))
        .Rotation("Leaf", (0.4f, 0), (0.7f, -12), (1, 8), (1.2f, 0))
        .Shown("Head/Mouse", from: 0.4f)
        .Shown("Glow", from: 0)
        .Scale("Glow", (0, 0), (0.4f, 1, Ease.OutQuad))
        .Shown("Sparkles", from: 0.3f);

    private static Sprite Face => Art.Picture("koala");

    /// <summary>
    /// The trees follow the order of the card's columns, which matters because the controller picks
    /// a freed tree by its index among these children. The tally is built for ColumnPair, the same
    /// total that the controller passes when it counts a koala.
    /// </summary>
    [Template(ZVPCD.PanelObjPath + "Australian")]
    private static Node Build() => CardKit.Card("Australian", Ochre,
    [
        .. Layout.OverBackdrop("Australian", focus: (0.5f, 0.6f), share: 0.72f,
            "Outback", new Rect((0.3f, 0.02f), (0.4f, 0.5f)), CardKit.Daub(Gum, Art.Drawing(Folder + "leaf"))),
        Kit.Group("CollectPart",
            Kit.Group("Trees",
                CardGeometry.Lines.Select(column => Tree().At(CardKit.ColumnX(column, Layout.GridArea), 0))),
            Koala().Hidden()).At(0, Layout.Area.Min.Y),
        Panorama.Tally(Face, BingoTovliPanel.ColumnPair).At(Layout.Area.PointAt((1, 1)) + (-50, -20)),
    ]).With<AustralianPanelCtrl>();

    /// <summary>
    /// The trunk is pivoted at its foot, so heights here count from the ground. The climb is 104 -
    /// 28 = 76 units, which the controller spreads over 2 s. EndPos must stay a direct child of the
    /// tree, because the koala, also a child of the tree, moves to its local position.
    /// </summary>
    private static Node Tree() => Kit.Group("Tree",
        Kit.Drawing("Trunk", Folder + "gum-tree", TreeWidth).Pivoted(0.5f, 0),
        Kit.Group("StartPos").At(0, 28),
        Kit.Group("EndPos").At(0, 104));

    /// <summary>The face's parts lie exactly over the drawing, so that they share its size.</summary>
    private static Node Koala() => Kit.Group("Koala",
        Kit.Glow("Glow", Color.White, 110).Hidden(),
        Kit.Sparkles("Sparkles", 60).Hidden(),
        Kit.Drawing("Body", Folder + "koala", KoalaSide),
        Kit.Group("Head",
            Kit.Drawing("Eyes", Folder + "koala-lids", KoalaSide).Hidden(),
            Kit.Drawing("Mouse", Folder + "koala-mouth", KoalaSide).Hidden()),
        Kit.Drawing("Leaf", Folder + "leaf", 30).At(17, 16).Rotated(-20).Hidden()).Playing(Doze, LeafShow);
}
