namespace Pellora.Game.Core.Framework.Data;

/// <summary>Process-wide side tables that hang values on objects: one table per pair of key and value type.</summary>
public static class AttachData
{
    public static void Attach<K, V>(K? key, V data) where K : notnull
    {
        if (key is not null)
            AttachData<K, V>.allAttaches[key] = data;
    }

    public static V GetData<K, V>(K key, V dv = default!) where K : notnull =>
        AttachData<K, V>.allAttaches.GetValueOrDefault(key, dv);

    public static bool HasKey<K, V>(K key) where K : notnull => AttachData<K, V>.allAttaches.ContainsKey(key);

    public static void Update<K, V>(K key, Func<V, V>? updater, V dv = default!) where K : notnull
    {
        if (updater is not null)
            Attach(key, updater(GetData(key, dv)));
    }

    public static void Clearn<K, V>() where K : notnull => AttachData<K, V>.allAttaches.Clear();
}

/// <summary>The side table of one pair of types.</summary>
file static class AttachData<K, V> where K : notnull
{
    public static readonly Dictionary<K, V> allAttaches = [];
}
