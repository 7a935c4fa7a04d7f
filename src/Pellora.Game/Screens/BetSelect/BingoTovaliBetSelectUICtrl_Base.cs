/*
 * Looks up the nodes and components of the bet screen by path and wires its four buttons to
 * abstract handlers that the subclass fills in. The subclass calls FindObjs first and InitUIEvent
 * second, since the second uses the buttons found by the first. The paths repeat the node names of
 * BetSelectTemplate, so both must change together. CardItem_IC does the same for the parts of one
 * card choice.
 */
namespace Pellora.Game.Screens.BetSelect;

/// <summary>Binds the children of the bet screen.</summary>
public abstract class BingoTovaliBetSelectUICtrl_Base : Component
{
    /// <summary>
    /// Ends in a slash, so a child name can be appended directly.
    /// </summary>
    private const string BetInfos = "Content/BetPart/PerCardBet/CardBetInfos/";

    protected Image _background = null!;
    protected Node _content = null!;
    protected Label _levelName = null!;
    protected Node _cardList = null!;
    protected Label _totalBetCount = null!;
    protected Button _betAdd = null!;
    protected Button _betReduce = null!;
    protected Node _cardBet = null!;
    protected Label _perBetCard = null!;
    protected Node _boxReward = null!;
    protected Image _boxIcon = null!;
    protected Image _noBoxIcon = null!;
    protected Node _puzzleReward = null!;
    protected Label _puzzleCount = null!;
    protected Button _rulerButton = null!;
    protected Button _playNow = null!;

    protected virtual void FindObjs()
    {
        _background = Node.Get<Image>("Background");
        _content = Node["Content"];
        _levelName = Node.Get<Label>("Content/LevelNameBack/LevelName");
        _cardList = Node["Content/CardList"];
        _totalBetCount = Node.Get<Label>("Content/BetPart/TotalBet/TotalBetCount");
        _betAdd = Node.Get<Button>("Content/BetPart/PerCardBet/BetAdd");
        _betReduce = Node.Get<Button>("Content/BetPart/PerCardBet/BetReduce");
        _cardBet = Node[BetInfos + "CardBet"];
        _perBetCard = Node.Get<Label>(BetInfos + "CardBet/PerBetCard");
        _boxReward = Node[BetInfos + "BoxReward"];
        _boxIcon = Node.Get<Image>(BetInfos + "BoxReward/BoxIcon");
        _noBoxIcon = Node.Get<Image>(BetInfos + "BoxReward/NoBoxIcon");
        _puzzleReward = Node[BetInfos + "PuzzleReward"];
        _puzzleCount = Node.Get<Label>(BetInfos + "PuzzleReward/PuzzleCount");
        _rulerButton = Node.Get<Button>("Content/RulerButton");
        _playNow = Node.Get<Button>("Content/PlayNow");
    }

    /// <summary>
    /// Needs the buttons from FindObjs. The abstract handlers are bound here, so a subclass gets
    /// its clicks by overriding them and needs no wiring of its own.
    /// </summary>
    protected virtual void InitUIEvent()
    {
        _betAdd.Clicked.Add(OnBetAddClick);
        _betReduce.Clicked.Add(OnBetReduceClick);
        _rulerButton.Clicked.Add(OnRulerButtonClick);
        _playNow.Clicked.Add(OnPlayNowClick);
    }

    protected abstract void OnBetAddClick();

    protected abstract void OnBetReduceClick();

    protected abstract void OnRulerButtonClick();

    protected abstract void OnPlayNowClick();

    /// <summary>The parts of one choice of how many cards to play.</summary>
    protected sealed class CardItem_IC(Node item)
    {
        /// <summary>
        /// The node is a child of CardList, and the parts are looked up from it as the item is
        /// created, so it must have the whole structure that Choice builds.
        /// </summary>
        public readonly Node self = item;
        public readonly Node on = item["On"];
        public readonly Node unLock = item["UnLock"];
        /// <summary>
        /// The label lies inside UnLock, so hiding that group hides the level text too.
        /// </summary>
        public readonly Label unLockValue = item.Get<Label>("UnLock/UnLockValue");
        public readonly Node cost = item["Cost"];
        public readonly Label costValue = item.Get<Label>("Cost/CostValue");
    }
}
