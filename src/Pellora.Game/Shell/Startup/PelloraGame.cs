using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Services.Platform.Local;
using Pellora.Game.Shell.Config;

namespace Pellora.Game.Shell.Startup;

/// <summary>The game's one entry point, for the desktop program, the playtest tool and the tests alike.</summary>
public static class PelloraGame
{
    /// <summary>Builds the scene on the running runtime. The game starts in the next frame.</summary>
    public static void Start(StartSettings settings)
    {
        StartSettings.Current = settings;
        AppConst.ResServerIp = settings.ResourceServer;
        LocalServices.Install();
        // A file that is not in the system's cache can take most of a second to read while the disk is busy.
        if (Renderer.IsLive)
            AssetStore.HoldInMemory();

        Stage.Add(new Node("Canvas", new Node("UIRoot").Stretched()).Stretched());
        Stage.Add(new Node("CardTaps").With<BingoPlaneEventManager>());
        Stage.Add(new Node(nameof(StartMain)).With(Starter(settings)));
    }

    private static StartMain Starter(StartSettings settings) => new()
    {
        serverIp = settings.Server,
        channel = settings.Channel,
        isClearnData = settings.WipeData,
        isOpenLevel = settings.OpenAllLevels,
        debugMode = settings.DebugMode,
        logLevel = settings.LogLevel,
        jumpGreenTourguide = settings.SkipTutorial,
        isUpdateModel = settings.UpdateMode,
        isOpenHeartBet = settings.Heartbeat,
        isExportExcel = settings.ExportTables,
    };
}
