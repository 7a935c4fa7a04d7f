namespace Pellora.Game.Screens.Round.Tools;

/// <summary>The names under which the tool layer looks its templates up.</summary>
public enum ZVToolUIPrefabTypes
{
    TypeIcon = 0,
    NodeBingoEffect = 1,
    BingoEffect = 2,
}
