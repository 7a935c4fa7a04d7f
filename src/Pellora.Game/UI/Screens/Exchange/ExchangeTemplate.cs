/*
 * Builds the node tree of the exchange screen and attaches ExchangeUICtrl to it. Build zips the
 * controller's types with its rates, and Row turns each pair into one well, so those two tables
 * decide how many rows there are and in which order.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.UI.Screens.Exchange;

/// <summary>The look of the exchange screen: the player's gem points over one row for each thing they buy.</summary>
internal static class ExchangeTemplate
{
    [Template(ExchangeUICtrl.TemplatePath)]
    private static Node Build() => Kit.Dialog("ExchangeUI", "Exchange", (880, 560),
        Kit.Body("Tip", "Your gem points", 28).Sized(240, 40).At(-136, 182),
        Kit.Glass("Purse", (220, 50), Coat.Round).At(136, 182),
        Kit.Item("PurseIcon", ItemType.GemPoint, 64).At(36, 182),
        Kit.Title("TotalPoints", "", 32).Sized(160, 42).At(152, 182),
        Kit.Column("ChargeItems", 12, ExchangeUICtrl.types.Zip(ExchangeUICtrl.rates, Row)).At(0, -50),
        Kit.CloseButton()).With<ExchangeUICtrl>();

    /// <summary>
    /// The controller finds InPut, OutPut and Change by these names, and leaves the other parts as
    /// they are built. OutPut starts blank because the controller works out its figure from the
    /// points on offer.
    /// </summary>
    private static Node Row(ItemType item, long rate) => Kit.Well($"{item}", (796, 116),
        Kit.Item("Points", ItemType.GemPoint, 66).At(-344, 0),
        Kit.InputField("InPut", "0", 190).At(-204, 0),
        Kit.Image("Arrow", Shapes.Sign(Glyph.Right, Hue.Violet.Light, Hue.Violet.Dark, 8), (32, 34)).At(-70, 0),
        Kit.Item("Icon", item, 74).At(0, 0),
        Kit.Number("OutPut", "", 40).Sized(140, 48).At(114, 14),
        Kit.Body("Rate", $"{rate.ToMoneyStr()} points each", 17).Tinted(Palette.SoftInk).Sized(150, 24).At(114, -24),
        Kit.Button("Change", "Change", Hue.Green, 176, 68).At(292, 0));
}
