/*
 * Builds the card's node tree and registers it under the FlyToBlueSky panel path with
 * FlyToBlueSkyPanelCtrl attached. The tethers and the hidden light stand apart from the bunch,
 * which hangs in FreeMoveRange and drifts with it as one. On a win the controller lights and hides
 * one tether, stops the drift and moves the balloons singly.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Rising.FlyToBlueSky;

/// <summary>
/// The look of the balloons' card: a bunch of balloons over the fields, moored under the columns, and the open sky
/// behind the cells.
/// </summary>
internal static class FlyToBlueSkyTemplate
{
    private const string Folder = "themes/FlyToBlueSky/";
    private const float BalloonWidth = 46;
    private const float TetherWidth = 26;

    private static readonly TallScene Layout = TallScene.Below;
    private static readonly Hue Sky = new(0xa8e4ff, 0x3aa0f0, 0x1a4f9e);

    /// <summary>Where each balloon floats in the bunch, and how far it leans.</summary>
    private static readonly (string Colour, Vec2 Place, float Lean)[] Bunch =
    [
        ("violet", (-40, 4), 16), ("gold", (-20, 18), 8), ("red", (0, 24), 0), ("green", (20, 18), -8),
        ("blue", (40, 4), -16),
    ];

    /// <summary>
    /// All tracks begin and end at 0, so the loop closes without a jump. The bunch sways 120 units
    /// to either side once in 9 s while it bobs three times, and it tilts against the sway.
    /// </summary>
    private static readonly Clip Drift = new Clip("Drift", 9)
        .X("", (0, 0), (2.25f, 120), (6.75f, -120), (9, 0))
        .Y("", (0, 0), (1.5f, 12), (3, -6), (4.5f, 10), (6, -8), (7.5f, 8), (9, 0))
        .Rotation("", (0, 0), (2.25f, -5), (6.75f, 5), (9, 0))
        .Looping();

    /// <summary>
    /// There is one tether per column, in column order, because the controller picks the one to cut
    /// by the column's index. Each is pivoted at its top end, so it hangs down from just inside the
    /// grid's lower edge, and the controller measures the knot downwards from that point.
    /// </summary>
    [Template(ZVPCD.PanelObjPath + "FlyToBlueSky")]
    private static Node Build() => CardKit.Card("FlyToBlueSky", Sky,
    [
        .. Layout.OverBackdrop("FlyToBlueSky", focus: (0.5f, 0.16f), share: 0.8f,
            "Sky", new Rect((0.3f, 0.36f), (0.4f, 0.5f)), CardKit.Daub(Sky, Art.Picture("balloon"))),
        Kit.Group("Line", CardGeometry.Lines.Select(column => Kit.Drawing("Tether", Folder + "tether", TetherWidth)
            .Pivoted(0.5f, 1).At(CardKit.ColumnX(column, Layout.GridArea), Layout.GridArea.Min.Y + 2))),
        Kit.Glow("LineLight", Palette.Yellow, 90).Hidden(),
        Kit.Group("Contaner",
            Kit.Group("FreeMoveRange", Kit.Group("Balloons", Bunch.Select(Balloon))).Sized(320, 90)
                .At(0, Layout.Area.Centre.Y - 10).WithClips(Drift)).Sized(CardKit.Inside).Masked(16),
    ]).With<FlyToBlueSkyPanelCtrl>();

    /// <summary>
    /// The lean is only the resting pose: the controller turns each balloon back to 0 as it gathers
    /// at the knot. The pivot lies below the middle, so the balloon tilts about its lower part.
    /// </summary>
    private static Node Balloon((string Colour, Vec2 Place, float Lean) balloon) =>
        Kit.Drawing("Balloon", Folder + $"balloon-{balloon.Colour}", BalloonWidth)
            .Pivoted(0.5f, 0.3f).At(balloon.Place).Rotated(balloon.Lean);
}
