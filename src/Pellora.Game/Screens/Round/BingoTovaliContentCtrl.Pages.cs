using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Shell.Player;

namespace Pellora.Game.Screens.Round;

// The two display modes, and the pages of the big one.
public partial class BingoTovaliContentCtrl
{
    /// <summary>The scale of a card in the small display mode.</summary>
    public const float SmallScale = 0.6f;

    private const int BigCardsPerPage = 2;
    private const int MostCardsInTwoColumns = 4;
    private const float PageTurnSeconds = 0.3f;

    private static readonly Vec2 TwoColumnSpacing = (150, 33);
    private static readonly Vec2 ThreeColumnSpacing = (40, 33);

    /// <summary>The card scroll view of the display mode in use.</summary>
    public ScrollView PanelScrollRect { get; private set; } = null!;

    /// <summary>The scale of every card, and of every icon that flies onto one.</summary>
    public Vec2 PanelScale { get; private set; } = Vec2.One;

    public bool IsSmallPanel { get; private set; }

    private static bool WantsSmallCards => BingoEngine.PanelCount > BigCardsPerPage && PlayerGOD.r.IsSmallCardModel;

    public override void DoChangePage(int nowPage)
    {
        if (AllowChangePage)
            TurnToPage(nowPage);
    }

    /// <summary>Shows the next page, or the first after the last.</summary>
    public void ShowNextPage() => DoChangePage(NowPage % MaxPage + 1);

    private void GusturePageChange(float distance)
    {
        if (distance > 0)
            ShowNextPage();
        else
            DoChangePage(NowPage > 1 ? NowPage - 1 : MaxPage);
    }

    private void TurnToPage(int page)
    {
        if (MaxPage > 1)
        {
            var view = PanelScrollRect;
            var target = 1 - (page - 1f) / (MaxPage - 1);
            view.Animate(view.VerticalPosition, target, PageTurnSeconds, share => view.VerticalPosition = share);
        }

        NowPage = page;
        MessageManger.SendMessage(BingoGameEvent.PageChange, page);
    }

    private void InitUICardModelData()
    {
        var cards = BingoEngine.PanelCount;
        IsSmallPanel = WantsSmallCards;
        PagePanelCount = IsSmallPanel ? cards : BigCardsPerPage;
        MaxPage = (cards + PagePanelCount - 1) / PagePanelCount;
        PanelScale = Vec2.One * (IsSmallPanel ? SmallScale : 1);

        PanelScrollRect = IsSmallPanel ? _smallCardScrollRect : _bigCardScrollRect;
        PanelScrollRect.Node.Show();
        PanelContaner = PanelScrollRect.Content;
        if (!IsSmallPanel)
            return;

        var grid = PanelContaner.Get<GridLayoutGroup>();
        (grid.Columns, grid.Spacing) = cards > MostCardsInTwoColumns ? (3, ThreeColumnSpacing) : (2, TwoColumnSpacing);
    }

    [LocalMsgHander(ZVEnvets.CardShowModelChange)]
    private void OnCardShowModelChange(int id, object? msg)
    {
        if (WantsSmallCards == IsSmallPanel)
            return;

        var oldView = PanelScrollRect;
        InitUICardModelData();

        // The cards move while both views are shown: hidden even for a moment, their clips and routines would stop.
        foreach (var card in PanelCtrls.Select(view => view.Node))
        {
            card.SetParent(PanelContaner);
            card.Scale = PanelScale;
        }

        oldView.Node.Hide();
        if (IsSmallPanel)
            NowPage = 1;
        else
            this.NextFrame(() => DoChangePage(1));
    }
}
