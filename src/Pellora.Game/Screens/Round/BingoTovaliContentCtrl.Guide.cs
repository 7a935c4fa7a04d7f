using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.UI.Tutorial;
using Pellora.Game.UI.Tutorial.Views;

namespace Pellora.Game.Screens.Round;

// The tutorial's round: four fixed numbers, each daubed on the first card when its step is tapped.
public partial class BingoTovaliContentCtrl : ITouristGuide
{
    private const float GuidePointDelay = 1;
    private const float GuideDaubSeconds = 2;

    /// <summary>The tutorial's numbers in calling order, and where they stand on the first card.</summary>
    private static readonly (int Number, int Hori, int Vert)[] GuideCells =
        [(2, 0, 1), (7, 0, 2), (17, 1, 1), (22, 1, 2)];

    public bool IsGuideRound { get; private set; }

    /// <summary>The cell of one of the tutorial's numbers, counted from 0, for the step view to point at.</summary>
    public BingoGridNode? GetGuideCell(int turn) =>
        Engine.PanelDatas[0].GetNode(GuideCells[turn].Hori, GuideCells[turn].Vert).ToGridNode();

    public virtual void StartGuide(int index, TouristGuideUICtrl view)
    {
        Engine.SetIsAutoSelect(false);
        Tools.StartGuide();
        if (index != TutorialStep.Daubing)
            return;

        PanelCtrls.ForEach(card => card.PlayerCanSelectNode = false);
        CallNumberManager.I.ResetNumbers(GuideCells.Select(cell => cell.Number));
        CallGuideNumber(() => VideoBingoGuideUICtrl.I?.ShowArrowAndButton());
    }

    public virtual void EndGuide(int index, TouristGuideUICtrl view)
    {
        var turn = index - TutorialStep.Daubing;
        if (index == TutorialStep.RoundEnd)
        {
            DoGameOver(BCCDAF.GO_NoPanel);
        }
        else if (turn >= 0 && turn < GuideCells.Length)
        {
            PanelCtrls[0].SelectNode(GetGuideCell(turn), BCCDAF.Nst_Guide);
            this.Delay(GuideDaubSeconds, turn < GuideCells.Length - 1 ? CallNextGuideNumber : FinishGuideDaubs);
        }
    }

    private static void PlantGuideNumbers(BingoPanel card)
    {
        foreach (var (number, hori, vert) in GuideCells)
        {
            if (card.GetNode(hori, vert) is not { } cell)
                continue;

            // A card holds each number once, so a cell that has it already takes this cell's in exchange.
            card.AllNodes.Find(node => node.Number == number)?.Number = cell.Number;
            cell.Number = number;
        }

        card.InitNumberToNodeMap();
    }

    private void StartGuideRound()
    {
        OpenPlay();
        TouristGuideManager.ToristGuide(TutorialStep.Daubing, this);
        NextStartStep();
    }

    private void CallGuideNumber(Action point)
    {
        CallNumberManager.I.DoCallNumber();
        this.Sequence().Wait(GuidePointDelay).Then(point);
    }

    private void CallNextGuideNumber() => CallGuideNumber(() => VideoBingoGuideUICtrl.I?.ContiuneTouristGuide());

    private void FinishGuideDaubs()
    {
        CancelCallNumberFinishWait();
        TouristGuideManager.ToristGuide(TutorialStep.RoundEnd, this);
    }
}
