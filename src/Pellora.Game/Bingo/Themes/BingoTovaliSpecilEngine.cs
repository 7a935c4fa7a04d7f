using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Core.Lib.Objects;

namespace Pellora.Game.Bingo.Themes;

/// <summary>
/// The engine of every themed level. Lines count for nothing here: after each right daub the rule of the level's
/// theme decides whether the card is won or lost, and may daub further cells first.
/// </summary>
/// <remarks>
/// Rules are private methods found by name: the theme key followed by _CheckBingo. Each stands beside its theme's
/// card set-up in the theme's file.
/// </remarks>
public partial class BingoTovaliSpecilEngine : BingoOrvoEngine
{
    public BingoTovaliSpecilEngine(int engineId) : base(engineId)
    {
    }

    protected BingoTovaliSpecilEngine()
    {
    }

    /// <summary>This engine plays the demonstration of the rules popup.</summary>
    public bool IsRuleEngine { get; protected init; }

    /// <summary>
    /// The round ends with the end of the daub that took its last card out of play. A power-up or a chain goes on
    /// daubing a decided card, and the daub that set a chain off is shown before its chained daubs, however deep, so
    /// neither of those may end the round: it would cut the winning daub's bingo short.
    /// </summary>
    protected override NodeSelectResult DoSelectRightNode(BingoPanel panel, BingoNode node, int selectType)
    {
        var wasInPlay = panel.IsActive();
        var result = base.DoSelectRightNode(panel, node, selectType);
        if (!wasInPlay || EndsInChain(result))
            result.IsGameOver = false;
        return result;
    }

    protected override void InitSelectNodeShapeItems(NodeSelectResult result) =>
        result.Node.ToShapeNode().IsSelect = true;

    /// <summary>
    /// A bingo tool on the cell wins the card before its rule runs. A card has one outcome, paid once, so a decided
    /// card gets no tool bingo, and each bingo goes onto the card as it is made: the rule and the daubs that it
    /// chains then find the card decided.
    /// </summary>
    protected override void InitNodeSelectParmBingoInfo(NodeSelectResult result)
    {
        if (!IsDecided(result.Panel))
        {
            base.InitNodeSelectParmBingoInfo(result);
            result.Panel.BingoInfos.AddRange(result.BingoInfos);
        }
        RunHook("_CheckBingo", result);
    }

    protected override void InitNodeSelectParmBingoInfoFinish(NodeSelectResult result)
    {
        // The daub's bingos are on its card already. A card that its theme froze during play counts too, since a
        // power-up can still win it; one that game over froze keeps the outcome that it ended with.
        foreach (var card in PanelDatas.Where(card => IsInPlay(card) && card.BingoInfos.Count > 0))
            card.UpdatePanelState(PanelSate.BingoRight);
    }

    protected override void NodeSelectOtherSpecilOpration(NodeSelectResult result)
    {
        base.NodeSelectOtherSpecilOpration(result);
        RunHook("_OtherOpration", result);
        if (result.BingoInfos.Count > 0)
            result.AddData(BingoPCD.BingoEffectAutoHidden, false);
    }

    private void RunHook(string suffix, NodeSelectResult daub) =>
        this.CallPrivateMethod(LevelConfig.LevelType + suffix, daub);

    private bool IsInPlay(BingoPanel card) => card.PanelSate == PanelSate.Operation
        || (card.PanelSate == PanelSate.CantOpration && GameState != BingoGameState.GameOver);

    /// <summary>Power-ups and chains still daub a card that is won or lost; its outcome must not change.</summary>
    private static bool IsDecided(BingoPanel card) => !card.IsActive() || card.BingoInfos.Count > 0;

    private static void Win(NodeSelectResult daub, List<BingoNode>? cells = null)
    {
        if (IsDecided(daub.Panel))
            return;

        var bingo = new PanelBingoInfo(BingoType.SpecilBingo, cells);
        daub.BingoInfos.Add(bingo);
        daub.Panel.BingoInfos.Add(bingo);
    }

    private static void WinIf(bool isWon, NodeSelectResult daub)
    {
        if (isWon)
            Win(daub);
    }

    private static void Lose(NodeSelectResult daub)
    {
        if (!IsDecided(daub.Panel))
            daub.Panel.UpdatePanelState(PanelSate.BingoError);
    }

    /// <summary>Counts the daub if its cell has a role; the card is won once the count reaches the goal.</summary>
    private static void Collect(NodeSelectResult daub, int goal) => Advance(daub, daub.Node.HasRole ? 1 : 0, goal);

    /// <summary>Counts the daub only if its cell holds the one kind that the theme collects.</summary>
    private static void Collect(NodeSelectResult daub, int goal, int kind) =>
        Advance(daub, daub.Node.Role == kind ? 1 : 0, goal);

    /// <summary>Moves the card's counter, never below 0; the card is won once it reaches the goal.</summary>
    private static void Advance(NodeSelectResult daub, int amount, int goal)
    {
        if (amount != 0)
            daub.Panel.UpdateCollectData(count => Math.Max(0, count + amount), 0);
        WinIf(daub.Panel.Collected >= goal, daub);
    }

    /// <summary>
    /// Whether a daub that this one set off, directly or through others, is the one that ends the round.
    /// </summary>
    private static bool EndsInChain(NodeSelectResult daub) =>
        daub.ChainedDaubs.Any(chained => chained.IsGameOver || EndsInChain(chained));

    /// <summary>Daubs the cells in turn, each with its own rule, and lists the results on the daub.</summary>
    private void Chain(NodeSelectResult daub, List<BingoNode> cells, int source = ZVPCD.Nst_CommonSpecil)
    {
        if (cells.Count > 0)
            daub.AddData(ZVPCD.SelectResultChilds, cells.ConvertAll(cell => DoSelectNode(daub.Panel, cell, source)));
    }

    /// <summary>Wins a fully daubed card. A chained daub leaves that to the daub that set the chain off.</summary>
    private static void WinOnBlackout(NodeSelectResult daub, int chainSource = ZVPCD.Nst_CommonSpecil)
    {
        if (BingoPanel.CanOpration(daub.Panel) && daub.BingoInfos.Count == 0 && daub.SelectType != chainSource)
            WinIf(daub.Panel.AllNodes.AllDaubed(), daub);
    }
}
