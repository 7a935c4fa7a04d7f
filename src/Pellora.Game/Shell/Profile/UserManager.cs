using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Data;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Core.Lib;
using Pellora.Game.Services.Net.Records;
using Pellora.Game.Services.Net.Tcp;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Player;

namespace Pellora.Game.Shell.Profile;

/// <summary>
/// A guest's name and picture, and other players' public profiles. No server offers profiles, so nothing is sent:
/// a look-up is answered from the cache or waits for a reply to be handed in.
/// </summary>
public sealed class UserManager : SingleSysObj<UserManager>
{
    private const int GuestNameDigits = 6;
    private const int BatchFrames = 3;
    private const double ProfileCacheSeconds = 3600;

    private readonly HashSet<string> detailRequesCache = [];
    private readonly Dictionary<string, List<Action<UserBaseInfo>>> detailCacheCallback = [];

    /// <summary>Told whether a registration succeeded.</summary>
    public Action<bool>? registerCallback { get; set; }

    public string RandomName() =>
        "G_" + string.Concat(Enumerable.Range(0, GuestNameDigits).Select(_ => RandomHelper.Random(0, 10)));

    public string RandomHeadPic() => PlayerData.DefaultHeadPic;

    public string RandomGameId() => RandomHelper.Random(100_000, 999_999).ToString();

    /// <summary>Gives the player a name and a picture where they have none.</summary>
    public void InitPlayer()
    {
        if (string.IsNullOrEmpty(PlayerData.r.Name))
            PlayerData.w.Name = RandomName();
        if (string.IsNullOrEmpty(PlayerData.r.HeadPic))
            PlayerData.w.HeadPic = RandomHeadPic();
    }

    /// <summary>Sends nothing and never calls back: names live on the device only.</summary>
    public void ChangeName(string name, Action<bool>? callback = null)
    {
    }

    /// <summary>Sends nothing and never calls back: pictures live on the device only.</summary>
    public void ChangeHeadPic(string path, Action<bool>? callback = null)
    {
    }

    public void BaseInfo(string gameId, Action<UserBaseInfo> callback)
    {
        if (CacheDataManager.I.GetCacheObj(CacheKey(gameId)) is UserBaseInfo profile)
        {
            callback.SafeInvoke(profile, Util.LogException);
            return;
        }

        if (detailRequesCache.Count == 0)
            SchudleManger.I.NextFrame(BatchFrames, detailRequesCache.Clear);
        detailRequesCache.Add(gameId);
        detailCacheCallback.TryAdd(gameId, []);
        detailCacheCallback[gameId].Add(callback);
    }

    /// <summary>Takes a reply of profiles. Its own status counts, not <paramref name="isOk"/>.</summary>
    public void OnGetPlayerBaseInfo(bool isOk, string? json)
    {
        foreach (var profile in NetWorkExtent.PayloadOf<List<UserBaseInfo>>(json) ?? [])
        {
            var gameId = profile.GameId ?? "";
            CacheDataManager.I.Cache(CacheKey(gameId), profile, ProfileCacheSeconds, isResetTime: true);
            if (detailCacheCallback.Remove(gameId, out var waiting))
                waiting.ForEach(callback => callback.SafeInvoke(profile, Util.LogException));
        }
    }

    public void OnRegiserCallback(bool isOk, string? data)
    {
        var player = PlayerData.r;
        if (!string.IsNullOrEmpty(player.GameId))
            return;

        var registered = isOk ? NetWorkExtent.PayloadOf<PlayerData>(data) : null;
        if (registered is not null)
        {
            player.GameId = registered.GameId;
            player.InviteCode = registered.InviteCode;
            player.FromPeople = registered.FromPeople;
            player.Name = registered.Name;
        }

        MessageManger.SendMessage(ProjectMessage.RegistFinish, registered is not null);
        registerCallback.SafeInvoke(registered is not null);
    }

    public override void Init() => NetworkManager.AddEvent(this);

    private static string CacheKey(string gameId) => SampleDataKey.PlayerDetailCahce + gameId;
}
