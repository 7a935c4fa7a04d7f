using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib;

namespace Pellora.Game.Bingo.Engine.Level;

/// <summary>The progress of one level's picture puzzle through its three stages. Saved by these member names.</summary>
public sealed class PuzzleDeatil : ICheckedRecord
{
    public const int StageCount = 3;

    public PuzzleDeatil()
    {
    }

    /// <param name="count">How many pieces the first stage has.</param>
    public PuzzleDeatil(int count) => ResetGet(count);

    public bool IsReward { get; set; }
    public bool IsFinish { get; set; }

    /// <summary>The pieces owned in the current stage.</summary>
    public int GetCount { get; set; }

    /// <summary>Per position of the current stage: 0 empty, 1 filled.</summary>
    public List<byte> Detail { get; set; } = [];

    /// <summary>The current stage, from 1.</summary>
    public int NowLevel { get; set; } = 1;

    /// <summary>Random empty positions; all of them, in order, when there are no more than asked for.</summary>
    public List<int> RandomGetUnUsePos(int count)
    {
        List<int> empty = [.. Enumerable.Range(0, Detail.Count).Where(position => Detail[position] == 0)];
        return count >= empty.Count ? empty : [.. empty.Confuse().Take(count)];
    }

    public void SetIsUsed(IEnumerable<int>? posIndexs)
    {
        foreach (var position in (posIndexs ?? []).Where(position => position >= 0 && position < Detail.Count))
            Detail[position] = 1;
    }

    public IEnumerable<(string Member, string Problem)> Faults()
    {
        if (NowLevel is < 1 or > StageCount)
            yield return (nameof(NowLevel), $"is {NowLevel}, which is no stage");
    }

    /// <summary>Empties the board for a stage of that many pieces.</summary>
    public void ResetGet(int puzzleCount)
    {
        Detail = [.. new byte[puzzleCount]];
        GetCount = 0;
    }
}
