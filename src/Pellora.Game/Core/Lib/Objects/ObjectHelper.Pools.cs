using Pellora.Game.Core.Lib.Collections;

namespace Pellora.Game.Core.Lib.Objects;

public static partial class ObjectHelper
{
    private static readonly Dictionary<string, Queue<object>> objectPools = [];

    /// <summary>Adds an object to the process-wide pool of its type and key. Safe from any thread.</summary>
    public static void PushToPool<T>(string? key, T? obj)
    {
        if (obj is null || key.IsEmpty())
            return;

        lock (objectPools)
            objectPools.GetOrAdd(PoolName<T>(key)).Enqueue(obj);
    }

    /// <summary>The oldest pooled object, or else a new one from <paramref name="creater"/>.</summary>
    public static T? GetFromPool<T>(string? key, Func<T>? creater = null)
    {
        if (key.IsEmpty())
            return default;

        lock (objectPools)
        {
            var pool = objectPools.GetValueOrDefault(PoolName<T>(key));
            while (pool?.Count > 0)
            {
                if (pool.Dequeue() is T pooled)
                    return pooled;
            }
        }

        return creater is null ? default : creater();
    }

    public static void ClearnPool<T>(string? key)
    {
        lock (objectPools)
            objectPools.Remove(PoolName<T>(key));
    }

    private static string PoolName<T>(string? key) => $"{typeof(T).FullName}_{key}";
}
