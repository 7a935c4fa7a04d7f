/*
 * Keeps loosely typed values in a string-keyed dictionary and gives typed access to them. GetData
 * and UpdateDate read through Cast, so a value of the wrong type raises an exception that names
 * its key. These methods and AddData accept a null or empty key: nothing is stored and the
 * caller's default comes back. The slot methods do the same work under fixed keys, so slots and
 * named entries share one dictionary.
 */
using System.Diagnostics.CodeAnalysis;
using Pellora.Game.Core.Framework.Data;

namespace Pellora.Game.Bingo.Engine.Data;

/// <summary>
/// An open-ended property bag, so that theme rules and views can hang their own values on cards, cells and daub
/// results. Besides named keys it has eight anonymous slots, A to H.
/// </summary>
public class DataContanerBase : Dictionary<string, object?>
{
    /// <summary>
    /// The slot keys repeat the AttachDataExtention constants, so either name reaches the same
    /// entry.
    /// </summary>
    public const string key_a = AttachDataExtention.key_a;
    public const string key_b = AttachDataExtention.key_b;
    public const string key_c = AttachDataExtention.key_c;
    public const string key_d = AttachDataExtention.key_d;
    public const string key_e = AttachDataExtention.key_e;
    public const string key_f = AttachDataExtention.key_f;
    public const string key_g = AttachDataExtention.key_g;
    public const string key_h = AttachDataExtention.key_h;

    /// <summary>
    /// Overwrites an existing entry instead of throwing as Dictionary.Add does. Null data is stored
    /// too, and makes the key present.
    /// </summary>
    public void AddData<T>(string? key, T data)
    {
        if (!string.IsNullOrEmpty(key))
            this[key] = data;
    }

    /// <exception cref="InvalidCastException">The stored value is not a <typeparamref name="T"/>.</exception>
    [return: NotNullIfNotNull(nameof(dv))]
    public T? GetData<T>(string? key, T? dv = default, bool isAddDefault = false)
    {
        // Presence of the key decides, not its value: dv is used only when there is no entry.
        if (!string.IsNullOrEmpty(key) && TryGetValue(key, out var stored))
            return Cast<T>(key, stored);
        // Keeps the default for later reads: GetData("hits", new List<int>(), true) returns the
        // new list and stores that same instance.
        if (isAddDefault)
            AddData(key, dv);
        return dv;
    }

    /// <summary>Stores and returns the updated value; an absent key starts from <paramref name="def"/>.</summary>
    public T UpdateDate<T>(string? key, Func<T, T> updater, T def = default!)
    {
        // Without a usable key the updater is not run.
        if (string.IsNullOrEmpty(key))
            return def;

        // With def 0 and the updater n => n + 1, the first call stores 1 and the second 2. If the
        // read or the updater throws, the entry stays as it was.
        var updated = updater(GetData(key, def)!);
        this[key] = updated;
        return updated;
    }

    /// <summary>
    /// T is inferred from def when no type is given, so GetDataA(0) reads an int and throws if the
    /// slot holds a long.
    /// </summary>
    [return: NotNullIfNotNull(nameof(def))]
    public T? GetDataA<T>(T? def = default) => GetData(key_a, def);
    public void AddDataA<T>(T data) => AddData(key_a, data);
    public T UpdateDateA<T>(Func<T, T> updater, T def = default!) => UpdateDate(key_a, updater, def);
    /// <summary>
    /// Also true for a stored null, which GetDataA&lt;string&gt;() alone cannot tell from an empty
    /// slot.
    /// </summary>
    public bool ContainsDataA() => ContainsKey(key_a);

    [return: NotNullIfNotNull(nameof(def))]
    public T? GetDataB<T>(T? def = default) => GetData(key_b, def);
    public void AddDataB<T>(T data) => AddData(key_b, data);
    public T UpdateDateB<T>(Func<T, T> updater, T def = default!) => UpdateDate(key_b, updater, def);
    public bool ContainsDataB() => ContainsKey(key_b);

    [return: NotNullIfNotNull(nameof(def))]
    public T? GetDataC<T>(T? def = default) => GetData(key_c, def);
    public void AddDataC<T>(T data) => AddData(key_c, data);
    public T UpdateDateC<T>(Func<T, T> updater, T def = default!) => UpdateDate(key_c, updater, def);
    public bool ContainsDataC() => ContainsKey(key_c);

    [return: NotNullIfNotNull(nameof(def))]
    public T? GetDataD<T>(T? def = default) => GetData(key_d, def);
    public void AddDataD<T>(T data) => AddData(key_d, data);
    public T UpdateDateD<T>(Func<T, T> updater, T def = default!) => UpdateDate(key_d, updater, def);
    public bool ContainsDataD() => ContainsKey(key_d);

    [return: NotNullIfNotNull(nameof(def))]
    public T? GetDataE<T>(T? def = default) => GetData(key_e, def);
    public void AddDataE<T>(T data) => AddData(key_e, data);
    public T UpdateDateE<T>(Func<T, T> updater, T def = default!) => UpdateDate(key_e, updater, def);
    public bool ContainsDataE() => ContainsKey(key_e);

    [return: NotNullIfNotNull(nameof(def))]
    public T? GetDataF<T>(T? def = default) => GetData(key_f, def);
    public void AddDataF<T>(T data) => AddData(key_f, data);
    public T UpdateDateF<T>(Func<T, T> updater, T def = default!) => UpdateDate(key_f, updater, def);
    public bool ContainsDataF() => ContainsKey(key_f);

    [return: NotNullIfNotNull(nameof(def))]
    public T? GetDataG<T>(T? def = default) => GetData(key_g, def);
    public void AddDataG<T>(T data) => AddData(key_g, data);
    public T UpdateDateG<T>(Func<T, T> updater, T def = default!) => UpdateDate(key_g, updater, def);
    public bool ContainsDataG() => ContainsKey(key_g);

    [return: NotNullIfNotNull(nameof(def))]
    public T? GetDataH<T>(T? def = default) => GetData(key_h, def);
    public void AddDataH<T>(T data) => AddData(key_h, data);
    public T UpdateDateH<T>(Func<T, T> updater, T def = default!) => UpdateDate(key_h, updater, def);
    public bool ContainsDataH() => ContainsKey(key_h);

    /// <summary>
    /// Converts no numbers: a boxed int can be read as int or int?, but not as long. A stored null
    /// passes only for types that allow null; for int, default(T) is 0, so null reaches the
    /// exception.
    /// </summary>
    private static T? Cast<T>(string key, object? stored) => stored switch
    {
        T value => value,
        null when default(T) is null => default,
        _ => throw new InvalidCastException(
            $"\"{key}\" holds {stored?.GetType().Name ?? "null"}, not {typeof(T).Name}."),
    };
}
