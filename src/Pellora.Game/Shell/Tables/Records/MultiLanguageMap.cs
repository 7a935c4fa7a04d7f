namespace ExcelReadCode;

/// <summary>One text in every language. The game ships no table of this type.</summary>
public sealed class MultiLanguageMap
{
    public int id;
    public string key = "";
    public string[] mulitLangs = [];
}
