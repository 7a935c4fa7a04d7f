using Pellora.Game.Core.Framework.Singletons;

namespace Pellora.Game.Core.Framework.Data;

/// <summary>Keeps objects in memory for a limited time. Expiry is lazy: one entry is looked at per frame.</summary>
public sealed class CacheDataManager : SingleObject<CacheDataManager>
{
    private readonly OrderedDictionary<string, CacheObject> _cacheObjects = [];
    private int _nowCheckIndex;

    /// <summary>Stores for so many seconds, or for ever with 0. A known key keeps its first lifetime.</summary>
    public void Cache(string? key, object? obj, double outTime, bool isResetTime = false)
    {
        if (string.IsNullOrEmpty(key))
            return;

        _cacheObjects[key] = _cacheObjects.TryGetValue(key, out var known)
            ? known with { obj = obj, addTime = isResetTime ? Clock.Now : known.addTime }
            : new CacheObject(obj, TimeSpan.FromSeconds(outTime), Clock.Now);
    }

    public object? GetCacheObj(string key, object? defaultValue = null) =>
        _cacheObjects.TryGetValue(key, out var entry) ? entry.obj : defaultValue;

    /// <summary>Replaces a cached object by what <paramref name="operation"/> makes of it.</summary>
    public void Opration(string key, Func<object?, object?>? operation)
    {
        if (operation is not null && _cacheObjects.TryGetValue(key, out var entry))
            _cacheObjects[key] = entry with { obj = operation(entry.obj) };
    }

    public bool ExitsKey(string key) => _cacheObjects.ContainsKey(key);

    public void RemoveBykey(string key) => _cacheObjects.Remove(key);

    public void Clearn() => _cacheObjects.Clear();

    protected override void OnUpdate()
    {
        if (_cacheObjects.Count == 0)
            return;

        _nowCheckIndex %= _cacheObjects.Count;
        if (_cacheObjects.GetAt(_nowCheckIndex).Value.IsExpired)
            _cacheObjects.RemoveAt(_nowCheckIndex);
        _nowCheckIndex++;
    }

    /// <summary>A cached object with its lifetime.</summary>
    private readonly record struct CacheObject(object? obj, TimeSpan outTime, DateTime addTime)
    {
        public bool IsExpired => outTime > TimeSpan.Zero && Clock.Now - addTime >= outTime;
    }
}
