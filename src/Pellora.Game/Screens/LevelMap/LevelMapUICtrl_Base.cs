/*
 * Looks up the level map's nodes by path for the derived controller, and groups the parts of a
 * page and of the unlock bubble into small holder classes. FindObjs must run before the fields are
 * used, and before InitUIEvent. The holders resolve their parts on construction, relative to the
 * node they are given, so one class serves each copied page. The paths mirror the names in
 * LevelMapTemplate.
 */
namespace Pellora.Game.Screens.LevelMap;

/// <summary>Binds the children of the level map.</summary>
public abstract class LevelMapUICtrl_Base : Component
{
    protected Node _content = null!;
    protected Node _levelPageList = null!;
    /// <summary>
    /// The hidden sample page: the controller copies it for each level and leaves it as it is.
    /// </summary>
    protected Node _levelItem = null!;
    protected Node _levelPageContaner = null!;
    protected Node _nextPage = null!;
    protected Node _prevPage = null!;
    protected Button _activitimes = null!;
    protected Label _time = null!;
    protected Node _unlockTip = null!;

    protected virtual void FindObjs()
    {
        _content = Node["Content"];
        _levelPageList = Node["Content/LevelPageList"];
        _levelItem = Node["Content/LevelPageList/LevelItem"];
        _levelPageContaner = Node["Content/LevelPageList/Viewport/LevelPageContaner"];
        _nextPage = Node["Content/LevelPageList/NextPage"];
        _prevPage = Node["Content/LevelPageList/PrevPage"];
        _activitimes = Node.Get<Button>("Content/Bottom/Activitimes");
        // Belongs to the free bonus button, which its own template builds under the name Collect.
        _time = Node.Get<Label>("Content/Bottom/Collect/Time");
        _unlockTip = Node["Content/UnlockTip"];
    }

    /// <summary>
    /// Meant for one call per map, since each call adds the handler again.
    /// </summary>
    protected virtual void InitUIEvent() => _activitimes.Clicked.Add(OnActivitimesClick);

    protected abstract void OnActivitimesClick();

    /// <summary>The parts of one level's page.</summary>
    protected sealed class LevelItem_IC(Node page)
    {
        public readonly Node self = page;
        public readonly Node content = page["Content"];
        /// <summary>
        /// Has no sprite at first; the controller sets it while scrolling.
        /// </summary>
        public readonly Image icon = page.Get<Image>("Content/Icon");
        public readonly Label number = page.Get<Label>("Content/Number/Text");
        public readonly Label levelName = page.Get<Label>("Content/Name/Text");
        /// <summary>
        /// Shown while the level is locked, then faded, lowered and hidden when it opens.
        /// </summary>
        public readonly Node lockObj = page["Content/LockObj"];
        public readonly Label unLockTip = page.Get<Label>("Content/LockObj/UnLockTip");
        public readonly Label puzzleInfo = page.Get<Label>("Content/Puzzle/PuzzleInfo");
    }

    /// <summary>The parts of the bubble that offers a locked level.</summary>
    protected sealed class UnlockTip_IC(Node bubble)
    {
        /// <summary>
        /// Also carries the open flag and the offered level, which the purchase reads.
        /// </summary>
        public readonly Node self = bubble;
        public readonly Node content = bubble["Content"];
        public readonly Label title = bubble.Get<Label>("Content/Title");
        public readonly Label tipText = bubble.Get<Label>("Content/TipText");
        public readonly Button play = bubble.Get<Button>("Content/Play");
        public readonly Button close = bubble.Get<Button>("Content/Close");
    }
}
