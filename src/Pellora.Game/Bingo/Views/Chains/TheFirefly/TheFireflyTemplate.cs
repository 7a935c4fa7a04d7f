/*
 * Builds the card that TheFireflyPanelCtrl drives, with the clips for the firefly, its flare and
 * the lantern meter. The firefly and the flare start hidden outside ExplodeContaner, and the
 * controller flashes them at a cell inside that masked area. The meter's clip is put together from
 * Hooks, so the lanterns and the moments they light up come from the same list.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Chains.Blackout;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Chains.TheFirefly;

/// <summary>
/// The look of the fireflies' card: a moonlit pond behind the cells, and a string of lanterns to light.
/// </summary>
internal static class TheFireflyTemplate
{
    private const string Folder = "themes/TheFirefly/";
    /// <summary>
    /// The flying firefly starts at x = -172 and so ends at -172 + 322 = 150, just short of the
    /// last hook at 164.
    /// </summary>
    private const float Flight = 322;

    private static readonly Hue Glimmer = new(0xf4ffa8, 0xb6e82e, 0x4c8a14);

    /// <summary>Where the lanterns hang on their sagging vine.</summary>
    private static readonly Vec2[] Hooks = [(-104, 22), (-37, 17), (30, 17), (97, 21), (164, 28)];

    /// <summary>
    /// Lasts as long as the controller's HoverSeconds. The body pops out and sways back to upright,
    /// while the glow swells fastest at the end, leading into the flare.
    /// </summary>
    private static readonly Clip Hover = new Clip("Hover", 1)
        .Scale("Body", (0, 0), (0.3f, 1, Ease.OutBack))
        .Rotation("Body", (0.2f, 0), (0.4f, 12), (0.6f, -12), (0.8f, 12), (1, 0))
        .Scale("Glow", (0, 0.2f), (1, 1.3f, Ease.InQuad));

    /// <summary>
    /// Lasts as long as FlareSeconds. The beams open from a tenth of their length in 0.25 seconds,
    /// and the whole group then fades from 0.3 to 0.5.
    /// </summary>
    private static readonly Clip Flare = new Clip("Flare", 0.5f)
        .ScaleX("Row", (0, 0.1f), (0.25f, 1, Ease.OutQuad))
        .ScaleY("Column", (0, 0.1f), (0.25f, 1, Ease.OutQuad))
        .Alpha("", (0.3f, 1), (0.5f, 0));

    private static Sprite Firefly => Art.Drawing(Folder + "firefly");

    /// <summary>
    /// Lanterns and Lighter are children of the meter because its progress clip moves them by name.
    /// The beams may reach past the grid from their cell, since ExplodeContaner masks them to it.
    /// </summary>
    [Template(ZVPCD.PanelObjPath + "TheFirefly")]
    private static Node Build() => CardKit.Card("TheFirefly", Hue.Teal,
        CardKit.Window("Scene", Art.Drawing(Folder + "glade"), CardKit.SceneArea),
        BlackoutKit.Meter(Lighting(), BlackoutKit.Counter(Hue.Green, 86).At(-160, 42),
        [
            .. Hooks.Select(Lantern),
            Kit.Group("Lighter", Kit.Icon("Body", Firefly, 76).Mirrored().Playing(Motion.Bob())).At(-172, -26),
        ]).At(CardKit.SceneArea.Centre),
        Kit.Twinkles("SamllLight", (390, 100), perSecond: 2).At(CardKit.SceneArea.Centre),
        CardKit.Header(),
        CardKit.Window("Pond", Art.Drawing("levels/TheFirefly/map").Cropped(Rect.Around(Vec2.Half, (0.955f, 1))),
            CardKit.GridArea),
        CardKit.Grid(CardKit.CoveredCell(CardKit.Daub(Glimmer, Shapes.Sparkle))),
        Kit.Group("TheFirefly", Kit.Glow("Glow", Glimmer.Light, 170), Kit.Icon("Body", Firefly, 88))
            .Playing(Hover).Hidden(),
        Kit.Group("Explode", Beam("Row", (840, 60)), Beam("Column", (64, 770)), Kit.Glow("Heart", Color.White, 170))
            .WithClips(Flare).Hidden(),
        Kit.Group("ExplodeContaner").In(CardKit.GridArea).Masked()).With<TheFireflyPanelCtrl>();

    /// <summary>The firefly flies along the vine, and every fifth of the way it lights a lantern.</summary>
    private static Clip Lighting() => Enumerable.Range(0, Hooks.Length).Aggregate(
        BlackoutKit.Progress().X("Lighter", (0, 0), (1, Flight, Ease.Linear)),
        (clip, index) => clip.Shown($"Lantern{index}/Lit", from: BlackoutKit.Full * (index + 1) / Hooks.Length));

    /// <summary>
    /// The index in the name must match the track that Lighting adds. The lit drawing lies hidden
    /// on the dark one, so lighting a lantern only means showing its child.
    /// </summary>
    private static Node Lantern(Vec2 hook, int index) => Kit.Drawing($"Lantern{index}", Folder + "lantern-dark", 84)
        .At(hook).Holding(Kit.Drawing("Lit", Folder + "lantern-lit", 84).Playing(Motion.Bump).Hidden());

    private static Node Beam(string name, Vec2 size) => Kit.Image(name, Shapes.Flat(Glimmer.Main.WithAlpha(0.7f)), size)
        .Holding(Kit.Image("Core", Shapes.Flat(Palette.CreamTop)).Stretched(18));
}
