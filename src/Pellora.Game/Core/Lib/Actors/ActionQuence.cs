namespace Pellora.Game.Core.Lib.Actors;

/// <summary>Actions that run one after another, each after its own wait and at most one per tick.</summary>
public sealed class ActionQuence
{
    private readonly List<ActionQuenceItem> items = [];
    private int nowExeuteIndex;
    private bool isCancel;

    private bool IsFinished => isCancel || nowExeuteIndex >= items.Count;

    /// <summary>Starts a sequence of one action.</summary>
    public static ActionQuence Do(
        Action? action, long waitTime, ActionQuenceExecuter? executer, Action<Exception>? onException = null)
    {
        var sequence = new ActionQuence();
        sequence.AddAction(action, waitTime, onException);
        sequence.Start(executer);
        return sequence;
    }

    public void AddAction(Action? action, long waitTime, Action<Exception>? onException = null) =>
        items.Add(new ActionQuenceItem(action, waitTime, onException));

    public void Start(ActionQuenceExecuter? executer) => executer?.AddQuence(this);

    public void Cancel() => isCancel = true;

    /// <summary>Runs the current action if its wait is over, and says whether the sequence has finished.</summary>
    public bool Execte(long nowTime, Action<Exception>? defaultException)
    {
        if (IsFinished)
            return true;

        var item = items[nowExeuteIndex];
        if (!item.IsStarted)
            (item.StartTime, item.IsStarted) = (nowTime, true);
        if (nowTime - item.StartTime < item.WaiteTime)
            return false;

        FunHelper.Try(item.Action, item.OnException ?? defaultException);
        nowExeuteIndex++;
        return IsFinished;
    }
}
