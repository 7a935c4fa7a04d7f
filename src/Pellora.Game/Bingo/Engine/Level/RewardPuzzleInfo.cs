namespace Pellora.Game.Bingo.Engine.Level;

/// <summary>What a round's puzzle pieces did to one stage of the puzzle. Only a full stage has rewards.</summary>
public sealed class RewardPuzzleInfo : SummaryInfo
{
    /// <summary>The positions that were filled.</summary>
    public List<int> UseIndexs { get; set; } = [];

    public int BeforeCount { get; init; }
    public int TargetCount { get; init; }

    /// <summary>The stage that the pieces went into.</summary>
    public int NowLevel { get; init; }

    /// <summary>Whether they completed it, so that the stage <see cref="UpLevel"/> began.</summary>
    public bool IsUpLevel { get; set; }

    public int UpLevel { get; set; }

    /// <summary>Whether they completed the whole puzzle.</summary>
    public bool IsComplish { get; set; }
}
