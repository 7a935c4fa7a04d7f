/*
 * Builds the short effects that BingoOrvoPanelCtrl.ShowItemEffect loads by item type, places over
 * a cell at the card's scale and plays once. Each template joins a node group to one of two clips,
 * which find their targets by child name. The caller destroys the effect 0.1 seconds after its
 * clip's length and only then runs its callback, so a longer clip also delays what follows.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Bingo.Views.Common;

/// <summary>The effects that play over a cell when its item is collected, or when it is daubed for free.</summary>
internal static class ItemEffectTemplates
{
    private static readonly Clip Collect = new Clip("Collect", 0.9f)
        .Scale("Icon", (0, 0.6f), (0.3f, 1.25f, Ease.OutBack), (0.9f, 1))
        .Y("Icon", (0.35f, 0), (0.9f, 70, Ease.InQuad))
        .Alpha("Icon", (0.6f, 1), (0.9f, 0))
        .Scale("Glow", (0, 0.3f), (0.4f, 1.2f, Ease.OutQuad))
        .Alpha("Glow", (0.3f, 1), (0.8f, 0));

    /// <summary>
    /// The star lands at 0.35 seconds, just as the ring appears. The cell's lasting star replaces
    /// it at about 0.7 seconds, the clip's 0.6 plus the linger.
    /// </summary>
    private static readonly Clip Stamp = new Clip("Stamp", 0.6f)
        .Scale("Star", (0, 2.6f), (0.35f, 0.9f, Ease.InQuad), (0.5f, 1.1f), (0.6f, 1))
        .Rotation("Star", (0, 144), (0.35f, 0, Ease.OutQuad))
        .Alpha("Star", (0, 0), (0.15f, 1))
        .Shown("Ring", from: 0.35f)
        .Scale("Ring", (0.35f, 0.5f), (0.6f, 1.3f, Ease.OutQuad))
        .Alpha("Ring", (0.35f, 1), (0.6f, 0));

    /// <summary>
    /// Collect plays these only for types listed in haveEffectTypes; a new template needs an entry
    /// there too.
    /// </summary>
    [Template(ZVPCD.ItemTypeAniObjPath + nameof(ItemType.CoinTool))]
    private static Node CoinTool() => Collected(ItemType.CoinTool, Art.Drawing("items/Coin"), Hue.Gold);

    [Template(ZVPCD.ItemTypeAniObjPath + nameof(ItemType.DiamondTool))]
    private static Node DiamondTool() => Collected(ItemType.DiamondTool, Art.Drawing("items/Diamond"), Hue.Blue);

    [Template(ZVPCD.ItemTypeAniObjPath + nameof(ItemType.XpTool))]
    private static Node XpTool() => Collected(ItemType.XpTool, Art.Drawing("items/Xp"), Hue.Green);

    [Template(ZVPCD.ItemTypeAniObjPath + nameof(ItemType.BingoTool))]
    private static Node BingoTool() => Collected(ItemType.BingoTool, Shapes.Sparkle, Hue.Pink);

    [Template(ZVPCD.ItemTypeAniObjPath + nameof(ItemType.AutoSelect1))]
    private static Node FreeDaub() => Kit.Group("FreeDaub",
        Kit.Image("Ring", Shapes.Ring(Palette.Yellow, 6), (96, 96)),
        Kit.Picture("Star", "star", 56)).WithClips(Stamp);

    /// <summary>
    /// Renaming "Glow" or "Icon" here would detach them from the Collect clip, which does not drive
    /// "Spray".
    /// </summary>
    private static Node Collected(ItemType item, Sprite spray, Hue light) => Kit.Group("Collected",
        Kit.Glow("Glow", light.Light, 170),
        Kit.Burst("Spray", spray, count: 9, reach: 90, gravity: 500),
        Kit.Item("Icon", item, 76)).WithClips(Collect);
}
