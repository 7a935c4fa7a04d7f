/*
 * Builds the waterfall's card: the scale of stations, the masked pool with both fish, the grid and
 * the badge that is copied onto fish cells. The controller moves the groups BigFish and SmallFish,
 * while the drawings inside them are offset and bob on their own. Scale and pool are separate
 * branches, so the controller converts between their spaces.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Calls.VictoriaFalls;

/// <summary>The look of the waterfall's card: a race over ten stations, across the pool below the falls.</summary>
internal static class VictoriaFallsTemplate
{
    private const string Folder = "themes/VictoriaFalls/";
    private const int Stations = VictoriaFallsPanelCtrl.Stations;
    /// <summary>
    /// Used both for the gaps between the marks and for the width of ScalerPos, 31 * 9 = 279. The
    /// controller divides that width evenly, so its stations meet the marks only while both use
    /// this step.
    /// </summary>
    private const float StationStep = 31;

    // The fish ride above their stations, and the big one trails so that its jaws are at the small one's tail.
    private const float SwimHeight = 42;
    /// <summary>
    /// The big fish is drawn 30 behind its node and the small one 8 ahead, so even in a lunge onto
    /// the same station their middles are 38 apart.
    /// </summary>
    private const float Trail = 30;

    public static Sprite SmallFish => Art.Drawing(Folder + "small-fish");

    [Template(ZVPCD.PanelObjPath + "VictoriaFalls")]
    private static Node Build() => CardKit.Card("VictoriaFalls", Hue.Blue,
        CardKit.Scene("Scene", "VictoriaFalls", focus: (0.5f, 0.215f), share: 0.66f).Holding(
            Kit.Picture("Parrot", "parrot", 62).At(-176, 28).Mirrored().Playing(Motion.Sway(4)),
            Kit.Picture("Flag", "chequered-flag", 58).At(176, 28)),
        Kit.Group("ScalerPos", Tally.OnGlass("Stations", SmallFish, Stations, 28, StationStep))
            .Sized(StationStep * (Stations - 1), 30).At(24, 168),
        Kit.Group("GameMask",
            Kit.Group("FishStartPos").At(-250, -43),
            Hunter().Hidden(),
            Swimmer().Hidden(),
            Kit.Group("FishEndPos", Kit.Sparkles("Cheer", 110).At(0, SwimHeight).Hidden()).At(164, -38))
            .In(CardKit.SceneArea).Masked(),
        CardKit.Header(),
        CardKit.Grid(CardKit.Cell(CardKit.Daub(Hue.Pink, Art.Picture("rainbow")))),
        CardKit.Patch("FishIcon", Hue.Blue, SmallFish).Hidden()).With<VictoriaFallsPanelCtrl>();

    private static Node Hunter() => Kit.Group("BigFish",
        Kit.Drawing("Body", Folder + "big-fish", 88).At(-Trail, SwimHeight + 4).Mirrored()
            .Playing(Motion.Bob(4, 1.1f)));

    /// <summary>
    /// Alive and Death share one place, and the controller shows one of them at a time. The offset
    /// life - 1 centres exactly three hearts, at -23, 0 and 23, so another number of lives needs
    /// another offset.
    /// </summary>
    private static Node Swimmer() => Kit.Group("SmallFish",
        Kit.Icon("Alive", SmallFish, 64).At(8, SwimHeight).Mirrored().Playing(Motion.Bob(4, 0.9f)),
        Kit.Icon("Death", SmallFish, 64).At(8, SwimHeight).Rotated(180)
            .With<Image>(fish => fish.IsGrey = true).Hidden(),
        Kit.Group("LifeBar", Enumerable.Range(0, VictoriaFallsPanelCtrl.Lives).Select(life =>
            Kit.Picture("Life", "heavy-black-heart", 25).At(23 * (life - 1), 0))).At(8, SwimHeight + 42),
        Kit.Picture("AttackLight", "collision-symbol", 62).At(-10, SwimHeight).Hidden());
}
