using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Core.Lib.Collections;

namespace Pellora.Game.Bingo.Engine.Data;

// From a card or a cell to the view that shows it.
public static partial class BingoPCF
{
    public static T? GetItemObj<T>(this DataContanerBase? dataContaner, T? dv = default) =>
        dataContaner?.GetValueOrDefault(BingoPCD.ItemObjKey) is T item ? item : dv;

    public static void SetItemObj<T>(this DataContanerBase? dataContaner, T obj) =>
        dataContaner?.AddData(BingoPCD.ItemObjKey, obj);

    public static BingoPanelBaseCtrl? GetPanelCtrl(this BingoPanel? panel) => panel.GetItemObj<BingoPanelBaseCtrl>();

    public static BingoPanelBaseCtrl? GetPanelCtrl(this BingoNode? node) => node?.Panel.GetPanelCtrl();

    /// <summary>The view cell, or null when the card has no view or its view is gone.</summary>
    public static BingoGridNode? ToGridNode(this BingoNode? node) => node?.ToShapeNode().ToGridNode(node.Panel);

    public static BingoGridNode? ToGridNode(this BingoShapeNode? shapeNode, BingoPanel? panel) =>
        shapeNode is null ? null : panel.GetPanelCtrl().IfAlive()?.ShapeNodesToGridNode(shapeNode);

    public static CTuple<BingoPanelBaseCtrl, BingoGridNode, int> CreateNodeSelectMsg(
        BingoPanelBaseCtrl panelCtrl, BingoGridNode node, int selectType) =>
        CTuple.Create(panelCtrl, node, selectType);
}
