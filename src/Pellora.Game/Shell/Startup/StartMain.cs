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
    private const string StartAfresh = "Start a new game";
    private const string Quit = "Quit";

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

    // What the player is told on the map when the saved game could not be opened and a new one began.
    private string? _startedAfresh;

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

    private void StartGame()
    {
        TouristGuideManager.KeepSkipped();
        BingoPCD.InitBingoConfig();
        AdsSuperManager.I.LoadInterAd();
        LoadUICtrl.ShowLoading(LoadingSeconds, () => PlayerGD.r.IsBuyRemoveAd || AdsSuperManager.I.InterAdIsLoad());
        TipUIManagerCtrl.FollowSaves();
        if ((_startedAfresh ?? AccountDataManager.Notice) is { } notice)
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

    // A saved game that opens from neither its file nor its last good copy is never written over: the player may
    // quit and restore it, or play a new game while both files are kept aside under names that the player is told.
    private void OpenAccount()
    {
        try
        {
            LoginManager.I.OutInit();
        }
        catch (InvalidDataException) when (!AccountDataManager.isInit && AccountDataManager.dataFilePath is { } file)
        {
            if (App.Host.Ask(Unreadable(Path.GetFullPath(file)), [StartAfresh, Quit]) != 0)
                throw;
            var keptAs = AccountDataManager.SetAsideUnreadable();
            LoginManager.I.OutInit();
            Log.Warning($"The saved game and its last good copy could not be read and are kept as "
                + $"{string.Join(" and ", keptAs)}; a new game was started.");
            var names = keptAs.Select(kept => $"\"{Path.GetFileName(kept)}\"");
            _startedAfresh = "Your saved game and its last good copy could not be read, so a new game was started. "
                + $"They are kept beside it as {string.Join(" and ", names)}.";
        }
    }

    private static string Unreadable(string file) =>
        $"Your saved game cannot be read, and neither can its last good copy:\n{file}\n\n"
        + "Start a new game? Both files are then kept beside it under new names, and nothing is written over them. "
        + "Or quit, and restore the file from a backup.";

    private void InitManager()
    {
        LogManger.I.Init(isLogToFile: false, logLevel);
        OpenAccount();
        SDKManager.I.Init();
        AdsSuperManager.I.Init();
        FrameManager.I.Init();
        PlayerInputManager.I.Init();
        RequireTables();
    }
}
