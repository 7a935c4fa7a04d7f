/*
 * Builds the card that PyramidPanelCtrl drives, together with the clips it starts. The five slots
 * in TowerList begin hidden over five empty places; the controller copies one onto a cell and
 * later shows the slot of that column. The beam and the big tower also start hidden and wait for
 * the controller. Clips reach their parts by child name, so a renamed child needs its tracks
 * renamed too.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Chains.Blackout;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Chains.Pyramid;

/// <summary>
/// The look of the desert's card: five empty places for the towers, and a golden mask behind the cells.
/// </summary>
internal static class PyramidTemplate
{
    private const string Folder = "themes/Pyramid/";
    private const float TowerY = 198;
    private const float TowerSide = 96;

    /// <summary>
    /// The first and last keys are equal, so the loop runs on without a jump.
    /// </summary>
    private static readonly Clip Beckon = new Clip("Beckon", 0.8f)
        .Alpha("Glow", (0, 0.35f), (0.4f, 1), (0.8f, 0.35f))
        .Scale("Stone", (0, 1), (0.4f, 1.08f), (0.8f, 1))
        .Looping();

    /// <summary>
    /// Stays opaque for 0.3 seconds and is gone at 0.5, the time for which the controller flashes
    /// the beam.
    /// </summary>
    private static readonly Clip Shine = new Clip("Shine", 0.5f).Alpha("", (0.3f, 1), (0.5f, 0));

    private static readonly Clip Ascend = new Clip("Ascend", 1.4f)
        .ScaleY("Stone", (0, 0), (0.6f, 1, Ease.OutBack))
        .Scale("Rays", (0.3f, 0), (0.8f, 1, Ease.OutQuad))
        .Rotation("Rays", (0, 0), (1.4f, -40, Ease.OutQuad))
        .Shown("Sparkles", from: 0.5f);

    public static Sprite Tower => Art.Drawing(Folder + "tower");

    /// <summary>
    /// The names of the children are the paths that PyramidCtrl_Base looks up. Places and TowerList
    /// both run through CardGeometry.Lines, so a column's index is also the index of its slot, and
    /// each tower lands exactly on its place.
    /// </summary>
    [Template(ZVPCD.PanelObjPath + "Pyramid")]
    private static Node Build() => CardKit.Card("Pyramid", Hue.Gold,
        CardKit.Window("Scene", Art.Drawing(Folder + "dunes"), CardKit.SceneArea),
        Kit.Group("Places", CardGeometry.Lines.Select(column =>
            Kit.Icon("Place", Art.Drawing(Folder + "place"), TowerSide).At(CardKit.ColumnX(column), TowerY))),
        Kit.Group("TowerList", CardGeometry.Lines.Select(column => Slot().At(CardKit.ColumnX(column), TowerY))),
        BlackoutKit.Meter(BlackoutKit.Progress(), BlackoutKit.Counter(Hue.Gold, 150)).At(0, 266),
        CardKit.Header(),
        CardKit.Window("Mural", Art.Drawing(Folder + "mural"), CardKit.GridArea),
        CardKit.Grid(CardKit.CoveredCell(CardKit.Daub(Hue.Red, Shapes.Rays(Palette.Yellow)))),
        Kit.Group("ExplodeContaner", Beam()).In(CardKit.GridArea).Masked(),
        BigTower().At(CardKit.GridArea.Centre)).With<PyramidPanelCtrl>();

    // Only a copy that waits on its cell can be tapped.
    private static Node Slot() => Kit.Group("Tower",
            Kit.Glow("Glow", Color.White, 124),
            Kit.Icon("Stone", Tower, TowerSide),
            Kit.Sparkles("Sparkles", reach: 50),
            Kit.Picture("TapHint", "white-up-pointing-backhand-index", 52)
                .At(26, -22).Playing(Motion.Bob(6, 0.8f)).Hidden())
        .Sized(TowerSide).WithClips(Beckon)
        .With<Button>(button => button.Interactable = button.ShowsFeedback = false).Hidden();

    /// <summary>
    /// The inner layers are stretched with fixed margins, so they follow when the controller
    /// resizes the beam: at 80 wide, Light is 80 - 22 = 58 and Core 80 - 52 = 28.
    /// </summary>
    private static Node Beam() => Kit.Image("Explode", Shapes.Flat(Hue.Gold.Main.WithAlpha(0.7f), 30), (80, 76))
        .Holding(
            Kit.Image("Light", Shapes.Flat(Palette.Yellow, 24)).Stretched(11, 4, 11, 4),
            Kit.Image("Core", Shapes.Flat(Color.White, 14)).Stretched(26, 10, 26, 10))
        .Playing(Shine).Hidden();

    /// <summary>
    /// Stone is pivoted at its foot, so that Ascend's ScaleY makes it grow upwards from the ground.
    /// The group starts at alpha 0 because PlayWin fades it in.
    /// </summary>
    private static Node BigTower() => Kit.Group("BigTower",
            Kit.Image("Shade", Shapes.Flat(Palette.Ink.WithAlpha(0.55f), 16), CardKit.GridArea.Size),
            Kit.Image("Rays", Shapes.Rays(Palette.Yellow), (380, 380)),
            Kit.Drawing("Stone", Folder + "obelisk", 180).Pivoted(0.5f, 0).At(0, -182),
            Kit.Sparkles("Sparkles", reach: 150).At(0, 140))
        .With<CanvasGroup>(group => group.Alpha = 0).WithClips(Ascend).Hidden();
}
