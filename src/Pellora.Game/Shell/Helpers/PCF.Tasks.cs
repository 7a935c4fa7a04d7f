using Pellora.Game.Core.Framework.Scheduling;

namespace Pellora.Game.Shell.Helpers;

// The task queues through which screens chain their steps. A step asks for the next one with ExeTask.
public static partial class PCF
{
    private static readonly TaskQuence taskQueues = new();

    public static void AddTask(object key, Action action, int actionId = TaskQuence.NoId) =>
        taskQueues.AddTask(key, action, actionId);

    public static void InsertTask(object key, Action action, int actionId) =>
        taskQueues.InsertTask(key, action, actionId);

    public static void ExeTask(object key, int actionId = TaskQuence.NoId) => taskQueues.ExeTask(key, actionId);

    public static void RemoveTask(object key, int actionId) => taskQueues.RemoveTask(key, actionId);

    public static void ClearnTask(object key) => taskQueues.ClearnTask(key);

    public static bool TaskIsFinish(object key) => taskQueues.TaskIsFinish(key);
}
