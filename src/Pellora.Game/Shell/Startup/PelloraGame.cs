using System.Security.Cryptography;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Services.Platform.Local;
using Pellora.Game.Shell.Config;

namespace Pellora.Game.Shell.Startup;

/// <summary>The game's one entry point, for the desktop program, the playtest tool and the tests alike.</summary>
public static class PelloraGame
{
    // Should compiling take longer, as on a slow or busy machine, the player's taps wait no longer than this.
    private const float LongestInputHoldSeconds = 4;

    // What the map's first opening does for the first time in the process and costs most then: the analytics
    // login's digest loads the system's cryptography library, a new player's device gets an identifier, and the
    // first web request builds the tables of known headers.
    private static readonly Action[] FirstUses =
    [
        () => Convert.ToHexStringLower(MD5.HashData([])),
        () => Guid.Empty.ToString("N"),
        () => new ByteArrayContent([]).Headers.TryAddWithoutValidation("Content-Type", "application/json"),
    ];

    /// <summary>Builds the scene on the running runtime. The game starts in the next frame.</summary>
    public static void Start(StartSettings settings)
    {
        StartSettings.Current = settings;
        AppConst.ResServerIp = settings.ResourceServer;
        LocalServices.Install();
        // The first taps, on the map and into a round, would otherwise compile hundreds of methods in their frames.
        if (Renderer.IsLive)
        {
            // A file that is not in the system's cache can take a tenth of a second to read while the disk is busy.
            AssetStore.HoldInMemory();
            var warming = CodeWarmer.WarmInBackground(
                [typeof(PelloraGame).Assembly, typeof(Stage).Assembly], FirstUses, settings.WarmsForFirstTaps);
            InputQueue.HoldUntil(warming, LongestInputHoldSeconds);
        }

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
