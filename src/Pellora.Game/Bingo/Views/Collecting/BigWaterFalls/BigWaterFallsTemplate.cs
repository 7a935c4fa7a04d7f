/*
 * Builds the node tree that BigWaterFallsPanelCtrl animates, along with the clips for the cannon,
 * the smoke and the torrents. Stones, water lines and torrents are all laid out from StoneXs, so
 * one index means the same stone in each group, and the controller relies on that. Smoke, bullets
 * and rubble start hidden and serve as patterns to copy.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Collecting.Shared;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Collecting.BigWaterFalls;

/// <summary>The look of the thunder falls' card: two stones wedged in a cliff, and a cannon in the centre.</summary>
internal static class BigWaterFallsTemplate
{
    private const string Folder = "themes/BigWaterFalls/";
    private const float Fuse = BigWaterFallsPanelCtrl.FuseSeconds;
    private const float Effect = BigWaterFallsPanelCtrl.EffectSeconds;
    private const float StoneWidth = 86;
    private const float MarkPitch = 27;
    private const float MarkY = -66;

    private static readonly float[] StoneXs = [-89, 89];

    /// <summary>
    /// The turret squashes until 0.25 s, stretches by 0.35 s and settles at 0.6 s, with the blaze
    /// lit from 0.3 s. That is the moment the controller launches the shot, as both use
    /// FuseSeconds.
    /// </summary>
    private static readonly Clip Fire = new Clip("Fire", Fuse + 0.3f)
        .ScaleY("Turret", (0, 1), (Fuse - 0.05f, 0.82f), (Fuse + 0.05f, 1.2f), (Fuse + 0.3f, 1))
        .ScaleX("Turret", (0, 1), (Fuse - 0.05f, 1.18f), (Fuse + 0.05f, 0.92f), (Fuse + 0.3f, 1))
        .Shown("Blaze", from: Fuse, until: Fuse + 0.15f);

    /// <summary>
    /// Grows for the whole 0.5 s but stays opaque until 0.2 s, then fades to nothing just as the
    /// controller's flash time ends.
    /// </summary>
    private static readonly Clip Puff = new Clip("Puff", Effect)
        .Scale("", (0, 0.4f), (Effect, 1.2f, Ease.OutCubic))
        .Alpha("", (Effect * 0.4f, 1), (Effect, 0));

    private static readonly Clip Pour = new Clip("Pour", Effect).Fill("Water", (0, 0), (Effect, 1, Ease.InQuad));

    public static Sprite Ball => Art.Drawing(Folder + "ball");

    [Template(ZVPCD.PanelObjPath + "BigWaterFalls")]
    private static Node Build() => CardKit.Card("BigWaterFalls", Hue.Orange,
        Panorama.Scene("Valley", "BigWaterFalls/valley"),
        AtEachStone("WaterLines", 20, WaterLine),
        Panorama.Scene("Cliff", "BigWaterFalls/cliff"),
        AtEachStone("Torrents", -34, Torrent),
        AtEachStone("Stones", 6, Stone),
        AtEachStone("HitSlots", MarkY, () => Kit.Glass("Slots", (88, 28), Coat.Round).Holding(MarkXs(0).Select(x =>
            Kit.Image("Slot", Shapes.Ring(Color.White.WithAlpha(0.7f), 2), (20, 20)).At(x, 0)))),
        Kit.Group("HitMarks", StoneXs.SelectMany(MarkXs).Select(x =>
            Kit.Image("Mark", Shapes.Sphere(Hue.Gold), (22, 22)).At(x, MarkY).Playing(Motion.Appear).Hidden()))
            .At(Panorama.SceneArea.Centre),
        Panorama.Header(),
        Panorama.Grid(Hue.Blue, Art.Picture("maple-leaf")),
        Cannon().At(Panorama.GridArea.Centre).Hidden(),
        Kit.Drawing("Smoke", Folder + "smoke", 96).Playing(Puff).Hidden(),
        Kit.Group("StoneAni",
            Kit.Drawing("Dust", Folder + "smoke", 130).Playing(Puff),
            Kit.Burst("Rubble", Art.Drawing(Folder + "stone"), count: 14, reach: 110, gravity: 600)).Hidden(),
        Kit.Icon("Bullet", Ball, 34).Hidden(),
        Kit.Group("BulletIcon", Kit.Icon("Ball", Ball, 60).Playing(Motion.Appear), Kit.Sparkles("Sparkles")).Hidden())
        .With<BigWaterFallsPanelCtrl>();

    /// <summary>
    /// Takes a builder and not a node, because each stone needs an instance of its own. Children
    /// follow the order of StoneXs, left first.
    /// </summary>
    private static Node AtEachStone(string name, float y, Func<Node> build) =>
        Kit.Group(name, StoneXs.Select(x => build().At(x, y))).At(Panorama.SceneArea.Centre);

    /// <summary>
    /// Steps run -1, 0, 1, so the left stone at -89 has marks at -116, -89 and -62. The start of -1
    /// centres them only while HitsPerStone is 3. The marks are listed stone by stone, which lets
    /// the running hit count serve as their index.
    /// </summary>
    private static IEnumerable<float> MarkXs(float middle) =>
        Enumerable.Range(-1, BigWaterFallsPanelCtrl.HitsPerStone).Select(step => middle + step * MarkPitch);

    private static Node Filling(Node image, FillMethod method) => image.With<Image>(water => water.FillMethod = method);

    private static Node WaterLine() => Filling(Kit.Drawing("WaterLine", Folder + "pool", 150), FillMethod.FromBottom);

    /// <summary>
    /// The rock sits in a group of its own so that a hit can jolt it, cracks included, while the
    /// group keeps the position used for aiming.
    /// </summary>
    private static Node Stone() => Kit.Group("Stone", Kit.Drawing("Rock", Folder + "stone", StoneWidth).Holding(
        Kit.Drawing("Crack", Folder + "crack-1", StoneWidth).Hidden(),
        Kit.Drawing("Crack", Folder + "crack-2", StoneWidth).Hidden()));

    private static Node Torrent() => Kit.Group("Torrent",
        Filling(Kit.Drawing("Water", Folder + "torrent", 110), FillMethod.FromTop),
        Kit.Twinkles("Spray", (90, 60), perSecond: 4)).Playing(Pour).Hidden();

    /// <summary>
    /// The muzzle point is a child of the cannon and so turns with it. The unturned barrel points
    /// up, which is the direction the aiming angle is measured from.
    /// </summary>
    private static Node Cannon() => Kit.Group("Cannon",
        Kit.Drawing("Turret", Folder + "turret", 80),
        Kit.Glow("Blaze", Palette.Yellow, 90).At(0, 56).Hidden(),
        Kit.Group("BulletStartPos").At(0, 44)).WithClips(Fire);
}
