/*
 * Shows one pip per page of big cards and turns the page on a tap. OnCreate binds the two buttons,
 * and OnStart subscribes to messages and picks the button that fits the card count. A tap only
 * asks the round screen for its next page; the pips follow when the PageChange message arrives, so
 * they also keep up with page turns made elsewhere.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Screens.Round.Hud;

/// <summary>The button that shows which page of big cards is on screen, and turns to the next.</summary>
public sealed class BigCardLayoutUICtrl : BigCardLayoutCtrl_Base
{
    private BingoTovaliContentCtrl _round = null!;
    private ChangeCard_IC changeCardIc = null!;
    private Button? _pageButton;

    /// <summary>Shows the button for the number of pages, if there is one; other rounds page by swipe alone.</summary>
    public void InitChangePart(int cardCount)
    {
        changeCardIc.self.Active = _round.PagePanelCount < cardCount;
        if (!changeCardIc.self.Active)
            return;

        // Rounds up so that a part-filled last page counts: 5 cards at 2 a page give (5 + 1) / 2 =
        // 3 pages.
        var pages = (cardCount + _round.PagePanelCount - 1) / _round.PagePanelCount;
        Button[] buttons = [changeCardIc.twoPage, changeCardIc.threePage];
        // Matches on the number of child pips; without a match the field is null, both buttons are
        // hidden and UpdatePageButtons does nothing.
        _pageButton = Array.Find(buttons, button => button.Node.ChildCount == pages);
        Array.ForEach(buttons, button => button.Node.Active = button == _pageButton);
        UpdatePageButtons(1);
    }

    /// <summary>
    /// Pages count from 1 and children from 0, so page 2 lights the child at index 1.
    /// </summary>
    public void UpdatePageButtons(int page) =>
        _pageButton?.Node.OprationChilds((index, pip) => PCF.UpdateButton(pip, page == index + 1));

    public void DoAddPage() => _round.ShowNextPage();

    protected override void OnCreate()
    {
        BigFindObj();
        _round = BingoTovaliContentCtrl.Of(this);
        changeCardIc = new ChangeCard_IC(_changeCard);
        changeCardIc.twoPage.Clicked.Add(DoAddPage);
        changeCardIc.threePage.Clicked.Add(DoAddPage);
    }

    protected override void OnStart()
    {
        MessageManger.I.AddEvent(this);
        InitChangePart(BingoEngine.PanelCount);
    }

    protected override void OnDestroy() => MessageManger.I.RemoveEvent(this);

    [LocalMsgHander(BingoGameEvent.PageChange)]
    private void OnReciveBingoGameEvent(int id, object? msg) => UpdatePageButtons(_round.NowPage);

    [LocalMsgHander(ZVEnvets.CardShowModelChange)]
    private void OnReceiveBingoTovaliGameEvent(int id, object? msg) =>
        this.NextFrame(() => InitChangePart(BingoEngine.PanelCount));
}
