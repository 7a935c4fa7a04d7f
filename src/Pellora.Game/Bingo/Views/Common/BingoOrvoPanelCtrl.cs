using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Screens.Round;
using Pellora.Game.Screens.Round.Tips;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Common;

/// <summary>
/// What the cards of all levels share: the cells' look, and a daub shown in three steps (its mark, the item that lay
/// on the cell, the bingo). Every path of every step continues the daub's queue exactly once.
/// </summary>
public partial class BingoOrvoPanelCtrl : BingoPanelBaseCtrl
{
    private const float MarkSeconds = 0.5f;
    private const float BingoSeconds = 1;

    protected Node _grid = null!;
    protected Node _girdItem = null!;

    /// <summary>The round screen that owns this card; null in the rules demonstration.</summary>
    protected BingoTovaliContentCtrl? contentCtrl;

    public BingoTovliPanel? ZVPanelData => PanelData as BingoTovliPanel;

    protected bool IsOnVisiblePage => contentCtrl?.IsNowPage(PanelData.PanelId) ?? true;

    /// <summary>
    /// The round screen copies a created card before it starts, so nothing may be added to the tree here.
    /// </summary>
    protected override void OnCreate()
    {
        FindObjs();
        GridRect = _grid;
        NodePrefab = _girdItem;
    }

    protected override void OnStart() => contentCtrl = BingoTovaliContentCtrl.Me;

    protected virtual void FindObjs()
    {
        _grid = Node["Grid"];
        _girdItem = Node["Grid/GirdItem"];
    }

    protected BingoGridNode CellOf(NodeSelectResult result) => BingoNodeToGridNode(result.Node);

    protected override void InitBingoGrideNode(BingoGridNode node, Node nodeObj)
    {
        base.InitBingoGrideNode(node, nodeObj);
        var item = nodeObj.GetItemCtrl(this, self => new GirdItem_IC(self));
        nodeObj.OprationChilds((_, child) => child.Hide());
        (node.selected, node.autoSelected, node.numberText) = (item.selectd, item.autoSelect, item.text);
        item.text?.Get<Label>().Text = node.NodeData.Number.ToString();
        item.text?.Show();
    }

    protected override void PlaySound(string name) => ZVPCD.PlaySound(name);

    protected virtual void PlayNodeSelectSound(NodeSelectResult result)
    {
        var sound = result.Node.ItemType.Type switch
        {
            ItemType.None => SoundType.daub,
            ItemType.Coin => SoundType.daub_coin,
            ItemType.Puzzle => SoundType.daub_events,
            ItemType.Box => SoundType.daub_chest,
            ItemType.XpTool => SoundType.daub_bottle,
            ItemType.DiamondTool => SoundType.daub_gem,
            _ => null,
        };
        if (sound is not null)
            PlaySound(sound);
    }

    protected override void DoNodeSelectErrorTask(NodeSelectResult result)
    {
        base.DoNodeSelectErrorTask(result);
        PlaySound(SoundType.daub_wrong);
    }

    protected override void ShowNodeSelectRightAction(TaskQuence task)
    {
        var result = ResultOf(task);
        if (IsFreeDaub(result))
        {
            ShowStartFreeSeelctAction(result);
            return;
        }

        var cell = CellOf(result);
        cell.selected?.Show();
        cell.numberText?.Tinted(Color.White).Get<Label>().Style = CardKit.DaubedNumber;
        if (IsOnVisiblePage)
            cell.selected?.Scaled(0).ScaleTo(1, MarkSeconds).Eased(Ease.OutBack);
        PlayNodeSelectSound(result);
        Release(result, MarkSeconds);
    }

    /// <summary>The first step for the free centre and for cells that a power-up daubs.</summary>
    protected virtual void ShowStartFreeSeelctAction(NodeSelectResult result) =>
        StampFreeDaub(result, () => Release(result));

    protected override void ShowBingoEffect(TaskQuence task)
    {
        var result = ResultOf(task);
        if (result.BingoInfos.Count == 0)
        {
            NextDaubStep(task);
            return;
        }

        var autoHides = result.GetData(BingoPCD.BingoEffectAutoHidden, true);
        BingoTovaliTipUICtrl.I?.ShowBingoEffect(this, PanelData.BingoInfos.Count, autoHides);
        this.Delay(BingoSeconds, () => NextDaubStep(task));
    }

    protected static bool IsFreeDaub(NodeSelectResult result) =>
        result.SelectType is BCCDAF.Nst_Tools or BCCDAF.Nst_StartFree;

    /// <summary>Drops the star onto the cell, or just shows it where nobody is looking.</summary>
    protected void StampFreeDaub(NodeSelectResult result, Action stamped)
    {
        var cell = CellOf(result);
        if (IsOnVisiblePage)
            ShowItemEffect(ItemType.AutoSelect1, cell.NodeObj.Position, Stamp);
        else
            Stamp();

        void Stamp()
        {
            cell.numberText?.Hide();
            cell.autoSelected?.Show();
            PlayNodeSelectSound(result);
            stamped();
        }
    }

    /// <summary>The parts of one cell. A part that the card's template lacks stays empty.</summary>
    protected class GirdItem_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Node? selectd = root.Find("Selectd");
        public readonly Node? text = root.Find("Text");
        public readonly Node? autoSelect = root.Find("AutoSelect");
    }
}
