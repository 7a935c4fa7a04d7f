using System.Text;
using Newtonsoft.Json;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Services.Net.Http;
using Pellora.Game.Services.Net.Records;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;

namespace Pellora.Game.Bingo.Engine.Level;

/// <summary>Keeps every level's puzzle, and can back them up to the resource server and restore them.</summary>
public sealed class BingoPuzzleManager : SingleSysObj<BingoPuzzleManager>
{
    public const string DataKey = "datakey_204";

    public bool isInit { get; private set; }

    // Every guest has the same id, so it names nobody's backup.
    private static string? BackupFileName =>
        PlayerData.r.GameId is null or "" or PlayerData.GuestGameId ? null : $"{DataKey}_{PlayerData.r.GameId}.txt";

    public void OutInt() => isInit = true;

    /// <summary>The level's puzzle, begun on first use. Null for a level that does not exist.</summary>
    public PuzzleDeatil? GetPuzzleDetail(int level)
    {
        if (PDM.GetLevelData<PuzzleDeatil>(DataKey, level) is { } saved)
            return saved;
        if (ZVPCD.GetBigLevelConfig(level) is not { } config)
            return null;

        var puzzle = new PuzzleDeatil(config.Puzzle1Count);
        PDM.SetLevelData(DataKey, level, puzzle);
        return puzzle;
    }

    /// <summary>Brings the older of the device's puzzles and their backup up to the newer.</summary>
    public void CheckSyncPuzzleDatail(Action<bool>? syncCallback)
    {
        var server = PlayerGD.r.ServerPuzzleVersion;
        var local = PlayerGOD.r.LocalPuzzleVersion;

        Action<bool> OnSuccess(Action noteVersion) => succeeded =>
        {
            if (succeeded)
                noteVersion();
            syncCallback?.Invoke(succeeded);
        };

        if (server == local)
            syncCallback?.Invoke(true);
        else if (server > local)
            DownloadPuzzleDeatil(OnSuccess(() => PlayerGOD.w.LocalPuzzleVersion = server));
        else
            UploadPuzzleDetail(OnSuccess(() => PlayerGD.w.ServerPuzzleVersion = local));
    }

    public void UploadPuzzleDetail(Action<bool>? callback)
    {
        var puzzles = PDM.GetCacheLevelData<PuzzleDeatil>(DataKey);
        if (BackupFileName is not { } fileName || puzzles is not { Count: > 0 })
        {
            callback?.Invoke(false);
            return;
        }

        var body = Encoding.UTF8.GetBytes(JsonHelper.ToJson(puzzles));
        WWWResouceMannager.I.UpLoadFile(ProjectDefine.UploadGameFileUrl, body, fileName, (sent, reply) =>
            callback?.Invoke(sent && Decode<MessageItem>(reply) is { SC: 1 }));
    }

    public void DownloadPuzzleDeatil(Action<bool>? callback)
    {
        if (BackupFileName is not { } fileName)
        {
            callback?.Invoke(false);
            return;
        }

        var url = ProjectDefine.DownloadGameFileUrl + Uri.EscapeDataString(fileName);
        WWWResouceMannager.I.RequestWebServer(url, (received, bytes) =>
        {
            var puzzles = received ? Decode<Dictionary<int, PuzzleDeatil>>(bytes.Utf8ToString()) : null;
            var restored = PDM.SetCacheLevelData(DataKey, puzzles);
            callback?.Invoke(restored);
        });
    }

    private static T? Decode<T>(string? json)
        where T : class
    {
        try
        {
            return JsonHelper.DecodeJosn<T>(json);
        }
        catch (JsonException failure)
        {
            Util.LogWarning($"The puzzle backup server sent an unreadable reply: {failure.Message}");
            return null;
        }
    }
}
