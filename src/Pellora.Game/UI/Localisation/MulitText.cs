namespace Pellora.Game.UI.Localisation;

/// <summary>Shows the text that a key has in the shared map, or the key itself when the map lacks it.</summary>
public sealed class MulitText : Component
{
    private static readonly Dictionary<string, string> keyToValueMap = [];

    private object?[]? dynaValue;

    /// <summary>Tells keys apart by case. Set it before <see cref="Init"/>.</summary>
    public static bool IsStrictMode { get; set; }

    /// <summary>By default the label on the same node.</summary>
    public Label? textComp { get; set; }

    public string key { get; set; } = "";

    /// <summary>Shows the key's text on creation. Without a key, the label's own text is the key.</summary>
    public bool SetOnCreate { get; set; }

    private Label? Target => textComp ??= GetComponent<Label>();

    /// <summary>Replaces the shared map. Of two keys that count as the same, the first stays.</summary>
    public static void Init(IEnumerable<KeyValuePair<string, string>> map)
    {
        keyToValueMap.Clear();
        foreach (var (name, text) in map)
            keyToValueMap.TryAdd(Normalised(name), text);
    }

    public static string GetValue(string? key, bool notFindBackKey) =>
        string.IsNullOrEmpty(key) ? "" : keyToValueMap.GetValueOrDefault(Normalised(key), notFindBackKey ? key : "");

    /// <summary>Shows a key's text, with the values in the places of "{0}", "{1}" and so on.</summary>
    public void SetText(string key, params object?[]? values)
    {
        if (Target is not { } label)
            return;

        (this.key, dynaValue) = (key, values);
        string text = GetValue(key, notFindBackKey: true);
        label.Text = values is null or [] ? text : string.Format(text, values);
    }

    /// <summary>Shows the current key again, after the map has changed.</summary>
    public void ReShow() => SetText(key, dynaValue);

    protected override void OnCreate()
    {
        if (Target is { } label && SetOnCreate)
            SetText(key.Length > 0 ? key : label.Text);
    }

    private static string Normalised(string key) => IsStrictMode ? key : key.ToLowerInvariant();
}
