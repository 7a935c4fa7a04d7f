/*
 * Each public method first asks TryGetValues for the dictionary that the host's DataContaner keeps
 * for the target node, then works on one key in it. That look-up creates the container and the
 * dictionary when they are missing, so even a query such as HasData leaves them behind. Reads go
 * through Read, whose exception for a wrong type is caught and logged by GetData and UpdateData.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pellora.Game.Core.Framework.Data;

/// <summary>
/// Hangs keyed values on a node. They are kept by a host, a node or any of its components, and go away with it.
/// Nothing here fails: what is missing, destroyed or of another kind gives the default.
/// </summary>
public static partial class AttachDataExtention
{
    public static void AddData<T>(this Node? obj, SceneObject? host, string? key, T data)
    {
        if (TryGetValues(obj, host, key, out var values))
            values[key] = data;
    }

    public static T? GetData<T>(this Node? obj, SceneObject? host, string? key, T? defaultValue = default)
    {
        try
        {
            return TryGetValues(obj, host, key, out var values) ? Read(values, key, defaultValue) : defaultValue;
        }
        catch (InvalidCastException failure)
        {
            Util.LogException(failure);
            return defaultValue;
        }
    }

    /// <summary>Stores and returns what <paramref name="seter"/> makes of the present value.</summary>
    public static T? UpdateData<T>(
        this Node? obj, SceneObject? host, string? key, Func<T?, T> seter, T? defaultValue = default)
    {
        if (!TryGetValues(obj, host, key, out var values))
            return defaultValue;

        try
        {
            // Read sits inside the try as well, so a stored value of another type is logged and
            // left in place instead of being overwritten.
            var updated = seter(Read(values, key, defaultValue));
            values[key] = updated;
            return updated;
        }
        catch (Exception failure)
        {
            Util.LogException(failure);
            return defaultValue;
        }
    }

    public static bool HasData(this Node? obj, SceneObject? host, string? key) =>
        TryGetValues(obj, host, key, out var values) && values.ContainsKey(key);

    public static void RemoveData(this Node? obj, SceneObject? host, string? key)
    {
        if (TryGetValues(obj, host, key, out var values))
            values.Remove(key);
    }

    /// <summary>
    /// A stored null differs from a missing key: read as string it gives null even if the default
    /// is "x", and read as int, which cannot be null, it throws.
    /// </summary>
    private static T? Read<T>(Dictionary<string, object?> values, string key, T? defaultValue) =>
        !values.TryGetValue(key, out object? stored) ? defaultValue : stored switch
        {
            T value => value,
            null when default(T) is null => default,
            _ => throw new InvalidCastException($"The value attached as \"{key}\" is no {typeof(T).Name}."),
        };

    private static bool TryGetValues(
        Node? obj,
        SceneObject? host,
        [NotNullWhen(true)] string? key,
        [NotNullWhen(true)] out Dictionary<string, object?>? values)
    {
        values = null;
        if (string.IsNullOrEmpty(key) || !obj.IsAlive() || !host.IsAlive())
            return false;

        var hostNode = host as Node ?? ((Component)host).Node;
        // A new target gets an empty dictionary that is also put into the container, so what the
        // caller adds to it is kept. Without a container, values stays null and the result is
        // false.
        if (DataContaner.GetContaner(hostNode, isForce: true) is { } targets && !targets.TryGetValue(obj, out values))
            targets[obj] = values = [];
        return values is not null;
    }
}
