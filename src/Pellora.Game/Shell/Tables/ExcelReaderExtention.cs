using Pellora.Game.Core.Lib.Io;

namespace Pellora.Game.Shell.Tables;

/// <summary>Typed access to the entries of a vertical sheet.</summary>
public static class ExcelReaderExtention
{
    /// <summary>The entry itself, which must be a <typeparamref name="T"/>.</summary>
    public static T? GetSample<T>(this Dictionary<string, object?>? map, string? key, T? dv)
    {
        if (!TryFind(map, key, out var value))
            return dv;
        return value is null ? default : (T)value;
    }

    /// <summary>The entry's text decoded as JSON.</summary>
    public static T? GetMultiple<T>(this Dictionary<string, object?>? map, string? key, T? dv = default) =>
        TryFind(map, key, out var value) && value is string { Length: > 0 } json ? JsonHelper.DecodeJosn<T>(json) : dv;

    private static bool TryFind(Dictionary<string, object?>? map, string? key, out object? value)
    {
        value = null;
        return map is not null && !string.IsNullOrEmpty(key) && map.TryGetValue(key, out value);
    }
}
