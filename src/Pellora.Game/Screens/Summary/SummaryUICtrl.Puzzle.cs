/*
 * Shows the level's puzzle as it stood before the round, then flies the won pieces into it stage
 * by stage. InitPuzzle lays out the first board. Later DoFlyPuzzle launches one stage's pieces,
 * hands over to ShowStagePrize and is called again with the remaining stages, until the list is
 * empty and it asks for the next step of the replay. The board in puzzleObj is replaced between
 * stages, so a stage's pieces may only be looked up after the swap before it has finished.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Screens.Summary.Puzzle;
using Pellora.Game.Screens.TopBar;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Overlay;

namespace Pellora.Game.Screens.Summary;

// The round's pieces fly into the level's picture. A full picture pays its prize and makes way for the next stage.
public sealed partial class SummaryUICtrl
{
    internal const string puzzleRewardsTip = "You have completed one puzzle and get rewards";
    internal const string puzzleRewardsTitle = "Rewards";
    private const float PieceIntervalSeconds = 0.2f;
    private const float PieceFlightSeconds = 1;
    private const float PieceStartScale = 0.3f;
    /// <summary>
    /// Used twice for a change of stage: once to shrink the panel and once to grow it again.
    /// </summary>
    private const float StageSwapSeconds = 0.5f;
    /// <summary>
    /// Matches the length of the Complete clip in the template.
    /// </summary>
    private const float CompletedSeconds = 0.5f;
    private const float AfterStageSeconds = 0.2f;

    /// <summary>
    /// The board of the stage on show. It stays null when the level has no puzzle detail or no
    /// board of that many pieces, and DoFlyPuzzle then skips straight to the next step.
    /// </summary>
    private Node? puzzleObj;

    private void InitPuzzle()
    {
        puzzleIc.levelName.Text = levelConfig.Name;
        puzzleIc.puzzleImage.Size = Jigsaw.CornerShare;
        if (ZVPCD.LoadBackground(levelConfig.Level) is { } background)
            puzzleIc.puzzleImage.Sprite = MiddleOf(background, Jigsaw.Size);
        // Without puzzle detail or a fitting board, only the name and the picture are set.
        if (puzzleDeatil is not { Detail: var places }
            || LayOutStage(puzzleDeatil.NowLevel, places.Count) is not { } board)
            return;

        // Must follow LayOutStage, which sets the progress to zero.
        ShowProgress(puzzleDeatil.GetCount, places.Count);
        // Children and places are paired by position. A cover stays up where the place is still 0,
        // and goes where a piece already lies.
        foreach (var (cover, filled) in board.Children.Zip(places))
            cover.Active = filled == 0;
        puzzleIc.finishFlag.Active = puzzleDeatil.IsFinish;
    }

    // The level's background has another shape than the puzzle, which shows as much of its middle as fits.
    private static Sprite MiddleOf(Sprite picture, Vec2 frame)
    {
        // Compares width to height to find the side to trim. A square frame on a picture twice as
        // wide as high gives a share of (0.5, 1), so the crop starts at (0.25, 0) and keeps the
        // full height.
        float frameShape = frame.X / frame.Y;
        float pictureShape = picture.Size.X / picture.Size.Y;
        var share = frameShape < pictureShape
            ? new Vec2(frameShape / pictureShape, 1)
            : new Vec2(1, pictureShape / frameShape);
        return picture.Cropped(new Rect((Vec2.One - share) / 2, share));
    }

    /// <summary>Puts up a stage's empty board. Null when there is none of that many pieces.</summary>
    private Node? LayOutStage(int stage, int pieces)
    {
        puzzleObj?.Destroy();
        puzzleObj = ZVPCD.LoadPuzzle(pieces, puzzleIc.puzzle);
        ShowProgress(0, pieces);
        InitPuzzleRewardText(stage);
        return puzzleObj;
    }

    private void ShowProgress(int placed, int pieces) => puzzleIc.progressValue.Text = $"{placed}/{pieces}";

    private void InitPuzzleRewardText(int level)
    {
        // Stage 1 pays the level's own amount of diamonds; other stages show one hourly bonus.
        var (tip, prize, amount) = level == 1
            ? ("Rewards:", ItemType.Diamond, $"{levelConfig.Puzzle1Reward}")
            : ("Rewards: Hourly Bonus", ItemType.BounsPool, "+1");
        puzzleIc.rewardTip.Text = tip;
        puzzleIc.rewardIcon.Sprite = ZVPCD.LoadItemTypeSprite(prize);
        puzzleIc.rewardValue.Text = amount;
    }

    /// <summary>What the round did to the puzzle, in the order it was paid: pieces out of a box come first.</summary>
    private List<RewardPuzzleInfo> TouchedStages()
    {
        // A record that is missing, or that holds no puzzle data, counts as an empty list.
        return
        [
            .. StagesOf(BingoPCD.SummaryBox, BingoPCD.BoxGetPuzzle),
            .. StagesOf(BingoPCD.SummaryPuzzle, BingoPCD.SummaryPuzzleInfo),
        ];

        List<RewardPuzzleInfo> StagesOf(string record, string key) =>
            lastEngine.SummaryInfos.GetValueOrDefault(record)?.GetData<List<RewardPuzzleInfo>>(key) ?? [];
    }

    private void DoFlyPuzzle(List<RewardPuzzleInfo> rewardInfos, Vec2 startPos)
    {
        if (rewardInfos is not [var stage, .. var later] || puzzleObj is not { } board)
        {
            NextStep();
            return;
        }

        // Counts on from the pieces placed before this stage's flights, one for each landing.
        var placed = stage.BeforeCount;
        var quence = this.Sequence();
        foreach (var place in stage.UseIndexs.Select(index => board[index].Get<PuzzlePiece>()))
            quence.Call(() => FlyPiece(place, startPos, CountPiece)).Wait(PieceIntervalSeconds);
        // The wait outlasts the last flight. With 3 pieces the launches come at 0, 0.2 and 0.4
        // seconds and the last one lands at 1.4, while the prize follows at 0.6 + 1.6 = 2.2.
        quence
            .Wait(PieceFlightSeconds + PieceIntervalSeconds * stage.UseIndexs.Count)
            .Call(() => ShowStagePrize(stage, () => DoFlyPuzzle(later, startPos)));

        void CountPiece() => ShowProgress(++placed, stage.TargetCount);
    }

    /// <summary>
    /// Flies a copy and leaves the real place on the board. On landing the copy is destroyed and
    /// the place snaps in, so the board keeps its children and their indexes.
    /// </summary>
    private void FlyPiece(PuzzlePiece place, Vec2 startPos, Action onPlaced)
    {
        ZVPCD.PlaySound(SoundType.sum_fly);
        var picture = puzzleIc.puzzleImage.Sprite;
        var piece = PCF.CreateObj(place.Node, Node, startPos).Scaled(PieceStartScale);
        piece.Get<PuzzlePiece>().TurnUp(picture);
        piece.ScaleTo(1, PieceFlightSeconds);
        piece.MoveTo(place.Node.Position, PieceFlightSeconds).Eased(Ease.InOutCubic).Then(() =>
        {
            piece.Destroy();
            place.SnapIn(picture);
            onPlaced();
        });
    }

    /// <summary>
    /// A stage that was neither passed nor completed goes straight on. Otherwise the replay stands
    /// still until the player closes the tip.
    /// </summary>
    private void ShowStagePrize(RewardPuzzleInfo stage, Action callback)
    {
        if (!stage.IsUpLevel && !stage.IsComplish)
        {
            callback();
            return;
        }

        TipUIManagerCtrl.I.ShowRewardTip(puzzleRewardsTip, stage.Rewards, OnClosed, puzzleRewardsTitle);

        void OnClosed()
        {
            // After a skip the next screen's bar already shows the final balance.
            if (isLeaving)
                return;
            const ItemType gems = ItemType.Diamond;
            if (stage.GetRewardValue(gems) > 0)
                ZVTopBarCtrl.LerpChangeItem(gems, stage.GetBeforeValue(gems), stage.GetAfterValue(gems));
            DoPuzzleCompetedThings(stage, callback);
        }
    }

    /// <summary>
    /// Swaps the board while the panel is scaled to 0, so the change is not seen. The callback
    /// comes last, since it may fly pieces into the new board: 0.5 + 0.5 + 0.2 = 1.2 seconds for a
    /// new stage, 0.5 + 0.2 = 0.7 for a completion alone.
    /// </summary>
    private void DoPuzzleCompetedThings(RewardPuzzleInfo rewardInfo, Action callback)
    {
        var panel = puzzleIc.self;
        var quence = this.Sequence();
        if (rewardInfo is { IsUpLevel: true, UpLevel: var next })
        {
            quence
                .Append(panel.ScaleTo(0, StageSwapSeconds).Eased(Ease.InBack))
                .Call(() => LayOutStage(next, ZVPCD.GetPuzzleCount(levelConfig, next)))
                .Append(panel.ScaleTo(1, StageSwapSeconds).Eased(Ease.OutBack));
        }

        if (rewardInfo.IsComplish)
            quence.Call(() => panel.Get<ClipPlayer>().OrderPlay()).Wait(CompletedSeconds);
        quence.Wait(AfterStageSeconds).Call(callback);
    }
}
