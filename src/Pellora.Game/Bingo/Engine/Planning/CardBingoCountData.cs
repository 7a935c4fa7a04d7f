namespace Pellora.Game.Bingo.Engine.Planning;

/// <summary>One level's place in its schedule of planned bingo counts. Saved by these member names.</summary>
public sealed class CardBingoCountData
{
    /// <summary>The next entry of <see cref="data"/> to hand out.</summary>
    public int index { get; set; }

    /// <summary>The current run of planned counts, one per card.</summary>
    public int[]? data { get; set; }

    /// <summary>Rounds played. It starts past the protected rounds, so only older saves get those.</summary>
    public int getTimes { get; set; } = 10;

    /// <summary>Whether the run was drawn with the normal odds rather than the high ones.</summary>
    public bool isNomarl { get; set; } = true;
}
