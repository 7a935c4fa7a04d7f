/*
 * Builds the coin page and the gem page from one layout. Coins and Gems hand their type, colour
 * and counts to Page, which makes a card for each count and attaches a ListChargeUICtrl set to
 * that type. The controller finds its nodes by path and its goods by row, so both the node names
 * and the order of the cards matter.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Services.Store;
using Pellora.Game.Services.Store.Local;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Screens.Shop.Packs;

/// <summary>The look of the two pack lists: six cards from the catalogue, the largest first.</summary>
internal static class PackListTemplate
{
    private static readonly Vec2 CardSize = new(GameChargeTemplate.CardWidth, 332);

    public static Node Coins() =>
        Page("Coins", ListChargeUICtrl.CoinType, ItemType.Coin, Hue.Blue, IAPDefine.CoinCountList);

    public static Node Gems() =>
        Page("Gems", ListChargeUICtrl.DimaonType, ItemType.Diamond, Hue.Violet, IAPDefine.DiamonCountList);

    private static Node Page(string name, int chargeType, ItemType item, Hue hue, int[] counts)
    {
        // The lower-case name picks the drawings of the heaps; Pack puts it back in capitals for
        // the caption.
        var currency = name.ToLowerInvariant();
        // A count's position is also its row in the catalogue, so a list in another order would
        // show counts beside the wrong prices.
        var packs = counts.Select((count, pack) =>
            Pack(pack, count, currency, hue, ListChargeUICtrl.GoodsOf(chargeType, pack)));
        return Kit.Layer(name, Kit.Layer("Content",
                Kit.Group("SelectList", packs).At(0, -14).With<ToggleGroup>(),
                RemoveAdTip().At(-326, -240),
                Kit.Button("BuyButton", "Buy", Hue.Green, 270, 82).At(0, -240),
                GameChargeTemplate.Balance(item).At(386, -240)))
            .With<ListChargeUICtrl>(page => page.ChargeType = chargeType);
    }

    /// <summary>
    /// The row is 332 + 60 = 392 high: half of it, 196, is half a card, 166, plus the controller's
    /// lift of 30. A new lift needs a new height here.
    /// </summary>
    private static Node Pack(int pack, int count, string currency, Hue hue, IAPGoods goods)
    {
        // The controller lifts the row's children, so the whole card hangs from this one node and
        // moves as a unit, while the row with its toggle stays put.
        var card = Kit.Group("Card",
            Kit.Image("Chosen", Shapes.Flat(Hue.Green.Main, 29), CardSize + (14, 14)).Hidden(),
            Kit.Image("Frame", Shapes.Frame(hue, radius: 22), CardSize),
            Kit.Glow("Glow", Color.White.WithAlpha(0.85f), 144).At(0, 16),
            Kit.Title("Count", count.ToMoneyStr(), 33, hue.Dark).Sized(132, 44).At(0, 128),
            Kit.Title("Currency", currency.ToUpperInvariant(), 19, hue.Dark).Sized(130, 26).At(0, 96),
            Kit.Icon("Heap", Art.Drawing(StoreListing.HeapOf(currency, pack)), 138).At(0, 18),
            Kit.Glass("Vip", (128, 30), Coat.Round).At(0, -72).Holding(
                Kit.Number("Text", $"+{IAPDefine.vipPoints[pack].ToMoneyStr()} VIP", 19)
                    .Tinted(Palette.Yellow).Stretched(8, 0, 8, 0)),
            Kit.Image("Price", Shapes.Tile(16), (128, 56)).At(0, -125).Holding(
                Kit.Number("Text", goods.PriceText(), 32).Stretched(8, 0, 8, 4)));

        // The row reaches up as far as its card does when it is lifted.
        return Kit.Group($"Pack{pack}", card).Sized(CardSize + (0, 60)).At(GameChargeTemplate.CardX(pack), 0)
            .With<Toggle>(toggle => toggle.OnLook = card["Chosen"]);
    }

    private static Node RemoveAdTip() => Kit.Well("RemoveAdTip", (310, 72),
        Kit.Picture("Icon", "television", 54).At(-116, 0),
        Kit.Body("Text", "Any purchase removes\nthe advert breaks!", 21).Sized(226, 60).At(34, 0).Aligned(Align.Start));
}
