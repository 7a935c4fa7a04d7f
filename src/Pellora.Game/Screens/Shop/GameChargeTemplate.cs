/*
 * Builds the shop dialog and holds the measures and the stock display for its pages. The children
 * of Menus and of Deatils stand in the same order, coins, gems, power-ups, because
 * GameChargeUICtrl matches tab, page and type constant by index. Moving one means moving its
 * counterparts.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Screens.Shop.Packs;
using Pellora.Game.Screens.Shop.Powers;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Screens.Shop;

/// <summary>The look of the shop dialog, and the pieces that its pages share.</summary>
internal static class GameChargeTemplate
{
    public const float CardWidth = 152;

    /// <summary>
    /// Leaves a gap of 10 between cards 152 wide. CardX centres the six on 0: card 0 stands at -2.5
    /// * 162 = -405 and card 5 at 405.
    /// </summary>
    private const float CardPitch = 162;

    private static readonly Vec2 TabSize = new(236, 60);

    /// <summary>Where one of a page's six cards stands.</summary>
    public static float CardX(int card) => (card - 2.5f) * CardPitch;

    /// <summary>The player's stock of what a page sells.</summary>
    public static Node Balance(ItemType item) =>
        Kit.Pill("Balance", Art.Drawing($"items/{item}"), "", 190, "BalanceCount").WithClips(Motion.Bump).Holding(
            Kit.Number("Label", "You have", 22).Tinted(Palette.SoftInk).Sized(96, 30).At(-166, 0));

    [Template("CommonAssets/Prefab/UI/GameChargeUI")]
    private static Node Build() => Kit.Popup("GameChargeUI",
        Kit.Window("Content", "Shop", (1048, 640),
            Kit.Group("Menus",
                Tab("Coins", "Coins", ItemType.Coin, Hue.Gold).At(-250, 0),
                Tab("Gems", "Gems", ItemType.Diamond, Hue.Blue),
                Tab("Powers", "Power-ups", ItemType.Power, Hue.Violet).At(250, 0)).At(0, 230),
            Kit.Layer("Deatils",
                PackListTemplate.Coins().Hidden(),
                PackListTemplate.Gems().Hidden(),
                PowerShopTemplate.Build().Hidden()),
            Kit.CloseButton("CloseButton")).At(0, -42)).With<GameChargeUICtrl>();

    /// <summary>
    /// The two looks, On and Off, lie on one another at the same size and repeat the text, while
    /// the icon comes once and serves both.
    /// </summary>
    private static Node Tab(string name, string text, ItemType item, Hue hue) => Kit.Group(name,
        Kit.Image("On", Shapes.Slab(hue, radius: 20), TabSize)
            .Holding(Kit.Title("Text", text, 30, hue.Dark).Stretched(66, 0, 14, 6)),
        Kit.Well("Off", TabSize, Kit.Number("Text", text, 28).Tinted(Palette.SoftInk).Stretched(66, 0, 14, 2)),
        Kit.Item("Icon", item, 46).At(-78, 2)).Sized(TabSize).With<Button>();
}
