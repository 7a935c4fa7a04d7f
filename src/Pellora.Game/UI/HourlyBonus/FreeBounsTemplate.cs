/*
 * Builds the bonus button with both of its states laid over each other, a slate slab with the
 * count-down and a green slab that starts hidden, then hands the parts to FreeBounsCtrl, which
 * switches between them.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.UI.HourlyBonus;

/// <summary>The look of the hourly bonus button: a count-down that turns into a green "COLLECT".</summary>
internal static class FreeBounsTemplate
{
    /// <summary>
    /// The last key is at 0.6 s of a 1.6 s loop, so the gift hops and rocks, then rests for a
    /// second.
    /// </summary>
    private static readonly Clip Beckon = new Clip("Beckon", 1.6f)
        .Y("Gift", (0, 0), (0.2f, 14, Ease.OutQuad), (0.45f, 0))
        .Rotation("Gift", (0, 0), (0.15f, 9), (0.3f, -9), (0.45f, 6), (0.6f, 0))
        .Looping();

    public static Node Build(string name = "Collect") => Kit.Group(name,
        Kit.Image("Waiting", Shapes.Slab(Hue.Slate)).Stretched(),
        Kit.Title("Time", "", 28, Hue.Slate.Dark).Stretched(76, 0, 16, Shapes.Lip),
        Kit.Image("Ready", Shapes.Slab(Hue.Green)).Stretched().Holding(
            Kit.Title("Text", "COLLECT", 38, Hue.Green.Dark).Stretched(66, 0, 16, Shapes.Lip),
            Kit.Twinkles("Twinkles", (300, 80), perSecond: 4)).Hidden(),
        Kit.Picture("Gift", "wrapped-present", 94).Anchored(0, 0.5f).At(24, 13).TakingHits())
        .Sized(320, 76).WithClips(Beckon).With<Button>().With<FreeBounsCtrl>(bonus =>
        {
            bonus.TimeText = bonus.Node.Get<Label>("Time");
            bonus.collectButton = bonus.Node.Get<Button>();
            bonus.IsTimeShow = [bonus.Node["Ready"]];
            // The gift is in neither list, so it stays visible in both states.
            bonus.IsTimeHiden = [bonus.Node["Waiting"], bonus.Node["Time"]];
        });
}
