/*
 * Finds the nodes of the round summary by path and passes the clicks of its two buttons to
 * abstract handlers. The nested classes bind the parts of the screen: a reward counter, the stage
 * for the reward sources, and the puzzle. Each looks up its children while it is constructed, so a
 * node taken from the fields here must be bound by FindObjs first. The paths repeat the spelling
 * of the node names, so a name has to change in both places at once.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.UI.Widgets.Images;

namespace Pellora.Game.Screens.Summary;

/// <summary>Binds the children of the round summary.</summary>
public abstract class BingoTovaliSummaryUICtrl_Base : Component
{
    /// <summary>
    /// These fields are null until FindObjs has run, whatever their types say, so a subclass must
    /// not read them before that.
    /// </summary>
    protected Image _background = null!;
    protected Node _topBar = null!;
    protected Node _content = null!;
    protected Node _rewadItems = null!;
    protected Node _xpReward = null!;
    protected Node _coinReward = null!;
    protected Node _diamonReward = null!;
    protected Node _powerReward = null!;
    protected Node _puzzlePart = null!;
    protected Node _rewardInfoPart = null!;
    protected Button _skipButton = null!;
    protected Button _contiuneButton = null!;

    /// <summary>
    /// An override has to call this version or fill the fields itself.
    /// </summary>
    protected virtual void FindObjs()
    {
        _background = Node.Get<Image>("Background");
        _topBar = Node["TopBar"];
        _content = Node["Content"];
        // The four counters below are children of this node, so moving it moves them together.
        _rewadItems = Node["Content/RewadItems"];
        _xpReward = Node["Content/RewadItems/XpReward"];
        _coinReward = Node["Content/RewadItems/CoinReward"];
        _diamonReward = Node["Content/RewadItems/DiamonReward"];
        _powerReward = Node["Content/RewadItems/PowerReward"];
        _puzzlePart = Node["Content/PuzzlePart"];
        _rewardInfoPart = Node["Content/RewardInfoPart"];
        _skipButton = Node.Get<Button>("Content/SkipButton");
        _contiuneButton = Node.Get<Button>("Content/ContiuneButton");
    }

    protected virtual void InitUIEvent()
    {
        // Needs the buttons from FindObjs. The handlers are abstract, so the subclass alone
        // decides what a click does.
        _skipButton.Clicked.Add(OnSkipButtonClick);
        _contiuneButton.Clicked.Add(OnContiuneButtonClick);
    }

    protected abstract void OnSkipButtonClick();

    protected abstract void OnContiuneButtonClick();

    /// <summary>The counter of one thing that the round pays in.</summary>
    protected sealed class RewardItem_IC(Node row, ItemType type)
    {
        public readonly Node self = row;
        public readonly Image icon = row.Get<Image>("Icon");
        public readonly Label count = row.Get<Label>("Count");

        /// <summary>
        /// Reads the constructor's parameter, which the object keeps; the row is kept in self
        /// instead.
        /// </summary>
        public ItemType Type => type;

        /// <summary>Where the next count-up starts and ends.</summary>
        public (int From, int To) NextCount { get; set; }
    }

    /// <summary>The stage on which the sources of the rewards take their turns.</summary>
    protected sealed class RewardInfoPart_IC(Node part)
    {
        public readonly Node self = part;
        /// <summary>
        /// The parent of the nine sources that follow, which are siblings and can be shown or moved
        /// one by one.
        /// </summary>
        public readonly Node rewardInfoItems = part["RewardInfoItems"];
        public readonly Node boxReward = part["RewardInfoItems/BoxReward"];
        public readonly Node xpToolsReward = part["RewardInfoItems/XpToolsReward"];
        /// <summary>
        /// Lies inside XpToolsReward, so its position on the canvas follows that node's.
        /// </summary>
        public readonly Node xpToolsFlyObjPos = part["RewardInfoItems/XpToolsReward/XpToolsFlyObjPos"];
        public readonly Node markReward = part["RewardInfoItems/MarkReward"];
        public readonly Label rewardCount = part.Get<Label>("RewardInfoItems/MarkReward/RewardCount");
        public readonly Node coinToolReward = part["RewardInfoItems/CoinToolReward"];
        public readonly Node diamonToolReward = part["RewardInfoItems/DiamonToolReward"];
        public readonly Node puzzleReward = part["RewardInfoItems/PuzzleReward"];
        public readonly Node bingoReward = part["RewardInfoItems/BingoReward"];
        public readonly Node doubleXpRewad = part["RewardInfoItems/DoubleXpRewad"];
        public readonly Node doubleAllRewad = part["RewardInfoItems/DoubleAllRewad"];
    }

    /// <summary>The level's puzzle, with its progress and its prize.</summary>
    protected sealed class PuzzlePart_IC(Node part)
    {
        public readonly Node self = part;
        /// <summary>
        /// The label is a child of the LevelName node, so a change to this text leaves the rest of
        /// that node alone.
        /// </summary>
        public readonly Label levelName = part.Get<Label>("LevelName/Text");
        public readonly Label progressValue = part.Get<Label>("CollectProgress/ProgressValue");
        public readonly Label rewardTip = part.Get<Label>("CollectReward/RewardTip");
        public readonly Image rewardIcon = part.Get<Image>("CollectReward/RewardIcon");
        public readonly Label rewardValue = part.Get<Label>("CollectReward/RewardValue");
        public readonly Node puzzle = part["Puzzle"];
        public readonly RoundedCornerImage puzzleImage = part.Get<RoundedCornerImage>("Puzzle/PuzzleImage");
        /// <summary>
        /// Sits beside Puzzle, not in it, so moving or fading the puzzle does not touch the flag.
        /// </summary>
        public readonly Node finishFlag = part["FinishFlag"];
    }
}
