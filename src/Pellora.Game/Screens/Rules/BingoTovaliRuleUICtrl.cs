/*
 * Runs an endless demonstration of the level's rule on a single card. StartInit makes a fresh
 * engine and card, CreateStartFreeItems drops the item icons and daubs the first cell, and the
 * steps that follow lead to a bingo. OnPanelGetBingo then starts CelebrateAndRestart, which
 * destroys the card and calls StartInit again. The isCelebrating flag spans that whole gap, so one
 * card causes one restart.
 */
using System.Collections;
using ExcelReadCode;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Screens.Round.Tools;
using Pellora.Game.Shell.Screens;
using Pellora.Game.Shell.Tables;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Screens.Rules;

/// <summary>
/// The rules demonstration: beside the rule's text, one card of the current level plays itself to a bingo, over and
/// over. Nothing that happens on it reaches the player's records.
/// </summary>
public sealed class BingoTovaliRuleUICtrl : BingoTovaliGameRuleUICtrl_Base
{
    private const float SecondsUntilIcons = 0.1f;
    private const float SecondsUntilDaubing = 1;
    private const float CelebrationSeconds = 3;
    private const int FramesBetweenCards = 5;

    private GameRuleConfig? config;
    private bool isCelebrating;

    public static new BingoTovaliRuleUICtrl? I => BingoGameRuleBase.I as BingoTovaliRuleUICtrl;

    /// <summary>
    /// Usable once StartInit has run, because that is where Engine becomes this type; the cast
    /// throws for any other engine.
    /// </summary>
    public BingoTovaliRuleEngine ZVREngine => (BingoTovaliRuleEngine)Engine;

    /// <summary>The parent of effects and icons, above the card.</summary>
    public Node TempContaner => _tempContaner;

    protected override void OnCreate()
    {
        base.OnCreate();
        FindObjs();
        PanelContaner = _panelContaner;
    }

    protected override void OnStart()
    {
        base.OnStart();
        var level = BingoOrvoEngine.LevelConfig;
        config = TableDataMannager.Rows<GameRuleConfig>().Find(rule => rule.GameType == level.LevelType);
        // Without a row for this level type the labels keep the texts that the template gave them.
        if (config is null)
            return;

        _rulerText.Text = config.Descript;
        _rulerTitle.Text = _title.Text = level.Name.ToUpperInvariant();
    }

    /// <summary>
    /// Also called after each celebration, so it first clears what the last card left: the flag,
    /// the old engine and the list of card controllers, whose entry belongs to a destroyed node.
    /// The new card and engine must be in place before the base class carries on.
    /// </summary>
    protected override void StartInit()
    {
        isCelebrating = false;
        Engine = new BingoTovaliRuleEngine();
        PanelCtrls.Clear();
        PanelPrefab = ZVPCD.LoadPanel(BingoOrvoEngine.LevelConfig.PanelPath, PanelContaner).At(0, 0);
        PanelPrefab.Get<BingoTovaliSpecilPanelCtrl>().IsRulePanel = true;

        // Every new card brings sorting orders of its own, which would lie under the popup.
        UIManager.I.UpdateRenderIndexs();
        base.StartInit();
    }

    protected override void CreateStartFreeItems()
    {
        var view = PanelCtrls[0];
        var itemCells = view.BingoNodeToGridNodes(ZVREngine.DoStartCreateFreeItems());
        view.Delay(SecondsUntilIcons, () => itemCells.ForEach(DropIcon));
        // Integer division finds the middle cell: of 25 cells, index 12. It is daubed at once,
        // while the icons wait 0.1 seconds and the next step waits a full second.
        Daub(view, view.Grid.AllNodes[view.Grid.AllNodes.Count / 2], BCCDAF.Nst_StartFree);
        view.Delay(SecondsUntilDaubing, NextStartStep);
    }

    protected override void OnSelectNode(int id, CTuple<BingoPanelBaseCtrl, List<BingoGridNode>, int> msg) =>
        DoSelectNode(msg);

    /// <summary>
    /// A card may complete a second line while the first is being celebrated, and a message may
    /// concern a card that is not in PanelCtrls. Both are ignored, since each accepted bingo starts
    /// a routine that destroys its card.
    /// </summary>
    protected override void OnPanelGetBingo(int id, object? msg)
    {
        if (isCelebrating || msg is not BingoPanelBaseCtrl view || !PanelCtrls.Contains(view))
            return;

        base.OnPanelGetBingo(id, msg);
        isCelebrating = true;
        StartRoutine(CelebrateAndRestart(view));
    }

    /// <summary>
    /// The picture gets its sprite and native size before CellIcons.Drop, which works out the
    /// icon's scale from the picture's larger side.
    /// </summary>
    private void DropIcon(BingoGridNode cell)
    {
        var icon = cell.typeIcon = _typeIcon.Spawn(TempContaner);
        icon.Position = cell.NodeObj.Position;
        var picture = icon.Get<Image>("Icon");
        picture.Sprite = ZVPCD.LoadItemTypeSprite(cell.NodeData.ItemType.Type);
        picture.SetNativeSize();
        CellIcons.Drop(icon, cell);
    }

    private IEnumerator CelebrateAndRestart(BingoPanelBaseCtrl view)
    {
        var effect = _bingoEffect.Spawn(TempContaner);
        effect.Position = view.GridRect.Position;
        // Stretches the effect over the grid, each axis on its own: a grid 460 wide and an effect
        // 400 wide give a horizontal scale of 1.15.
        effect.Scaled(view.GridRect.Size.X / effect.Size.X, view.GridRect.Size.Y / effect.Size.Y);
        effect.Get<ClipPlayer>().OrderPlay();
        yield return Wait.Seconds(CelebrationSeconds);

        effect.Destroy();
        view.Node.Destroy();
        for (var frame = 0; frame < FramesBetweenCards; frame++)
            yield return null;
        StartInit();
    }
}
