/*
 * Finds the nodes of the ranking screen by path and connects its buttons to handlers that the
 * subclass implements. FindObjs has to run before InitUIEvent, and the subclass calls both when it
 * is created. RankItem_IC binds one row in the same way, and also remembers whose data the row
 * holds.
 */
namespace Pellora.Game.Screens.Ranking;

/// <summary>Binds the children of the ranking screen.</summary>
public abstract class RankUICtrl_Base : Component
{
    protected Node _content = null!;
    protected Button _daily = null!;
    protected Button _weekly = null!;
    protected Button _monthly = null!;
    protected Node _rankBody = null!;
    /// <summary>
    /// The hidden row that the list's rows are made from; its name and picture also serve as
    /// placeholders.
    /// </summary>
    protected Node _rankItem = null!;
    protected Node _rankBodyList = null!;
    protected Label _selfRank = null!;
    protected Label _resetTime = null!;
    protected Button _closeButton = null!;

    /// <summary>
    /// The paths repeat the names given in RankTemplate, where a tab is named after its RankType
    /// member, as in "Content/Menus/Daily".
    /// </summary>
    protected virtual void FindObjs()
    {
        _content = Node["Content"];
        _daily = Node.Get<Button>("Content/Menus/Daily");
        _weekly = Node.Get<Button>("Content/Menus/Weekly");
        _monthly = Node.Get<Button>("Content/Menus/Monthly");
        _rankBody = Node["Content/RankBody"];
        _rankItem = Node["Content/RankBody/Viewport/RankItem"];
        _rankBodyList = Node["Content/RankBody/Viewport/RankBodyList"];
        _selfRank = Node.Get<Label>("Content/SelfRank");
        _resetTime = Node.Get<Label>("Content/ResetTime");
        _closeButton = Node.Get<Button>("Content/CloseButton");
    }

    /// <summary>
    /// The buttons are null until FindObjs has run, so calling this earlier would throw.
    /// </summary>
    protected virtual void InitUIEvent()
    {
        _daily.Clicked.Add(OnDailyClick);
        _weekly.Clicked.Add(OnWeeklyClick);
        _monthly.Clicked.Add(OnMonthlyClick);
        _closeButton.Clicked.Add(OnCloseButtonClick);
    }

    protected abstract void OnDailyClick();

    protected abstract void OnWeeklyClick();

    protected abstract void OnMonthlyClick();

    protected abstract void OnCloseButtonClick();

    /// <summary>The parts of one row, and the player that it shows for now.</summary>
    protected sealed class RankItem_IC(Node row)
    {
        /// <summary>
        /// This node and rankMark are containers: the controller shows one child by its index and
        /// hides the others.
        /// </summary>
        public readonly Node background = row["Background"];
        public readonly Node rankMark = row["RankMark"];
        public readonly Label rank = row.Get<Label>("Rank");
        public readonly Label name = row.Get<Label>("Name");
        public readonly Image headPicIcon = row.Get<Image>("HeadPicBox/HeadPicIcon");
        public readonly Label bingoCount = row.Get<Label>("BingoCount");

        /// <summary>
        /// Null until the row is first filled, and overwritten when it is reused. A late answer is
        /// dropped if its id differs from this one.
        /// </summary>
        public string? GameId { get; set; }
    }
}
