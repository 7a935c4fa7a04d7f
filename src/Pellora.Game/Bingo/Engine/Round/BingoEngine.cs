using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Lib;

namespace Pellora.Game.Bingo.Engine.Round;

/// <summary>
/// The rules of one round: its cards, its state and what a daub does. It has no timers and shows nothing; game modes
/// change it by overriding its steps.
/// </summary>
public partial class BingoEngine()
{
    public const int CardSize = 5;
    public const int NumbersPerColumn = 15;
    public const int HighestNumber = CardSize * NumbersPerColumn;

    /// <summary>Starts the round of a level and makes it the <see cref="LastEngine"/>.</summary>
    public BingoEngine(int engineId)
        : this()
    {
        LastEngine = this;
        EngineId = engineId;
    }

    /// <summary>How many cards the next round has.</summary>
    public static int PanelCount { get; set; } = 2;

    /// <summary>The gems bet on each card of the next round.</summary>
    public static int PerCardBet { get; set; } = 2;

    /// <summary>The bets on offer. A bet's position here is also its box level and its puzzle-piece count.</summary>
    public static int[] PerCardBetValues { get; set; } = [1, 2, 5, 8, 10, 15];

    /// <summary>The round in play, or the one just finished.</summary>
    public static BingoEngine? LastEngine { get; protected set; }

    /// <summary>The number of the level.</summary>
    public int EngineId { get; protected set; }

    public Func<int, BingoPanel>? OutPanelCreater { get; set; }
    public List<BingoPanel> PanelDatas { get; } = [];

    /// <summary>Whether called numbers are daubed, and a full power meter is used, without the player.</summary>
    public bool IsAutoSelect { get; protected set; }

    public BingoGameState GameState { get; protected set; }
    public BingoRewardCtrl? RewardCtrl { get; protected set; }
    public PanelNumberCreater? NumberCreater { get; protected set; }
    public BingoPowers? PowersManager { get; protected set; }

    /// <summary>The round's tally: how many of each kind of item were collected or earned.</summary>
    public Dictionary<string, int> NRRS { get; } = [];

    public virtual void Init(int panelCount)
    {
        List<BingoPanel> panels = [.. Enumerable.Range(0, panelCount).Select(PanelCreater)];
        PanelDatas.AddRange(panels);
        InitPanels(panels);
    }

    public virtual List<int>? GetWillCallNumbers() => null;

    public virtual void DoGameStart() => PanelDatas.ForEach(panel => panel.UpdatePanelState(PanelSate.Operation));

    /// <summary>Changes the state. The message carries the state that was left, not the new one.</summary>
    public virtual void UpdateGameState(BingoGameState state)
    {
        if (state == GameState)
            return;

        var previous = GameState;
        GameState = state;
        MessageManger.SendMessage(BingoGameEvent.GameMainStateChange, previous);
    }

    /// <param name="overType">One of the <c>GO_</c> reasons of <see cref="BCCDAF"/>.</param>
    public virtual void DoGameOver(int overType)
    {
        foreach (var panel in FindPanels(panel => panel.IsActive()))
            panel.UpdatePanelState(PanelSate.CantOpration);
        MessageManger.SendMessage(BingoGameEvent.GameOver, overType);
    }

    public virtual void SetIsAutoSelect(bool isAutoSelect)
    {
        IsAutoSelect = isAutoSelect;
        MessageManger.SendMessage(BingoGameEvent.IsAutoSelectChange, isAutoSelect);
    }

    /// <summary>Appends extra balls to the call list. They are not part of any card's plan.</summary>
    public virtual void AddCallNumber(int count)
    {
        CallNumberManager.I.RandomAddCallNumber(1, HighestNumber + 1, count);
        MessageManger.SendMessage(BingoGameEvent.AddCallNumber, count);
    }

    /// <summary>A developer hook that plays the whole round at once.</summary>
    public virtual void DoTest()
    {
    }

    public List<BingoPanel> FindPanels(Func<BingoPanel, bool>? panelFilter = null) =>
        PanelDatas.FindAll(panel => panelFilter?.Invoke(panel) ?? true);

    public string GetNRRKey(ItemType type) => StringHelper.GetObjectKey(type);

    public int GetNRR(ItemType type) => NRRS.GetValueOrDefault(GetNRRKey(type));

    public bool NRRHas(ItemType type) => NRRS.ContainsKey(GetNRRKey(type));

    public void UpdateNRR(ItemType type, Func<int, int> action) => NRRS[GetNRRKey(type)] = action(GetNRR(type));

    public void ClearnNRR() => NRRS.Clear();

    protected virtual void InitPanels(List<BingoPanel>? panels)
    {
        foreach (var panel in panels ?? [])
        {
            panel.TargetBingoCount = GetPanelTargetBingoCount(panel.PanelId);
            panel.NumberCreater = PanelNumberCreater;
            panel.InitPanel();
        }
    }

    protected virtual BingoPanel PanelCreater(int id)
    {
        var panel = OutPanelCreater?.Invoke(id) ?? new BingoPanel(this, new BingoShape(CardSize, CardSize));
        panel.PanelId = id;
        return panel;
    }

    protected virtual int GetPanelTargetBingoCount(int panelId) => 0;

    protected virtual List<(int Hori, int Vert, int Number)>? PanelNumberCreater(BingoPanel panel) => null;
}
