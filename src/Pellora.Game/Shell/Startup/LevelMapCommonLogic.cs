using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Data;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Lib;
using Pellora.Game.Screens.Quests;
using Pellora.Game.Screens.TopBar;
using Pellora.Game.Services.Ads;
using Pellora.Game.Services.Analytics;
using Pellora.Game.Services.Platform;
using Pellora.Game.Services.Store;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Profile;
using Pellora.Game.Shell.Quests;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Screens.Quit;
using Pellora.Game.UI.Screens.Settings;
using Pellora.Game.UI.Screens.Welcome;
using Pellora.Game.UI.TopBar;

namespace Pellora.Game.Shell.Startup;

/// <summary>
/// What happens whenever the level map opens: the long-lived managers start (the first time), then music, terms and
/// the rate-us prompt take their turns, and then the map is told to go on.
/// </summary>
public sealed class LevelMapCommonLogic : Component
{
    public const string LevelMapTask = "LevelMapTask";

    private const float SecondsBeforeFirstStep = 0.5f;
    private const int MusicTracks = 3;
    private const int RatePromptMinLevel = 3;
    private const string InvitedFriendsKey = "invite";

    private static readonly TimeSpan RatePromptMinAge = TimeSpan.FromHours(72);
    private static readonly int bgIndex = RandomHelper.Random(1, MusicTracks + 1);

    // What the first map starts before any of its own work, in this order, and then the start of its own parts that
    // can start ahead (its pages, the hourly bonus's reminder, the player's picture). Their first run in the process
    // costs the most (the analytics login's digest, records and JSON, the quests' tables, the profile's record, the
    // code that each runs), and the first map waits behind the start's advert, so they start there, one a frame, and
    // a tap that closes the advert after their few frames carries none of them. The map's start runs whichever are
    // left. The adverts are asked for only by the map's start: a new interstitial is not to be loaded while the
    // start's own is still showing.
    private static readonly Queue<Action> StartsAhead = new(
    [
        () => ZVGameManager.I.OutInit(),
        () => GameTaskMananger.I.OutInit(),
        AnalyseDefine.Init,
        InitPlayerData,
    ]);

    private static bool startsAheadAreDue;
    private static bool managerIsInit;

    /// <summary>How often the map has been opened since the game started.</summary>
    public static int IntoLevelMapTimes { get; private set; }

    private static string Music => $"bg_{bgIndex}";

    private static bool IsRatePromptDue =>
        PlayerGD.r is { GameRateSate: 0, PlayerLevel: >= RatePromptMinLevel }
        && PlayerGD.InstallTimeSpan >= RatePromptMinAge;

    public void ShowQuit()
    {
        if (WelcomeUICtrl.IsShown)
            return;

        QuitUICtrl.OpenUI(isQuitting =>
        {
            if (isQuitting)
                SDKManager.I.QuitGame();
        });
    }

    /// <summary>Does nothing: no server reports invited friends.</summary>
    public void CheckInviteReward()
    {
    }

    /// <summary>An entry step that pays for the invited friends whose number is attached to the map.</summary>
    public void DoInviteReward()
    {
        var friends = Node.GetData<int>(this, InvitedFriendsKey);
        var gems = friends * GameConfig.InviteReward;
        GameTaskMananger.I.UpdateByTaskType(QuestType.InviteFriends, friends, true);
        var text = $"You get {gems.ToMoneyStr()} gems for inviting friends to play bingo!";
        GemRewardTip.Show("Rewards", text, gems, onClosed: () =>
        {
            PDM.ChangeDiamon(gems);
            NextStep();
        });
    }

    // The screen is made before it is shown, and the first one waits hidden behind the start's advert.
    protected override void OnCreate()
    {
        if (startsAheadAreDue)
            return;
        startsAheadAreDue = true;
        StartsAhead.Enqueue(StartPartsAhead);
        SchudleManger.I.NextFrame(StartAheadOneAFrame);
    }

    protected override void OnStart()
    {
        Util.Log("Entering the level map");
        IntoLevelMapTimes++;
        InitMannager();
        MessageManger.I.AddEvent(this);
        SchudleManger.I.NextFrame(() =>
        {
            if (!IsRunning)
                return;
            ZVTopBarCtrl.I?.UpdateUI();
            TopBarCtrl.I?.InitShowToSet(() => GameSetUICtrl.Show(UIShowPos.LevelMap));
            DoLoadFinishThing();
        });
    }

    protected override void OnDisable()
    {
        MessageManger.I.RemoveEvent(this);
        PlayerInputManager.I.onAnglePress -= ShowQuit;
        ZVPCD.StopMusic(Music);
    }

    private static void InitMannager()
    {
        if (managerIsInit)
            return;

        while (StartsAhead.Count > 0)
            StartNextAhead();
        AdsSuperManager.I.LoadInterAd();
        AdsSuperManager.I.LoadVideoAD();
        managerIsInit = true;
    }

    private static void StartAheadOneAFrame()
    {
        try
        {
            StartNextAhead();
        }
        finally
        {
            if (StartsAhead.Count > 0)
                SchudleManger.I.NextFrame(StartAheadOneAFrame);
        }
    }

    private static void StartNextAhead()
    {
        if (StartsAhead.TryDequeue(out var start))
            start();
    }

    // Only the parts that will start with the map: those under a hidden node of its own do not.
    private void StartPartsAhead()
    {
        foreach (var part in Node.GetComponentsInChildren<IStartsAhead>())
            StartsAhead.Enqueue(() => part.IfAlive()?.StartAhead());
    }

    private static void InitPlayerData()
    {
        var player = PlayerData.w;
        if (string.IsNullOrEmpty(player.Name))
            player.Name = UserManager.I.RandomName();
    }

    private static void NextStep() => PCF.ExeTask(LevelMapTask);

    private static void AskForTerms() => WelcomeUICtrl.Show(UIManager.UIRoot, _ => NextStep());

    private static void Finish()
    {
        MessageManger.SendMessage(ProjectMessage.LevelMapTaskFinish);
        NextStep();
    }

    private void DoLoadFinishThing()
    {
        DoAddTask();
        SchudleManger.I.Schudle(NextStep, SecondsBeforeFirstStep);
        PlayerInputManager.I.onAnglePress += ShowQuit;
    }

    private void DoAddTask()
    {
        IAPDefine.InitIAP();

        // A map that was left early leaves its steps behind, and they must not run for this one.
        PCF.ClearnTask(LevelMapTask);
        PCF.AddTask(LevelMapTask, PlayMusic);
        PCF.AddTask(LevelMapTask, AskForTerms);
        if (IsRatePromptDue)
            PCF.AddTask(LevelMapTask, AskForRating);
        PCF.AddTask(LevelMapTask, Finish);
    }

    private void PlayMusic()
    {
        if (IsRunning)
            ZVPCD.PlayMusic(Music);
        NextStep();
    }

    private void AskForRating() =>
        UIManager.I.OpenUI(UITypeDefine.GameRateUI, callback: screen => screen.AddCloseCallback(_ => NextStep()));

    /// <summary>The map's entry does not wait for either message.</summary>
    [LocalMsgHander(ProjectMessage.LoadingShowFinish, ProjectMessage.StartLevelMapTask)]
    private void OnLoadingShowFinish(int id, object? msg)
    {
    }
}
