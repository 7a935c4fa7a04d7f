using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Shell.Player;

namespace Pellora.Game.Bingo.Engine.Level;

// Adding collected pieces to the level's puzzle, and paying for the stages that they complete.
public partial class BingoOrvoEngine
{
    private static List<RewardPuzzleInfo> AwardPuzzlePieces(int pieces)
    {
        var stages = DoCollectPuzzle(pieces);
        DoRewardPuzzleGift(stages);
        return stages;
    }

    /// <summary>One record per stage touched. Spare pieces carry into the next stage, if there is one.</summary>
    private static List<RewardPuzzleInfo> DoCollectPuzzle(int pieces)
    {
        if (PuzzleDeatil is not { } puzzle)
            return [];

        List<RewardPuzzleInfo> stages = [];
        while (pieces > 0 && !puzzle.IsFinish)
        {
            var stage = new RewardPuzzleInfo
            {
                NowLevel = puzzle.NowLevel,
                BeforeCount = puzzle.GetCount,
                TargetCount = ZVPCD.GetPuzzleCount(LevelConfig, puzzle.NowLevel),
            };
            var taken = Math.Min(pieces, Math.Max(stage.TargetCount - puzzle.GetCount, 0));
            pieces -= taken;
            puzzle.GetCount += taken;
            stage.UseIndexs = puzzle.RandomGetUnUsePos(taken);
            puzzle.SetIsUsed(stage.UseIndexs);
            if (puzzle.GetCount >= stage.TargetCount)
                CompleteStage(puzzle, stage);
            stages.Add(stage);
        }

        if (stages.Count > 0)
            PlayerGOD.w.LocalPuzzleVersion++;
        PDM.SetLevelData(BingoPuzzleManager.DataKey, LevelConfig.Level, puzzle);
        return stages;
    }

    private static void CompleteStage(PuzzleDeatil puzzle, RewardPuzzleInfo stage)
    {
        stage.Rewards = stage.NowLevel == 1
            ? [new(ItemType.Diamond, LevelConfig.Puzzle1Reward)]
            : [new(ItemType.BounsPool, 1)];

        if (stage.NowLevel >= PuzzleDeatil.StageCount)
        {
            puzzle.IsFinish = stage.IsComplish = true;
            return;
        }

        stage.IsUpLevel = true;
        stage.UpLevel = ++puzzle.NowLevel;
        puzzle.ResetGet(ZVPCD.GetPuzzleCount(LevelConfig, puzzle.NowLevel));
    }

    private static void DoRewardPuzzleGift(List<RewardPuzzleInfo> stages)
    {
        foreach (var stage in stages.Where(stage => stage.Rewards.Count > 0))
        {
            stage.Before = GetPlayerItemInfos();
            foreach (var reward in stage.Rewards)
            {
                if (reward.Type == ItemType.BounsPool)
                    PlayerGD.w.HouriBounsCount++;
                else
                    PayQuietly(reward);
            }
            stage.After = GetPlayerItemInfos();
        }
    }
}
