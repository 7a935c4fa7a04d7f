using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Screens.Round.Tips;
using Pellora.Game.Shell.Helpers;

namespace Pellora.Game.Bingo.Views.Common;

/// <summary>
/// The base of the themed cards. It hands every daub to the theme's hook, which animates and then releases it, and it
/// can play in the rules demonstration, where it is silent and reports a bingo by message.
/// </summary>
public class BingoTovaliSpecilPanelCtrl : BingoOrvoPanelCtrl
{
    private const string BadgeName = "Badge";
    private const string CoverName = "Background";

    /// <summary>Set by the rules demonstration before the card is bound.</summary>
    public bool IsRulePanel;

    // A power-up's bingo can land on a card that is already won, and the banner stays up, so it is shown only once.
    private bool _isAnnounced;

    private bool _isLossExpected;

    /// <summary>A decided loss is still to be shown, by a view that shows it after the daub that decided it.</summary>
    public override bool IsShowingOutcome => base.IsShowingOutcome || _isLossExpected;

    private bool IsWon => PanelData.PanelSate == PanelSate.BingoRight;

    /// <summary>
    /// A bingo that the theme's own rule gave, as opposed to none or one from a power-up on the cell.
    /// </summary>
    protected static bool IsThemeWin(NodeSelectResult result) =>
        result.BingoInfos.Count > 0 && result.Node.ItemType.Type != ItemType.BingoTool;

    /// <summary>A daub's chained daubs are shown as part of it, later, and their bingos are expected with it.</summary>
    public override void Expect(NodeSelectResult result)
    {
        base.Expect(result);
        foreach (var chained in result.ChainedDaubs.Where(daub => daub.IsSelectRight))
            Expect(chained);
    }

    /// <summary>An active copy of a template, under a parent, at a world point.</summary>
    protected static Node Spawn(Node template, Node parent, Vec2 position) => PCF.CreateObj(template, parent, position);

    /// <summary>As <see cref="Spawn"/>, for an effect that is destroyed after so many seconds.</summary>
    protected static Node Flash(Node template, Node parent, Vec2 position, float seconds)
    {
        var effect = Spawn(template, parent, position);
        effect.Delay(seconds, effect.DestroyNow);
        return effect;
    }

    /// <summary>Takes the tile off a <see cref="CardKit.CoveredCell"/>, showing the picture behind the grid.</summary>
    protected static void Uncover(BingoGridNode cell) => cell.NodeObj[CoverName].Hide();

    protected static void HideBadge(BingoGridNode cell) => cell.NodeObj.Find(BadgeName)?.Hide();

    /// <summary>
    /// The theme's hook, called for every right daub of the card. An override must end every path with exactly one
    /// <see cref="Release(NodeSelectResult)"/>, which is all that the base does.
    /// </summary>
    protected virtual void DoNodeSelectSpecilAction(NodeSelectResult result) => Release(result);

    /// <summary>Plays the theme's winning moment, and calls back when the bingo may be announced.</summary>
    protected virtual void PlayWin(NodeSelectResult result, Action announce) => announce();

    /// <summary>The small picture in the corner of a cell that is worth waiting for; null for none.</summary>
    protected virtual Sprite? BadgeOf(BingoNode cell) => null;

    /// <summary>
    /// Holds the end of the round until <see cref="ShowLose"/>, for a loss that the view shows after the daub that
    /// decided it has been presented.
    /// </summary>
    protected void ExpectLoss() => _isLossExpected = true;

    protected bool IsLossExpected => _isLossExpected;

    /// <summary>Presents the daubs that the rule chained to this one, leaving out any that it refused.</summary>
    protected void ShowChainedDaubs(NodeSelectResult result)
    {
        foreach (var chained in result.ChainedDaubs.Where(daub => daub.IsSelectRight))
            DoSelectRightNode(chained);
    }

    /// <summary>
    /// Covers a lost card with the sad sign; the demonstration has none. A card that the rocket has won while its loss
    /// was being shown keeps its win.
    /// </summary>
    protected void ShowLose()
    {
        _isLossExpected = false;
        if (!IsRulePanel && !IsWon)
            BingoTovaliTipUICtrl.I.IfAlive()?.ShowLoseEffect(this, false);
    }

    /// <summary>
    /// Loses the card, for a theme whose view decides that, and tells the round. A decided card has one outcome, so a
    /// card that is won stays won.
    /// </summary>
    protected void ReportLoss()
    {
        if (IsWon)
            return;
        PanelData.UpdatePanelState(PanelSate.BingoError);
        MessageManger.SendMessage(BingoGameEvent.BingoFail, this);
    }

    protected virtual void PlaySpecilSound(string name)
    {
        if (!IsRulePanel)
            ZVPCD.PlaySpecilSound(name);
    }

    protected override void PlaySound(string name)
    {
        if (!IsRulePanel)
            base.PlaySound(name);
    }

    protected override Node GetTempContaner() => IsRulePanel ? Node : base.GetTempContaner();

    protected override void InitBingoGrideNode(BingoGridNode node, Node nodeObj)
    {
        base.InitBingoGrideNode(node, nodeObj);
        nodeObj.Find(CoverName)?.Show();
        if (BadgeOf(node.NodeData) is { } badge)
            CardKit.PinBadge(nodeObj, BadgeName, badge);
    }

    protected override void ShowNodeSelectRightAction(TaskQuence task)
    {
        var result = ResultOf(task);
        if (IsFreeDaub(result))
        {
            ShowStartFreeSeelctAction(result);
            return;
        }

        PlayNodeSelectSound(result);
        CellOf(result).selected?.Show();
        CellOf(result).numberText?.Hide();
        HandToTheme(result);
    }

    protected override void ShowStartFreeSeelctAction(NodeSelectResult result)
    {
        if (IsRulePanel)
            RuleStartFreeSelect(result);
        else
            StampFreeDaub(result, () => HandToTheme(result));
    }

    /// <summary>The demonstration has no pages and no sound, so there the star always drops, silently.</summary>
    protected virtual void RuleStartFreeSelect(NodeSelectResult result) =>
        StampFreeDaub(result, () => HandToTheme(result));

    protected override void ShowBingoEffect(TaskQuence task)
    {
        if (IsThemeWin(ResultOf(task)))
            PlayWin(ResultOf(task), () => AnnounceBingo(task));
        else
            AnnounceBingo(task);
    }

    /// <summary>
    /// The bingo step without the theme's winning moment. In the demonstration the daub's queue ends here.
    /// </summary>
    protected void AnnounceBingo(TaskQuence task)
    {
        var isBingo = ResultOf(task).BingoInfos.Count > 0;
        if (IsRulePanel)
        {
            FinishDaub(ResultOf(task));
            if (isBingo)
                MessageManger.SendMessage(BingoGameEvent.GetBingo, this);
        }
        else if (_isAnnounced)
            NextDaubStep(task);
        else
        {
            _isAnnounced = isBingo;
            base.ShowBingoEffect(task);
        }
    }

    private void HandToTheme(NodeSelectResult result)
    {
        HideBadge(CellOf(result));
        DoNodeSelectSpecilAction(result);
    }
}
