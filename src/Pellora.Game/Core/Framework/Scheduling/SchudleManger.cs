using System.Collections;
using Pellora.Game.Core.Framework.Singletons;

namespace Pellora.Game.Core.Framework.Scheduling;

/// <summary>
/// Runs deferred work late in the frame: delayed, repeating and frame-counted calls. A keyed request is ignored
/// while an earlier one with that key is pending; a key is a number, or any object by its identity.
/// </summary>
public sealed partial class SchudleManger : SingleObject<SchudleManger>
{
    public Action<Exception>? ExceptionHandler = failure => Util.LogWarning(failure.ToString());

    private readonly List<SchudelItem> allSchudelItems = [];
    private readonly HashSet<CallKey> sampleCallOnceKeys = [];
    private readonly HashSet<CallKey> frameCallOnceKeys = [];

    /// <summary>While set, nothing runs and no item's clock advances.</summary>
    public bool IsStop { get; set; }

    public float PassTime { get; private set; }

    /// <summary>
    /// What the calls still waiting to run or to repeat will call, so that what a long game leaves behind can be told
    /// from what was waiting before it and has run its course since.
    /// </summary>
    public IEnumerable<string> PendingCallees => allSchudelItems
        .Where(item => !item.destroyed)
        .Select(item => item.Call?.Method is { } method ? $"{method.DeclaringType}.{method.Name}" : "");

    public int PassFrme { get; private set; }

    /// <summary>Calls <paramref name="action"/> after a delay, unless its owner has been destroyed by then.</summary>
    public void Schudle(Action? action, float time, object? refenceObj = null)
    {
        if (action is not null)
            allSchudelItems.Add(new SampleItem(action, time) { attacheObj = refenceObj });
    }

    public void CallOnce(int key, Action? action, float time, object? refenceObj = null) =>
        AddKeyed(new CallKey(key), action, time, refenceObj);

    public void CallOnce(object key, Action? action, float time, object? refenceObj = null) =>
        AddKeyed(new CallKey(Identity: key), action, time, refenceObj);

    public void UnSchudle(Action? action) => Cancel(Pending<SampleItem>().Where(item => item.action == action));

    /// <summary>Cancels every delayed call. Repeating and frame-counted calls go on.</summary>
    public void ClearnAll() => Cancel(Pending<SampleItem>());

    /// <summary>Repeats <paramref name="action"/> (elapsed seconds, call count) until it returns false.</summary>
    public void LoopSchudle(
        Func<float, int, bool>? action, float perTime, bool immediately, Action? finshCallback = null)
    {
        if (action is not null)
            allSchudelItems.Add(new LoopItem(action, perTime, immediately, finshCallback));
    }

    public void LoopSchudle(Func<float, int, bool>? action, float perTime, Action? finshCallback = null) =>
        LoopSchudle(action, perTime, immediately: false, finshCallback);

    public void PerFrame(Func<float, int, bool>? action, Action? finshCallback = null) =>
        LoopSchudle(action, 0, finshCallback);

    public void RemoveLoopSchudle(Func<float, int, bool>? action) => Cancel(LoopsOf(action));

    public void RemoveLoopSchudleAll() => Cancel(Pending<LoopItem>());

    public void StopLoopSchudle(Func<float, int, bool>? action) => SetPaused(action, true);

    public void ContinueLoopSchudle(Func<float, int, bool>? action) => SetPaused(action, false);

    public bool HasLoopSchudle(Func<float, int, bool>? action) => LoopsOf(action).Any();

    public void NextFrame(Action? action) => NextFrame(1, action);

    public void NextFrame(int count, Action? action) => allSchudelItems.Add(new FrameItem(action, count));

    public void NextFrameCallOnce(int key, Action? action) => NextFrameCallOnce(key, 1, action);

    public void NextFrameCallOnce(object key, Action? action) => NextFrameCallOnce(key, 1, action);

    public void NextFrameCallOnce(int key, int count, Action? action) => AddKeyed(new CallKey(key), count, action);

    public void NextFrameCallOnce(object key, int count, Action? action) =>
        AddKeyed(new CallKey(Identity: key), count, action);

    /// <summary>A delayed call that runs even while the scheduler is stopped.</summary>
    public void MustExecuteSchudle(Action action, float time)
    {
        StartRoutine(CallAfterWait());

        IEnumerator CallAfterWait()
        {
            yield return Wait.Seconds(time);
            action();
        }
    }

    protected override void OnLateUpdate()
    {
        if (IsStop)
            return;

        // By index: what a callback schedules is examined in this same pass.
        for (int index = 0; index < allSchudelItems.Count; index++)
            Examine(allSchudelItems[index]);
        allSchudelItems.RemoveAll(static item => item.destroyed);

        float step = Clock.DeltaTime;
        PassFrme++;
        PassTime += step;
        foreach (var item in allSchudelItems)
        {
            if (!item.isStop)
                item.Advance(step);
        }
    }

    private void Examine(SchudelItem item)
    {
        if (item.destroyed)
            return;

        try
        {
            if (item.IsOrphaned || (item.IsDue && !item.Run()))
                item.Finish();
        }
        catch (Exception failure)
        {
            item.Finish();
            ExceptionHandler?.Invoke(failure);
        }
    }

    private void AddKeyed(CallKey key, Action? action, float time, object? owner)
    {
        if (action is not null && sampleCallOnceKeys.Add(key))
            allSchudelItems.Add(new SampleItem(action, time) { attacheObj = owner, Claim = (sampleCallOnceKeys, key) });
    }

    private void AddKeyed(CallKey key, int count, Action? action)
    {
        if (frameCallOnceKeys.Add(key))
            allSchudelItems.Add(new FrameItem(action, count) { Claim = (frameCallOnceKeys, key) });
    }

    private IEnumerable<T> Pending<T>() where T : SchudelItem =>
        allSchudelItems.OfType<T>().Where(item => !item.destroyed);

    private IEnumerable<LoopItem> LoopsOf(Func<float, int, bool>? action) =>
        Pending<LoopItem>().Where(item => item.action == action);

    private void SetPaused(Func<float, int, bool>? action, bool paused)
    {
        foreach (var item in LoopsOf(action))
            item.isStop = paused;
    }

    private static void Cancel(IEnumerable<SchudelItem> items)
    {
        foreach (var item in items)
            item.Finish();
    }
}
