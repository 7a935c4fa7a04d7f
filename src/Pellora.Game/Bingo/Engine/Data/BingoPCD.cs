using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Tables;

namespace Pellora.Game.Bingo.Engine.Data;

/// <summary>The game's shared constants: data keys, pace settings, power-up groups and the config sheet.</summary>
public static class BingoPCD
{
    // Entries on cards, daub results and power-use messages.
    public const string ItemObjKey = "ObjItemKey";
    public const string UsePowerResults = "UsePowerResults";
    public const string BingoEffectAutoHidden = "BingoEffectAutoHidden";
    public const string BingoGridNode = "BingoGridNode";

    // The records of a round summary.
    public const string SummaryBefore = "SummaryBefore";
    public const string SummaryBox = "SummaryBox";
    public const string SummaryCoinTool = "SummaryCoinTool";
    public const string SummaryDiamonTool = "SummaryDiamonTool";
    public const string SummaryXpTool = "SummaryXpTool";
    public const string SummaryBingo = "SummaryBingo";
    public const string SummaryPuzzle = "SummaryPuzzle";
    public const string SummaryMarkNumber = "SummaryMarkNumber";
    public const string SummaryDoubleXp = "SummaryDoubleXp";
    public const string SummaryDoubleAll = "SummaryDoubleAll";
    public const string SummaryRewardToPlayer = "SummaryRewardToPlayer";
    public const string SummaryGemPoints = "SummaryGemPoints";

    // Entries on those records.
    public const string BoxGetPuzzle = "BoxGetPuzzle";
    public const string SummaryPuzzleInfo = "SummaryPuzzleInfo";
    public const string PlayerLevelUpInfo = "PlayerLevelUpInfo";
    public const string SummaryXpProBefore = "SummaryXpProBefore";
    public const string SummaryXpProAfter = "SummaryXpProAfter";

    // Rows of the config sheet.
    public const string CardUnlockLevels = "CardUnlockLevels";
    public const string CardCountValues = "CardCountValues";
    public const string PerCardBetValues = "PerCardBetValues";

    public const string ConfigSheet = "BingoConfigs";
    private const float DebugCallSeconds = 1;

    /// <summary>The tint of a tool's icon while it lies on a cell.</summary>
    public static readonly Color ToolsOnGirdColor = new(0.8f, 0.8f, 0.8f, 0.9f);

    /// <summary>The seconds between two calls, per speed setting.</summary>
    public static readonly float[] NumberCallSpeedValues = [8, 6, 5, 4];

    /// <summary>The seconds left to daub after the last call, per countdown setting.</summary>
    public static readonly int[] CountDownInValues = [10, 20, 30, 45];

    public static readonly ItemType[] BasicPower = [ItemType.XpTool, ItemType.CoinTool, ItemType.DiamondTool];
    public static readonly ItemType[] RarePower = [ItemType.AutoSelect1, ItemType.DoubleXp];
    public static readonly ItemType[] EpicPower = [ItemType.BingoTool, ItemType.AutoSelect2, ItemType.DoubleAllWin];
    public static readonly ItemType[] OtherPower = [ItemType.PreventBadBingo, ItemType.TipNumber];

    private static ItemType[]? allPowerTypes;

    /// <summary>The power-ups that the meter can offer.</summary>
    public static ItemType[] AllPowers => allPowerTypes ??= [.. BasicPower, .. RarePower, .. EpicPower];

    public static float NumberCallSpeedValue =>
        AppConst.DebugMode ? DebugCallSeconds : Choice(NumberCallSpeedValues, PlayerGOD.r.NumberCallSpeedIndex);

    public static int CountDownInValue => Choice(CountDownInValues, PlayerGOD.r.CountDownInIndex);

    public static Dictionary<string, object?>? BingoConfigs { get; private set; }

    public static void InitBingoConfig() =>
        BingoConfigs = TableDataMannager.I.GetVertTableData(ConfigSheet, ConfigSheet);

    /// <summary>A plain entry of the sheet. Until the sheet is loaded, the type's own default.</summary>
    public static T? GetSampleConfig<T>(string key, T? dv = default) =>
        BingoConfigs is null ? default : BingoConfigs.GetSample(key, dv);

    /// <summary>An entry of the sheet that holds JSON. Until the sheet is loaded, the type's own default.</summary>
    public static T? GetMultiple<T>(string key, T? dv = default) =>
        BingoConfigs is null ? default : BingoConfigs.GetMultiple(key, dv);

    private static T Choice<T>(T[] values, int setting) => values[Math.Clamp(setting, 0, values.Length - 1)];
}
