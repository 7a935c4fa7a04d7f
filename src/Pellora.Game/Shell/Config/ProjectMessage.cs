namespace Pellora.Game.Shell.Config;

/// <summary>The ids of the game's messages on the local message bus.</summary>
public static class ProjectMessage
{
    /// <summary>Carries the old and the new balance as a <c>CTuple&lt;long, long&gt;</c>.</summary>
    public const int CoinCountChange = 1;

    public const int HeadPicChange = 2;
    public const int NameChange = 3;
    public const int LoadingShowFinish = 4;
    public const int HaveInterAdLoadFinish = 5;
    public const int HaveVideoAdLoadFinish = 6;
    public const int HaveBannerAdLoadFinish = 7;
    public const int OnConnectServerError = 8;

    /// <summary>Carries true when connected and false when the connection is lost.</summary>
    public const int OnNetConnectStateChange = 9;

    public const int OnReConnectServerSucess = 10;
    public const int OnChangeAcount = 11;

    /// <summary>Carries whether music is on.</summary>
    public const int PlayMusicSetChange = 12;

    public const int NeedCheckSyncData = 13;

    /// <summary>Carries the old and the new balance as a <c>CTuple&lt;long, long&gt;</c>.</summary>
    public const int DiamonCountChange = 20;

    /// <summary>Carries the old and the new number of power-ups as a <c>CTuple&lt;long, long&gt;</c>.</summary>
    public const int PowerDataChange = 21;

    public const int KeyCountChange = 22;
    public const int UnlockGameLevel = 23;

    /// <summary>Carries the index of the tutorial step.</summary>
    public const int TouristGuideStart = 24;

    /// <summary>Carries the index of the tutorial step.</summary>
    public const int TouristGuideFinish = 25;

    public const int QuitGameIn = 30;
    public const int OnGameStateChange = 31;
    public const int OnRedoItemsChange = 32;
    public const int FBLogin = 34;
    public const int FBLogout = 35;
    public const int SyncDataFinish_C2S = 36;
    public const int SyncDataFinish_S2C = 37;

    /// <summary>Carries whether the registration succeeded.</summary>
    public const int RegistFinish = 38;

    public const int LoginFinish = 39;
    public const int PlayerWillQuitApp = 40;

    /// <summary>Carries the goods.</summary>
    public const int PlayerChargeSuccess = 41;

    /// <summary>Carries the goods.</summary>
    public const int PlayerChargeFail = 42;

    public const int PlayerFriendListUpdated = 50;
    public const int PlayerRelationsChange = 51;
    public const int PlayerHaveNewMessage = 52;
    public const int OnVipLevelChange = 53;

    /// <summary>Carries the old and the new level-up progress as a <c>CTuple&lt;float, float&gt;</c>.</summary>
    public const int PlayerXpCountChange = 54;

    /// <summary>Carries the old and the new level as a <c>CTuple&lt;int, int&gt;</c>.</summary>
    public const int PlayerLevelUp = 55;

    public const int OnCollectedFreeBouns = 56;
    public const int SummaryFinish = 57;
    public const int CollectDailyBouns = 58;
    public const int IntoGameContent = 59;

    public const int StartLevelMapTask = 100;
    public const int LevelMapTaskFinish = 101;
}
