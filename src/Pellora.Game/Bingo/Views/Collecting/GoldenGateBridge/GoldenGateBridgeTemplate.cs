/*
 * Builds the bay card, whose lift bridge is a slider turned upright. CollectPart makes the ship,
 * the lamps, the bridge and the arrow models, and Bridge ties the lamps to the slider as its fill.
 * A single slider value, set by GoldenGateBridgePanelCtrl, therefore moves the span and lights the
 * lamps together.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Collecting.Shared;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Collecting.GoldenGateBridge;

/// <summary>The look of the golden bay's card: a ship behind a red lift bridge, with a lamp for every step.</summary>
internal static class GoldenGateBridgeTemplate
{
    private const string Folder = "themes/GoldenGateBridge/";
    /// <summary>
    /// The slider's length, which becomes its height once it is turned.
    /// </summary>
    private const float Travel = 89;

    /// <summary>
    /// Moves the ship's group, while the hull inside keeps its own bobbing, so the two motions
    /// don't compete for one node.
    /// </summary>
    private static readonly Clip Sail = new Clip("Sail", 1.4f)
        .Scale("", (0, 1), (1.4f, 1.36f))
        .Y("", (0, 0), (1.4f, -8))
        .Shown("Twinkles", from: 0.5f);

    [Template(ZVPCD.PanelObjPath + "GoldenGateBridge")]
    private static Node Build() => CardKit.Card("GoldenGateBridge", Hue.Red,
        Panorama.Scene("Bay", "GoldenGateBridge/bay"),
        Panorama.Scene("Towers", "GoldenGateBridge/towers"),
        CollectPart().At(Panorama.SceneArea.Centre),
        Panorama.Tally(ClimbPanelCtrl.UpArrow, BingoTovliPanel.ClimbGoal),
        Panorama.Header(),
        Panorama.Grid(Hue.Blue, Art.Picture("ring-buoy")),
        Kit.Group("TempContaner")).With<GoldenGateBridgePanelCtrl>();

    private static Node CollectPart()
    {
        // Filling from the bottom lights the lamps upwards as the bridge rises. They stay outside
        // the bridge's node, which would turn them on their side.
        var lamps = Kit.Drawing("Lamps", Folder + "lamps", 186)
            .With<Image>(image => image.FillMethod = FillMethod.FromBottom);
        return Kit.Group("CollectPart",
            Kit.Group("Ship",
                Kit.Drawing("Hull", Folder + "ship", 82).Playing(Motion.Bob(2, seconds: 2.4f)),
                Kit.Twinkles("Twinkles", (130, 80), perSecond: 8).Hidden()).At(0, -18).WithClips(Sail),
            lamps.At(0, -0.5f),
            Bridge(lamps.Get<Image>()).At(0, -2),
            Arrow("MoveUp", ClimbPanelCtrl.UpArrow),
            Arrow("MoveDown", ClimbPanelCtrl.DownArrow));
    }

    // A slider runs from left to right, so this one stands on end and its handle is turned back upright.
    private static Node Bridge(Image lamps)
    {
        // The -90 here cancels the bridge's 90. The winch must stay the first child, as the
        // controller reaches it by index.
        var handle = Kit.Group("Handle",
            Kit.Drawing("Winch", Folder + "gear", 30).At(-54, 12).WithClips(Motion.Spin(seconds: 1)),
            Kit.Drawing("Span", Folder + "span", 142)).Rotated(-90);
        // The slider only displays: players can't drag it, and its value comes from the
        // controller.
        return Kit.Group("Bridge", Kit.Layer("Handle Slide Area", handle)).Sized(Travel, 142).Rotated(90)
            .With<Slider>(slider => (slider.Handle, slider.Fill) = (handle, lamps))
            .With<Slider>(slider => slider.Interactable = slider.ShowsFeedback = false);
    }

    /// <summary>
    /// The group plays the appearing motion, and the icon, its first child, is what the controller
    /// copies and flies to the bridge.
    /// </summary>
    private static Node Arrow(string name, Sprite picture) =>
        Kit.Group(name, Kit.Icon("Icon", picture, 64)).Playing(Motion.Appear).Hidden();
}
