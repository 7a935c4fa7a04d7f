namespace Pellora.Game.Shell.Config;

/// <summary>The names under which values are stored. Saved games depend on them.</summary>
public static class SampleDataKey
{
    // In the account store.
    public const string playerDatakey = "datakey_1";
    public const string playerGameDatakey = "datakey_3";
    public const string playerGameOtherDataKey = "datakey_4";
    public const string puzzleDetailData = "datakey_204";
    public const string DailyBounsRecord = "datakey_207";
    public const string InitToLevelTimes = "datakey_211";
    public const string IsTipUsePower = "datakey_212";

    // In the device preferences.
    public const string InstallTrackInfoKey = "datakey_5";
    public const string lastLoginInfoKey = "datakey_51";
    public const string canPlaySound = "datakey_100";
    public const string canPlayMusic = "datakey_101";

    // In the timed cache, followed by a game id or a rank type.
    public const string PlayerDetailCahce = "datakey_12004";
    public const string RankListCahce = "datakey_12007";
    public const string SefRankInfoCahce = "datakey_12008";

    // Reserved: nothing is stored under these, and their numbers must not be given out again.
    public const string specilBounsTime = "datakey_2";
    public const string isCopyGustDatatoFaceBooked = "datakey_50";
    public const string gustPlayerFaceBookId = "datakey_52";
    public const string gustLoginGameId = "datakey_53";
    public const string lastLoginIsOffline = "datakey_54";
    public const string bounsPoolRewards = "datakey_200";
    public const string bounsPoolStartTime = "datakey_201";
    public const string bounsPoolGetCount = "datakey_202";
    public const string jackpotRewards = "datakey_203";
    public const string lastBetIndex = "datakey_205";
    public const string lastPlaneCount = "datakey_206";
    public const string LotteryWinTimes = "datakey_208";
    public const string LotteryWinTypes = "datakey_209";
    public const string UnlcokGameLevels = "datakey_210";
    public const string LastRefuceVersion = "datakey_11008";
    public const string localExtraResVession = "datakey_11009";
    public const string localResVestion = "datakey_11010";
    public const string BingoProbalityDataKey = "datakey_11011";
    public const string ChargeEvent = "datakey_11110";
    public const string NewThemeOpenEvent = "datakey_11111";
    public const string WatchVideoTime = "datakey_12000";
    public const string UICoinTextPos = "datakey_12001";
    public const string FBPlayerData = "datakey_12002";
    public const string TodayShareTimes = "datakey_12003";
    public const string PlayerGameInfoCahce = "datakey_12005";
    public const string RankInfoCahce = "datakey_12006";
}
