/*
 * Supplies the other engine checks with a round that needs no screen and whose cards are planned
 * for a known number of bingos. EnterLevel must run first, since the constructor reads the static
 * LevelConfig that it fills. After that a round is built, begun with Started, given its collected
 * items with Collected and played with Daub. LevelConfig and PanelCount are static, so a later
 * round sees what an earlier one left there.
 */
using ExcelReadCode;
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Core.Framework.Logging;
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Tables;

namespace Pellora.Tests.Game.Bingo.Engine;

/// <summary>A level's engine whose cards are planned for a chosen number of bingos.</summary>
internal sealed class LevelRound : BingoOrvoEngine
{
    private readonly int plannedBingos;

    public LevelRound(int cards = 1, int plannedBingos = 0)
        : base(LevelConfig.Level)
    {
        // Set before Init, so that the count is there if the cards' planning asks
        // GetPanelTargetBingoCount for it.
        this.plannedBingos = plannedBingos;
        PanelCount = cards;
        Init(cards);
    }

    public BingoPanel Card => PanelDatas[0];
    public BingoPowers Meter => PowersManager!;

    /// <summary>Opens a player's saves and enters a made-up classic level with puzzle stages of 2, 3 and 4.</summary>
    public static void EnterLevel()
    {
        // A failing message handler or scheduled call is only a warning.
        AppConfigs.logLevel = MyLogLevel.Warning;
        LoadTables();
        PDM.ChangeAccount("Player");
        LevelConfig = new()
        {
            Level = 1,
            LevelType = "ClassicBingo",
            Puzzle1Count = 2,
            Puzzle2Count = 3,
            Puzzle3Count = 4,
            Puzzle1Reward = 7,
            XpToolValue = 10,
        };
        PuzzleDeatil = new PuzzleDeatil(LevelConfig.Puzzle1Count);
    }

    public LevelRound Started()
    {
        UpdateGameState(BingoGameState.PlayIng);
        DoGameStart();
        return this;
    }

    /// <summary>
    /// Sets each count rather than adding to it: the update ignores the old value, so the last
    /// entry wins if a type is given twice.
    /// </summary>
    public LevelRound Collected(params (ItemType Type, int Count)[] items)
    {
        foreach (var (type, count) in items)
            UpdateNRR(type, _ => count);
        return this;
    }

    /// <summary>
    /// Marks the first undaubed cells of the first card, or as many as are left. The default source
    /// does not depend on called numbers.
    /// </summary>
    public void Daub(int count, int source = BCCDAF.Nst_Auto)
    {
        foreach (var node in Card.FindAllNodes(BingoNode.NoSelect).Take(count))
            DoSelectNode(Card, node, source);
    }

    protected override int GetPanelTargetBingoCount(int panelId) => plannedBingos;

    private static void LoadTables()
    {
        // The schema lists the tables; each one's bytes come from the same bundle by name, and its
        // row type is looked up by name beside BoxConfig. A table without an asset yields null
        // bytes.
        var schema = ProjectDefine.ExcelTableConfig;
        TableDataMannager.I.InitConfig(
            ResourceManager.I.LoadAsset<TextAsset>(schema)!.Text,
            name => ResourceManager.I.LoadAsset<TextAsset>(schema.abName, name)?.Bytes,
            name => typeof(BoxConfig).Assembly.GetType($"{typeof(BoxConfig).Namespace}.{name}"),
            configFilePath: null);
    }
}
