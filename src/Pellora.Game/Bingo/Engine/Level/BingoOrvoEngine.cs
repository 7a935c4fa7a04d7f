using ExcelReadCode;
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Core.Lib.Objects;
using Pellora.Game.Shell.Player;

namespace Pellora.Game.Bingo.Engine.Level;

/// <summary>
/// The engine of a level on the map: it plans the round's cards, keeps the tally, drives the power meter and pays
/// out. Classic levels use it as it is; themed levels build on it.
/// </summary>
public partial class BingoOrvoEngine : BingoEngine
{
    /// <summary>How many numbers a round calls before any extra balls.</summary>
    public const int CallCount = 29;

    private List<int>? panelTargetBingos;

    /// <summary>A bare engine, with no call list, schedule or power meter.</summary>
    public BingoOrvoEngine()
    {
    }

    /// <param name="engineId">The number of the level.</param>
    public BingoOrvoEngine(int engineId)
        : base(engineId)
    {
        PrepareNumbering();
        RewardCtrl = new BingoRewardCtrl();
        PowersManager = new BingoTovaliPowers();
        PowersManager.OnStateUpdate += OnPowerStateChange;
        PowersManager.OnChargeUpdate += OnChargeUpdate;
        IsAutoSelect = PlayerGOD.r.IsAutoSelect;
    }

    /// <summary>The level being played, set when the player enters it from the map.</summary>
    public static GameLevelConfig LevelConfig { get; set; } = new() { Level = 1 };

    /// <summary>The puzzle of that level, set along with it.</summary>
    public static PuzzleDeatil? PuzzleDeatil { get; set; }

    public Func<BingoPanel, bool>? StartCreateFreeItemsPanelFilter { get; set; }

    /// <summary>Keeps the free start items off cells. Several can be added; a cell must pass them all.</summary>
    public Func<BingoNode, bool>? StartCreateFreeItemsNodeFilter { get; set; }

    private static bool IsClassicLevel => ZVPCD.IsClassic(LevelConfig);

    private static bool IsPuzzleOpen => PuzzleDeatil is { IsFinish: false };

    public override List<int> GetWillCallNumbers() => [.. CallNumberManager.I.WillCallNumbers];

    public override void DoGameOver(int overType)
    {
        base.DoGameOver(overType);
        AddToTally(ItemType.Bingo, PanelDatas.Sum(panel => panel.BingoInfos.Count));
    }

    public override void SetIsAutoSelect(bool isAutoSelect)
    {
        base.SetIsAutoSelect(isAutoSelect);
        PlayerGOD.w.IsAutoSelect = isAutoSelect;
    }

    /// <summary>Lays out an XP tool, a coin tool and the bet's puzzle pieces, and returns their cells.</summary>
    public virtual List<BingoNode> DoStartCreateFreeItems() =>
        PlaceFreeItems(puzzlePieces: IsPuzzleOpen ? ZVPCD.GetPuzzleCount(PerCardBet) : 0);

    /// <summary>
    /// Returns the cards that a bought rocket flies to. Themed cards, even lost ones, win on the spot; on a classic
    /// card the view goes on to daub a line.
    /// </summary>
    public virtual List<BingoPanel> UseRoket()
    {
        var targets = FindPanels(panel => panel.PanelSate != PanelSate.BingoRight);
        if (IsClassicLevel)
            return targets;

        foreach (var panel in targets)
        {
            panel.AddBingoInfo(BingoType.SpecilBingo);
            panel.UpdatePanelState(PanelSate.BingoRight);
        }
        return targets;
    }

    /// <summary>Daubs the free centres and then the whole call list, to measure how a level pays.</summary>
    public override void DoTest()
    {
        foreach (var panel in PanelDatas)
        {
            panel.UpdatePanelState(PanelSate.Operation);
            DoSelectNode(panel, panel.NodeTable[CardSize / 2, CardSize / 2], BCCDAF.Nst_StartFree);
            (panel as BingoTovliPanel)?.CallPrivateMethod(LevelConfig.LevelType + "_TestStart");
        }

        foreach (var number in GetWillCallNumbers())
        {
            foreach (var panel in PanelDatas)
            {
                var node = panel.AllNodes.Find(node => node.Number == number && !node.IsDaubed);
                if (node is not null && DoSelectNode(panel, node, BCCDAF.Nst_Auto).IsGameFail)
                    panel.UpdatePanelState(PanelSate.BingoError);
            }
        }
    }

    /// <summary>Draws a new call list and sets the engine up to number level cards against it.</summary>
    protected void PrepareNumbering()
    {
        CallNumberManager.I.RandomInitCallNumber(1, HighestNumber, CallCount, NumbersPerColumn);
        OutPanelCreater = BingoTovaliPanelCreater;
        NumberCreater = new PanelNumberCreater();
    }

    protected List<BingoNode> PlaceFreeItems(int puzzlePieces)
    {
        List<ToolsItem> items = [new(ItemType.XpTool, 1), new(ItemType.CoinTool, 1)];
        if (puzzlePieces > 0)
            items.Add(new(ItemType.Puzzle, puzzlePieces));

        // Calling the combined delegate would answer with the last filter alone.
        return RandomCrateToolItem(items, null, [.. Delegate.EnumerateInvocationList(StartCreateFreeItemsNodeFilter)]);
    }

    protected virtual BingoPanel BingoTovaliPanelCreater(int info) =>
        new BingoTovliPanel(this, new BingoShape(CardSize, CardSize));

    protected override int GetPanelTargetBingoCount(int panelId)
    {
        panelTargetBingos ??=
            RewardCtrl?.GetCardBingoCount(EngineId, PanelCount, !IsClassicLevel, PlayerGD.r.IsNoramlReward);
        return panelTargetBingos?.ElementAtOrDefault(panelId) ?? 0;
    }

    protected override List<(int Hori, int Vert, int Number)>? PanelNumberCreater(BingoPanel panel) =>
        NumberCreater?.CreatePanelNumbers(panel, GetWillCallNumbers());

    protected override void DoNodeSelectRewards(NodeSelectResult result)
    {
        if (result.Node.HasItem)
            AddToTally(result.Node.ItemType.Type, 1);
        AddToTally(ItemType.MarkNumber, 1);
    }

    private void AddToTally(ItemType type, int count) => UpdateNRR(type, tally => tally + count);
}
