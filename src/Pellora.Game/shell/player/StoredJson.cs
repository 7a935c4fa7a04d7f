using Newtonsoft.Json;

namespace Pellora.Game.Shell;

/// <summary>Values that are kept in the account store as JSON text.</summary>
public static class StoredJson
{
    private const string SetAsideSuffix = "_unreadable";

    /// <summary>The stored value; null when there is none or its text does not decode.</summary>
    public static T? Read<T>(string key) where T : class
    {
        var json = AccountDataManager.GetString(key);
        if (string.IsNullOrEmpty(json))
            return null;

        try
        {
            return JsonHelper.DecodeJosn<T>(json);
        }
        catch (JsonException failure)
        {
            Util.LogError($"{key} cannot be read and is kept as {SetAside(key, json)}: {failure.Message}");
            return null;
        }
    }

    /// <summary>Stores the value, or the empty text for null.</summary>
    public static void Write(string key, object? value) => AccountDataManager.SetString(key, JsonHelper.ToJson(value));

    // The defaults that take a damaged value's place are soon saved over it, and it may still be worth repairing.
    private static string SetAside(string key, string json)
    {
        var spareKey = key + SetAsideSuffix;
        for (var copy = 2; AccountDataManager.GetString(spareKey, json) != json; copy++)
            spareKey = key + SetAsideSuffix + copy;
        AccountDataManager.SetString(spareKey, json);
        return spareKey;
    }
}
