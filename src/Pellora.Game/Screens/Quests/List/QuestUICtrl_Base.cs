/*
 * Ties the nodes of the quest screen to typed fields, and its buttons to handlers that a subclass
 * supplies. The subclass calls FindObjs and then InitUIEvent, which needs the buttons found by the
 * first. The two nested classes look up the parts of a page and of a row in the same way, from the
 * node passed to their constructor.
 */
namespace Pellora.Game.Screens.Quests.List;

/// <summary>Binds the children of the quest list.</summary>
public abstract class QuestUICtrl_Base : Component
{
    protected Node _content = null!;
    protected Button _daily = null!;
    protected Button _weekly = null!;
    protected Button _closeButton = null!;
    protected Node _dailyTaskBody = null!;
    protected Node _weeklyTaskBody = null!;

    /// <summary>
    /// The paths start at this component's own node and have to match the node names in the
    /// screen's tree, so a renamed node needs its path changed here too.
    /// </summary>
    protected virtual void FindObjs()
    {
        _content = Node["Content"];
        _daily = Node.Get<Button>("Content/Menus/Daily");
        _weekly = Node.Get<Button>("Content/Menus/Weekly");
        _closeButton = Node.Get<Button>("Content/CloseButton");
        _dailyTaskBody = Node["Content/DailyTaskBody"];
        _weeklyTaskBody = Node["Content/WeeklyTaskBody"];
    }

    /// <summary>
    /// Handlers are added without clearing earlier ones, so this is meant to run once for each
    /// screen.
    /// </summary>
    protected virtual void InitUIEvent()
    {
        _daily.Clicked.Add(OnDailyClick);
        _weekly.Clicked.Add(OnWeeklyClick);
        _closeButton.Clicked.Add(OnCloseButtonClick);
    }

    protected abstract void OnDailyClick();

    protected abstract void OnWeeklyClick();

    protected abstract void OnCloseButtonClick();

    /// <summary>The page of one tab.</summary>
    protected sealed class TaskBody_IC(Node body)
    {
        /// <summary>
        /// The template for new rows. It stands outside taskBodyList, so it does not take up an
        /// index among the rows.
        /// </summary>
        public readonly Node taskItem = body["TaskItem"];
        public readonly ScrollView taskBody = body.Get<ScrollView>("TaskBody");
        public readonly Node taskBodyList = body["TaskBody/Viewport/TaskBodyList"];
    }

    /// <summary>The row of one quest.</summary>
    protected sealed class TaskItem_IC(Node row)
    {
        public readonly Image icon = row.Get<Image>("Icon");
        public readonly Label title = row.Get<Label>("Title");
        public readonly Label descript = row.Get<Label>("Descript");
        public readonly Image rewardIcon = row.Get<Image>("RewardIcon");
        public readonly Label rewardCount = row.Get<Label>("RewardCount");
        public readonly Button receive = row.Get<Button>("Receive");
        public readonly Slider progressSlider = row.Get<Slider>("ProgressSlider");
        /// <summary>
        /// The text is a child of the slider, so hiding the slider's node hides the text with it.
        /// </summary>
        public readonly Label progressText = row.Get<Label>("ProgressSlider/ProgressText");
        public readonly Node waitRestMark = row["WaitRestMark"];
    }
}
