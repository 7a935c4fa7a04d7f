using System.Xml;
using ExcelReadCode;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Logging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Services.Ads;
using Pellora.Game.Services.Net.Login;
using Pellora.Game.Services.Platform;
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Tables;
using Pellora.Game.UI.Overlay;
using Pellora.Game.UI.Screens.Loading;
using Pellora.Game.UI.Tutorial;

namespace Pellora.Game.Shell.Startup;

/// <summary>
/// Starts the game: it applies the start settings, brings the managers to life and opens the loading screen.
/// Everything after it can rely on the account being open and the tables being readable.
/// </summary>
public sealed class StartMain : Component
{
    private const int LocalStabPortShift = 10_000;
    private const float LoadingSeconds = 5;

    // Read at the start, so that a build without one of them says so at once instead of showing an empty map.
    private static readonly (string Name, Func<bool> IsReadable)[] RequiredTables =
    [
        Rows<GameLevelConfig>(), Rows<GameRuleConfig>(), Rows<GameTaskConfig>(), Rows<GameVipConfig>(),
        Rows<PlayerLevelConfig>(), Rows<BoxConfig>(),
        (BingoPCD.ConfigSheet, () => TableDataMannager.I.GetVertTableData(BingoPCD.ConfigSheet, BingoPCD.ConfigSheet)
            is { Count: > 0 }),
    ];

    public ServerIP serverIp = ServerIP.LocalDevelop;
    public GameChannel channel = GameChannel.None;
    public bool isClearnData;
    public bool isOpenLevel;
    public bool debugMode;
    public MyLogLevel logLevel = MyLogLevel.Exception;
    public bool jumpGreenTourguide;
    public bool isBundleModel;
    public bool isUpdateModel;
    public bool isOpenHeartBet;
    public bool isExportExcel;

    /// <summary>A place for a developer's own set-up. Nothing calls it.</summary>
    public void DebugModeInit()
    {
    }

    protected override void OnStart()
    {
        try
        {
            ChooseServers();
            CopySettings();
            if (isClearnData)
                WipeData();
            InitManager();
            TellOfDamagedPreferences();
            PCF.DeleteTimeOutFile(ProjectDefine.HeadPicLocalCacheDir, ProjectDefine.MonthTimeSpan);
            StartGame();
        }
        catch (BrokenBuildException failure)
        {
            App.Fail($"{AppConst.AppName} could not start. {failure.Message}");
        }
        catch (Exception failure)
        {
            // Half started, the game would only show an empty window. A save or a disk that fails is told in one
            // line; anything else is a fault, whose stack goes to the log.
            if (failure is not (InvalidDataException or IOException or UnauthorizedAccessException))
                Util.LogException(failure);
            App.Fail(Explain(failure));
        }
    }

    private static string Explain(Exception failure) =>
        !AccountDataManager.isInit && AccountDataManager.dataFilePath is { } file
            ? $"Your saved game cannot be read, and has been left as it is:\n{Path.GetFullPath(file)}\n\n"
                + "Restore that file from a backup, or move it away to start a new game."
            : $"{AppConst.AppName} could not start. {failure.Message}";

    // The preferences are read before the game runs, and have printed their line already.
    private static void TellOfDamagedPreferences()
    {
        if (Preferences.DamagedCopy is not null)
        {
            SaveDamage.Tell(
                "The choices made on this device were damaged and start afresh. A copy is kept beside them.");
        }
    }

    private static void WipeData()
    {
        Preferences.DeleteAll();
        GameDataBaseManger.I.Clearn();
        AccountDataManager.Clearn();
    }

    public static void InitTableDataManager()
    {
        var schemaId = ProjectDefine.ExcelTableConfig;
        if (ResourceManager.I.LoadAsset<TextAsset>(schemaId) is not { } schema)
            return;

        TableDataMannager.I.InitConfig(
            schema.Text,
            excelLoader: name => ResourceManager.I.LoadAsset<TextAsset>(schemaId.abName, name)?.Bytes,
            typeLoader: FindTableType,
            configFilePath: null);
    }

    /// <summary>Reads the schema and every table that the game needs.</summary>
    /// <exception cref="BrokenBuildException">One of them is missing or cannot be read.</exception>
    private static void RequireTables()
    {
        var schemaId = ProjectDefine.ExcelTableConfig;
        try
        {
            InitTableDataManager();
        }
        catch (Exception failure) when (failure is XmlException or InvalidDataException)
        {
            throw new BrokenBuildException($"The table {schemaId.assetName} cannot be read: {failure.Message}");
        }

        foreach (var table in RequiredTables.Select(table => table.Name).Prepend(schemaId.assetName))
        {
            if (ResourceManager.I.LoadAsset<TextAsset>(schemaId.abName, table) is null)
                throw new BrokenBuildException($"The table {table} is missing.");
        }

        if (RequiredTables.FirstOrDefault(table => !table.IsReadable()).Name is { } unreadable)
            throw new BrokenBuildException($"The table {unreadable} cannot be read.");
    }

    private static (string, Func<bool>) Rows<T>() =>
        (typeof(T).Name, () => TableDataMannager.I.GetTableRowDatas<T>() is { Count: > 0 });

    private static Type? FindTableType(string name) =>
        name.Contains('.') ? Type.GetType(name) : Type.GetType($"{nameof(ExcelReadCode)}.{name}", throwOnError: true);

    private static void StartGame()
    {
        TouristGuideManager.KeepSkipped();
        BingoPCD.InitBingoConfig();
        AdsSuperManager.I.LoadInterAd();
        LoadUICtrl.ShowLoading(LoadingSeconds, () => PlayerGD.r.IsBuyRemoveAd || AdsSuperManager.I.InterAdIsLoad());
        TipUIManagerCtrl.FollowSaves();
        if (AccountDataManager.Notice is { } notice)
            TipUIManagerCtrl.I.ShowSaveNotice(notice);
    }

    private void ChooseServers()
    {
        var host = AppConst.ServersIps[(int)serverIp];
        AppConst.ServerIp = host;
        AppConst.WebServerIp = host;
        if (serverIp != ServerIP.Remote)
            AppConst.ResServerIp = host;
        ChangePortToLockStab();
    }

    private void ChangePortToLockStab()
    {
        if (serverIp != ServerIP.LocalStab)
            return;
        AppConst.ServerPort += LocalStabPortShift;
        AppConst.WebServerPort += LocalStabPortShift;
        AppConst.ResServerPort += LocalStabPortShift;
    }

    private void CopySettings()
    {
        AppConst.Channel = channel;
        AppConfigs.IsOpenLevel = isOpenLevel;
        AppConfigs.logLevel = logLevel;
        AppConst.DebugMode = debugMode;
        SaveWriter.IsTraced = debugMode;
        AppConst.BundleMode = isBundleModel;
        AppConst.UpdateMode = isUpdateModel;
        AppConst.IsClearnData = isClearnData;
        AppConfigs.OpenHeartBet = isOpenHeartBet;
        GameConfig.IsExportExcel = isExportExcel;
        AppConfigs.JumpGreenTourguide = jumpGreenTourguide;
    }

    private void InitManager()
    {
        LogManger.I.Init(isLogToFile: false, logLevel);
        LoginManager.I.OutInit();
        SDKManager.I.Init();
        AdsSuperManager.I.Init();
        FrameManager.I.Init();
        PlayerInputManager.I.Init();
        RequireTables();
    }
}
