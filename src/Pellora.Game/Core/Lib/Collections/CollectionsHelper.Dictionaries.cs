/*
 * Reads and updates loosely typed dictionaries by key. The typed getters share Read, which
 * separates an absent key from a present one and converts with the invariant culture, so "1.5"
 * reads the same on every machine. The Update methods change the given dictionary in place and
 * return that same instance for chaining.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Pellora.Game.Core.Lib.Collections;

public static partial class CollectionsHelper
{
    /// <summary>
    /// Text must spell true or false; "1" as a string throws a FormatException, while the number 1
    /// gives true.
    /// </summary>
    public static bool GetBool(this IDictionary? data, string key, bool defalut = false) =>
        Read(data, key, defalut, Convert.ToBoolean);

    /// <summary>
    /// A fraction is rounded, with halves going to the even number: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    public static int GetInt(this IDictionary? data, string key, int defalut = 0) =>
        Read(data, key, defalut, Convert.ToInt32);

    public static long GetLong(this IDictionary? data, string key, long defalut = 0) =>
        Read(data, key, defalut, Convert.ToInt64);

    public static double GetDouble(this IDictionary? data, string key, double defalut = 0) =>
        Read(data, key, defalut, Convert.ToDouble);

    public static float GetFloat(this IDictionary? data, string key, float defalut = 0) =>
        Read(data, key, defalut, Convert.ToSingle);

    /// <summary>The default when the key is absent, but null when it holds something other than text.</summary>
    public static string? GetString(this IDictionary? data, string key, string? defalut = "") =>
        Read(data, key, defalut, (value, _) => value as string);

    /// <summary>
    /// Absent keys are skipped, so the result can be shorter than the keys and positions need not
    /// match; key order and repeats are kept.
    /// </summary>
    public static TValue[] GetValues<TKey, TValue>(this IDictionary<TKey, TValue> data, IEnumerable<TKey>? keys) =>
        [.. (keys ?? []).Where(key => data.ContainsKey(key)).Select(key => data[key])];

    /// <summary>
    /// A stored value of another type makes the cast throw.
    /// </summary>
    public static T[] GetValues<T>(this Hashtable data, IEnumerable<string>? keys) =>
        [.. (keys ?? []).Where(key => data.ContainsKey(key)).Select(key => data[key]).Cast<T>()];

    /// <summary>The entry under the key, which is made first when it is absent.</summary>
    public static TValue GetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> data, TKey key) where TValue : new() =>
        data.TryGetValue(key, out var value) ? value : data[key] = new TValue();

    /// <summary>Replaces an entry by what the updater makes of it, or of <paramref name="dv"/> when absent.</summary>
    [return: NotNullIfNotNull(nameof(src))]
    public static Dictionary<TKey, TValue>? Update<TKey, TValue>(
        this Dictionary<TKey, TValue>? src, TKey key, Func<TValue, TValue>? updater, TValue dv)
        where TKey : notnull
    {
        // The default goes through the updater too: with 0 and an updater that adds 1, an absent
        // key ends up holding 1.
        if (src is not null && updater is not null)
            src[key] = updater(src.GetValueOrDefault(key, dv));
        return src;
    }

    [return: NotNullIfNotNull(nameof(src))]
    public static Hashtable? Update<T>(this Hashtable? src, string key, Func<T?, T>? updater, T dv)
    {
        // This cast only unboxes, so a stored int can't be read as a long here, although GetLong
        // would convert it.
        if (src is not null && updater is not null)
            src[key] = updater(src.ContainsKey(key) ? (T?)src[key] : dv);
        return src;
    }

    /// <summary>
    /// The fallback serves only a missing dictionary or key. A key that holds null is still
    /// converted, so GetInt gives 0 for it even when the default is 5.
    /// </summary>
    private static T Read<T>(IDictionary? data, string key, T fallback, Func<object?, IFormatProvider, T> convert) =>
        data is not null && data.Contains(key) ? convert(data[key], CultureInfo.InvariantCulture) : fallback;
}
