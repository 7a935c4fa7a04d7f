using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pellora.Runtime.Hosting;

/// <summary>
/// The device's small key/value store of integers and texts. Changes are handed to the save writer at the end of the
/// frame, which keeps trying until they reach the disk.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    private static JsonObject _values = [];
    private static string _path = "";
    private static bool _changed;

    /// <summary>Where the damaged file that the preferences started afresh from is kept, if they did.</summary>
    public static string? DamagedCopy { get; private set; }

    public static bool HasKey(string key) => _values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <summary>Whether the key holds a value, but not one of the kind <typeparamref name="T"/>.</summary>
    public static bool HoldsOtherThan<T>(string key) =>
        _values[key] is { } stored && !(stored is JsonValue value && value.TryGetValue(out T? _));

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => _changed |= _values.Remove(key);

    public static void DeleteAll()
    {
        _values.Clear();
        _changed = true;
    }

    /// <summary>Hands pending changes to the save writer. A disk that refuses them keeps the old file.</summary>
    public static void Save()
    {
        if (!_changed)
            return;
        _changed = false;
        SaveWriter.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values), file => Decode(file));
    }

    internal static void Load(string folder)
    {
        _path = Path.Combine(folder, FileName);
        SafeFile.RemoveLeftovers(_path);
        if (!File.Exists(_path))
            return;
        try
        {
            _values = Decode(File.ReadAllBytes(_path));
        }
        catch (JsonException failure)
        {
            var keptAs = $"{_path}.damaged-{Clock.UtcNow.Ticks}";
            File.Move(_path, keptAs, overwrite: true);
            DamagedCopy = keptAs;
            Log.Warning($"The preferences were damaged and are kept as {keptAs}. {failure.Message}");
            return;
        }

        DropUnusable();
    }

    // The store only ever writes integers and texts: any other value came with damage, and would be dropped unseen.
    private static void DropUnusable()
    {
        var unusable = _values.Where(pair => !IsUsable(pair.Value)).Select(pair => pair.Key).ToList();
        if (unusable.Count == 0)
            return;

        var keptAs = $"{_path}.damaged-{Clock.UtcNow.Ticks}";
        File.Copy(_path, keptAs, overwrite: true);
        DamagedCopy = keptAs;
        foreach (var key in unusable)
            _values.Remove(key);
        _changed = true;
        Log.Warning($"The preferences were damaged: {string.Join(", ", unusable)} held values of no kind that they "
            + $"take, and start afresh. The file is kept as {keptAs}.");
    }

    private static bool IsUsable(JsonNode? stored) =>
        stored is JsonValue value && (value.TryGetValue(out int _) || value.TryGetValue(out string? _));

    // A text that is not UTF-8 would parse, and then throw at the first read of the value that holds it.
    private static JsonObject Decode(byte[] file)
    {
        var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
        string text;
        try
        {
            text = StrictUtf8.GetString(file);
        }
        catch (DecoderFallbackException notText)
        {
            throw new JsonException("It is not UTF-8 text.", notText);
        }

        return JsonNode.Parse(text, documentOptions: options) as JsonObject
            ?? throw new JsonException("It holds no object.");
    }

    private static T Get<T>(string key, T fallback) =>
        _values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private static void Set(string key, JsonNode? value)
    {
        _changed |= !JsonNode.DeepEquals(_values[key], value);
        _values[key] = value;
    }
}
