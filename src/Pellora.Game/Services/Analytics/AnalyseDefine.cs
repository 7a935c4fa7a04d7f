/*
 * Reports the player's login, rounds, wealth and other events through AnalyseManager. Init has to
 * succeed first: until then the client turns each report away and raises OnRequestFail, which Init
 * routes to the log. The reporting methods do not hand back a task, so callers go on at once and
 * never learn the outcome.
 */
using System.Collections;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Services.Platform;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;

namespace Pellora.Game.Services.Analytics;

/// <summary>What the game reports to the analytics service. Nothing is waited for; failures are logged.</summary>
public static class AnalyseDefine
{
    private const string AppId = "marnoviq_pellora";
    private const int LoginAttempts = 3;
    private const float RetrySeconds = 1;

    private static AnalyseManager Client => AnalyseManager.I;

    /// <summary>Logs in. When every attempt fails, analytics stay off until the next launch.</summary>
    public static async void Init()
    {
        if (Client.IsLogin)
            return;

        // Subscribed before the first attempt, so that failed logins are logged too.
        Client.OnRequestFail += OnRequestFail;
        var host = $"http://{AppConst.WebServerIp}:{AppConst.WebServerPort}";
        var deviceId = SDKManager.GetMacAddr();
        for (var attempt = 0; attempt < LoginAttempts; attempt++)
        {
            // At most three attempts are made, each failed one followed by a pause of 1 s, the
            // last included.
            if (await Client.Login(host, AppId, deviceId))
            {
                // Comes after the login because SetValue is refused without it. The result is not
                // checked, so LoginFinish goes out even if the channel was not accepted.
                await Client.SetValue("Channel", AppConst.Channel.ToString());
                Util.LogWarning("AnalyseManager conect server successful!");
                MessageManger.SendMessage(ProjectMessage.LoginFinish);
                return;
            }

            await Client.Delay(RetrySeconds);
            Util.LogWarning("AnalyseManager conect retry!");
        }
    }

    public static void OnRequestFail(string text) => Util.LogWarning($"AnalyseManager failInfo:{text}");

    public static void SendRounderFinish(int level, string levelName, int cardCount, int bingoCount, int betCount) =>
        UserEnvet("RounderFinish", new Dictionary<string, object>
        {
            ["PlayLevel"] = level,
            ["LevelName"] = levelName,
            ["CardCount"] = cardCount,
            ["BingoCount"] = bingoCount,
            ["BetCount"] = betCount,
        });

    public static async void UserEnvet(string key, IDictionary? data = null) => await Client.UserEvent(key, data);

    /// <summary>
    /// PowerCount is one total over all powers: counts of 2 and 3 are sent as 5.
    /// </summary>
    public static async void SetUserWealth()
    {
        var player = PlayerGD.r;
        await Client.SetValues(new Dictionary<string, long>
        {
            ["DiamonCount"] = player.DiamonCount,
            ["CoinCount"] = player.CoinCount,
            ["PowerCount"] = player.PowerData.Sum(power => power.Count),
            ["PlayerLevel"] = player.PlayerLevel,
            ["VipLevel"] = player.VipLevel,
        });
    }
}
