using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Chains.Cowboy;

/// <summary>The look of the cowboy's card: five lassos tied to a fence at sunset.</summary>
internal static class CowboyTemplate
{
    private const float RailY = -44;

    public static Sprite Coil => Art.Drawing("themes/Cowboy/coil");

    [Template(ZVPCD.PanelObjPath + "Cowboy")]
    private static Node Build() => CardKit.Card("Cowboy", Hue.Wood,
        CardKit.Scene("Scene", "Cowboy", focus: (0.5f, 0.5f)),
        CardKit.Header(),
        CardKit.Grid(CardKit.Cell(CardKit.Daub(Hue.Orange, Art.Drawing("themes/Cowboy/horseshoe")))),
        Kit.Group("CollectPart", Kit.Group("Content",
            Kit.Drawing("Fence", "themes/Cowboy/fence", 310).At(48, RailY),
            Kit.Picture("Rider", "face-with-cowboy-hat", 88).At(-157, 14).Playing(Motion.Sway()),
            Kit.Glass("CollectInfo", (76, 32), Coat.Round).At(-157, -42).Holding(
                Kit.Number("CollectCount", "", 25).Tinted(Palette.Yellow).Stretched()),
            Kit.Row("LassosList", 4).At(48, 12),
            Lasso().Hidden(),
            Kit.Icon("LassoRope", Coil, 58).Playing(Motion.Spin(0.5f)).Hidden())).At(CardKit.SceneArea.Centre),
        Kit.Group("TempContaner")).With<CowboyPanelCtrl>();

    private static Node Lasso() => Kit.Group("Lasso",
        Kit.Image("Rope", Art.Drawing("themes/Cowboy/rope"), (7, 30)).Pivoted(0.5f, 0).At(0, RailY - 6),
        Kit.Group("RopeFixPos").At(0, RailY - 6),
        Kit.Drawing("Icon", "themes/Cowboy/loop", 58).Holding(Kit.Group("RopeFollowPos").At(0, -23)),
        Kit.Image("NumberBack", Shapes.Sphere(Hue.Red), (40, 40)).Hidden().Holding(
            Kit.Title("Number", "", 22, Hue.Red.Dark).Stretched(4))).Sized(56);
}
