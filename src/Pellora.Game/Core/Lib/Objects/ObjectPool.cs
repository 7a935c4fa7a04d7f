/*
 * Keeps released objects in one queue per key, which Release fills and Get empties from the front;
 * calls without a key share one queue.
 */
using Pellora.Game.Core.Lib.Collections;

namespace Pellora.Game.Core.Lib.Objects;

/// <summary>A keyed first-in-first-out pool for one user on one thread.</summary>
public sealed class ObjectPool
{
    private const string DefaultKey = "default";

    private readonly Dictionary<string, Queue<object?>> contaner = [];

    public T? Get<T>(Func<T>? creater = null) => Get(DefaultKey, creater);

    public T? Get<T>(string key, Func<T>? creater = null)
    {
        // A missing or drained queue falls through to creater, or to the default value without
        // one.
        if (contaner.TryGetValue(key, out var queue) && queue.TryDequeue(out var pooled))
            return (T?)pooled;
        return creater is null ? default : creater();
    }

    public void Release<T>(T obj) => Release(DefaultKey, obj);

    public void Release<T>(string? key, T obj)
    {
        if (!key.IsEmpty())
            contaner.GetOrAdd(key).Enqueue(obj);
    }
}
