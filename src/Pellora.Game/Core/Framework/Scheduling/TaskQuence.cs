namespace Pellora.Game.Core.Framework.Scheduling;

/// <summary>
/// Keyed queues of steps that chain work across frames and animations. Nothing runs by itself: a step runs when
/// somebody, as a rule the step before it, calls <see cref="ExeTask(object, int)"/> with the queue's key.
/// </summary>
public sealed class TaskQuence(object? state = null)
{
    public const int NoId = -1;

    // Boxed keys are equal only when their types are: the number 1 and an enumerator of value 1 are two queues.
    private readonly Dictionary<object, List<TaskStep>> TaskQueues = [];

    public object? State { get; } = state;

    public void AddTask(object key, Action step, int actionId = NoId) => AddAnyTask(key, step, actionId);

    public void AddTask(object key, Action<TaskQuence> step, int actionId = NoId) => AddAnyTask(key, step, actionId);

    /// <summary>Adds a step right after the first one with the same id, or else at the end.</summary>
    public void AddAnyTask(object key, object step, int actionId = NoId)
    {
        var steps = Open(key);
        int twin = IndexOf(steps, actionId);
        steps.Insert(twin < 0 ? steps.Count : twin + 1, new TaskStep(actionId, step));
    }

    public void InsertTask(object key, Action step, int actionId = NoId) => InsertAnyTask(key, step, actionId);

    public void InsertTask(object key, Action<TaskQuence> step, int actionId = NoId) =>
        InsertAnyTask(key, step, actionId);

    /// <summary>Inserts a step right before the first one with the same id, or else at the front.</summary>
    public void InsertAnyTask(object key, object step, int actionId = NoId)
    {
        var steps = Open(key);
        steps.Insert(Math.Max(IndexOf(steps, actionId), 0), new TaskStep(actionId, step));
    }

    /// <summary>Runs the next step. With an id that the queue holds, the steps before that one are dropped.</summary>
    public void ExeTask(object key, int actionId = NoId) => ExeTask(key, Run, actionId);

    public void ExeTask(object key, Action<int, object> executer, int actionId = NoId)
    {
        if (GetTasks(key) is not { Count: > 0 } steps)
        {
            TaskQueues.Remove(key);
            return;
        }

        int index = Math.Max(IndexOf(steps, actionId), 0);
        var next = steps[index];
        steps.RemoveRange(0, index + 1);
        executer(next.actionId, next.step);
    }

    public void RemoveTask(object key, int actionId)
    {
        if (GetTasks(key) is not { Count: > 0 } steps)
            return;

        steps.RemoveAll(step => step.actionId == actionId);
        if (steps.Count == 0)
            TaskQueues.Remove(key);
    }

    public void ClearnTask(object key)
    {
        if (TaskQueues.Remove(key, out var steps))
            steps.Clear();
    }

    public bool TaskIsFinish(object key) => GetTasks(key) is null or [];

    /// <summary>The queue's own list, not a copy.</summary>
    public List<TaskStep>? GetTasks(object key) => TaskQueues.GetValueOrDefault(key);

    private List<TaskStep> Open(object key) => GetTasks(key) ?? (TaskQueues[key] = []);

    private static int IndexOf(List<TaskStep> steps, int actionId) =>
        actionId == NoId ? -1 : steps.FindIndex(step => step.actionId == actionId);

    private void Run(int actionId, object step)
    {
        switch (step)
        {
            case Action action:
                action();
                break;
            case Action<TaskQuence> action:
                action(this);
                break;
            default:
                throw new InvalidOperationException("ExeTask Fail, use a executer!");
        }
    }
}
