using ExcelReadCode;
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Tests.Game.Bingo.Themes;

/// <summary>A round of one theme with a chosen plan and no power meter. A cell is its column and row: "40".</summary>
internal sealed class ThemedRound : BingoTovaliSpecilEngine
{
    private readonly bool isPlannedToWin;

    public ThemedRound(string theme, bool isPlannedToWin, int cards = 1)
    {
        this.isPlannedToWin = isPlannedToWin;
        LevelConfig = new GameLevelConfig { Level = 1, LevelType = theme };
        IsAutoSelect = true;
        GameState = BingoGameState.PlayIng;
        PrepareNumbering();
        Init(cards);
        DoGameStart();
    }

    public BingoPanel Card => PanelDatas[0];

    public bool IsWon => Card.PanelSate == PanelSate.BingoRight;

    public bool IsLost => Card.PanelSate == PanelSate.BingoError;

    /// <summary>A round that skips the set-up, so that a test can hand out the roles itself.</summary>
    public static ThemedRound Blank(string theme, params (int Role, string Cells)[] roles)
    {
        var round = new ThemedRound("", isPlannedToWin: false);
        LevelConfig.LevelType = theme;
        foreach (var (role, cells) in roles)
            round.Cells(cells).ForEach(cell => cell.Role = role);
        return round;
    }

    public static string Positions(IEnumerable<BingoNode>? cells) =>
        string.Join(' ', cells?.Select(cell => $"{cell.HoriIndex}{cell.VertIndex}") ?? []);

    public List<BingoNode> Cells(string positions) =>
        [.. positions.Split(' ').Select(position => Card.At(position[0] - '0', position[1] - '0'))];

    /// <summary>Daubs the cells as a power-up would, and returns the last result.</summary>
    public NodeSelectResult Daub(string positions, int source = BCCDAF.Nst_Tools) =>
        Cells(positions).ConvertAll(cell => DoSelectNode(Card, cell, source))[^1];

    public void SwitchAutoDaubOff() => IsAutoSelect = false;

    protected override int GetPanelTargetBingoCount(int panelId) => isPlannedToWin ? 1 : 0;

    protected override void DoCheckPowerIsFullAndUse(NodeSelectResult result)
    {
    }
}
