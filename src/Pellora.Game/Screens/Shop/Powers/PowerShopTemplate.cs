/*
 * Builds the power-up page from the same lists that its controller uses: a button and a count for
 * each of itemTypes, a card and a buy button for each bundle. The controller pairs these children
 * with the lists by position, so each group must keep the order of its list and hold nothing else.
 * The node names must match the paths in BingoShopUICtrl_Base.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Services.Store;
using Pellora.Game.Shell.Goods;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Screens.Shop.Powers;

/// <summary>The look of the power-up shop: the player's stock on a shelf, over a card for each bundle.</summary>
internal static class PowerShopTemplate
{
    private const float ShelfY = 130;
    private const float ShelfPitch = 118;
    /// <summary>
    /// A card reaches from -82 + 146 = 64, just under the shelf's lower edge at 75, down to -228,
    /// which leaves room inside it for the buy button at -188.
    /// </summary>
    private const float CardY = -82;
    /// <summary>
    /// The tail's tip lies about 157 from the bubble's centre, so at 196 it ends some 39 from the
    /// icon's centre, just clear of an icon 68 wide.
    /// </summary>
    private const float TipOffset = 196;

    private static readonly Vec2 CardSize = new(GameChargeTemplate.CardWidth, 292);

    public static Node Build() => Kit.Layer("Powers", Kit.Layer("Content",
        Kit.Well("Shelf", (962, 110)).At(0, ShelfY),
        Kit.Group("PowerButtons", BingoShopUICtrl.itemTypes.Select(PowerButton)).At(0, ShelfY + 15),
        Kit.Group("PowerCounts", BingoShopUICtrl.itemTypes.Select(PowerCount)).At(0, ShelfY - 35),
        Kit.Group("Bundles", PowerBundles.allGoods.Select(Card)).At(0, CardY),
        Kit.Group("BuyButtons", PowerBundles.allGoods.Select(BuyButton)).At(0, CardY - 106),
        Kit.Body("Hint", "Tap a power-up on the shelf to see what it does.", 22)
            .Tinted(Palette.SoftInk).Sized(560, 32).At(-196, -264).Aligned(Align.Start),
        GameChargeTemplate.Balance(ItemType.Power).At(386, -264),
        Tip().Hidden())).With<BingoShopUICtrl>();

    /// <summary>
    /// Centres the shelf on 0: eight places run from -3.5 * 118 = -413 to 413. The sign also tells
    /// OnClickPowerItem on which side to open the bubble.
    /// </summary>
    private static float ShelfX(int place) => (place - (BingoShopUICtrl.itemTypes.Length - 1) / 2f) * ShelfPitch;

    private static Node PowerButton(ItemType type, int place) =>
        Kit.Item($"{type}", type, 68).At(ShelfX(place), 0).With<Button>();

    /// <summary>
    /// The text stays empty until the controller fills in the stock. The clip belongs on this node,
    /// because UpdateToolsCount asks the group's children for their ClipPlayer.
    /// </summary>
    private static Node PowerCount(ItemType type, int place) =>
        Kit.Image($"{type}", Shapes.Flat(Palette.Ink), (62, 26)).At(ShelfX(place), 0).WithClips(Motion.Bump)
            .Holding(Kit.Number("Text", "", 22).Tinted(Color.White).Stretched(6, 0, 6, 0));

    private static Node Card(PowerGoods bundle)
    {
        var hue = bundle.costType == CostType.Coin ? Hue.Blue : Hue.Pink;
        return Kit.Image($"Bundle{bundle.goodId}", Shapes.Frame(hue, radius: 22), CardSize)
            .At(GameChargeTemplate.CardX(bundle.goodId), 0)
            .Holding(
                Kit.Image("Sheet", Shapes.Tile(14), (128, 202)).At(0, 33),
                Kit.Column("Items", 6, bundle.Items().Select(Line)).At(0, 35));
    }

    private static Node Line(ToolsItem item) => Kit.Group($"{item.Type}",
        Kit.Item("Icon", item.Type, 56).At(-29, 0),
        Kit.Number("Count", $"x{item.Count}", 30).Sized(54, 40).At(31, 0)).Sized(120, 56);

    private static Node BuyButton(PowerGoods bundle)
    {
        var storeGoods = PowerBundles.GoodIdToStroeId(bundle.goodId);
        // A store pack shows the store's own price text, not the price in its bundle. A coin
        // bundle has no store goods, so its price is shown as a whole number.
        var price = storeGoods?.PriceText() ?? ((int)bundle.price).ToMoneyStr();
        var button = Kit.Button($"Buy{bundle.goodId}", price, Hue.Green, 132, 58);
        // Only a coin price gets the coin, and its text starts 38 in from the left to make room.
        if (storeGoods is null)
            button.Holding(Kit.Item("Coin", ItemType.Coin, 30).At(-44, 3))["Text"].Stretched(38, 0, 8, 5);
        return button.At(GameChargeTemplate.CardX(bundle.goodId), 0);
    }

    // The background's tail points right; the page mirrors it for a bubble on the other side.
    private static Node Tip() => Kit.Group("PowerTip",
        Kit.Group("TipObj",
            Kit.Image("Background", Shapes.Flat(Hue.Violet.Main, 20), (280, 104)).Holding(
                Kit.Image("Tail", Shapes.Flat(Hue.Violet.Main, 4), (28, 28)).Rotated(45).At(137, 15)),
            Kit.Body("TipText", "", 23).Tinted(Color.White).Sized(254, 72)),
        Kit.Group("LeftPos").At(-TipOffset, -15),
        Kit.Group("RightPos").At(TipOffset, -15));
}
