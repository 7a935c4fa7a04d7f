using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Services.Platform;

namespace Pellora.Game.UI.Localisation;

/// <summary>Decides the game's language: the player's stored choice, else the device's, else English.</summary>
public sealed class MultiLangManager : SingleSysObj<MultiLangManager>
{
    private const string ChoiceKey = "Multi_Language_Type";
    private const int Unknown = -1;
    private const int English = 0;

    private static readonly string[] multiLangTypes =
        ["en", "zh-CN", "zh-HK", "ru", "ja", "ko", "fr", "de", "id", "it", "ms", "ar", "pt", "es", "th"];

    /// <summary>The stored choice; -1 when none was ever made.</summary>
    public static int NowLanguageType
    {
        get => Preferences.GetInt(ChoiceKey, Unknown);
        set
        {
            Preferences.SetInt(ChoiceKey, value);
            Preferences.Save();
        }
    }

    /// <summary>The index of the language in use.</summary>
    public int langType { get; private set; }

    private static string SystemLanguage => SDKManager.GetSystemLanguage();

    /// <summary>The index of the device's language; -1 when it is not one of ours.</summary>
    public static int GetSystemLangType() => SystemLanguage.Split('-', StringSplitOptions.RemoveEmptyEntries) switch
    {
        [] => English,
        ["zh", var region] => multiLangTypes.IndexOf(region == "CN" ? "zh-CN" : "zh-HK"),
        [var language, ..] => multiLangTypes.IndexOf(language),
    };

    public void OutInit() => MyInit();

    private void MyInit()
    {
        Util.Log("now system language is " + SystemLanguage);
        langType = NowLanguageType != Unknown ? NowLanguageType : Math.Max(GetSystemLangType(), English);
    }
}
