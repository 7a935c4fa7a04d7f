using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Lib;
using Pellora.Game.Screens.Shop.Packs;
using Pellora.Game.Services.Platform.Notifications;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Sound;
using Pellora.Game.Shell.Startup;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.TopBar;

namespace Pellora.Game.UI.HourlyBonus;

/// <summary>The button that pays a few free gems every three hours, and meanwhile shows the time left.</summary>
public sealed class FreeBounsCtrl : Component, IStartsAhead
{
    private const float RefreshSeconds = 1;
    private const int FlyingGems = 5;

    private static readonly (string Title, string Text)[] notifiStrings =
    [
        ("Bonus,Bonus,Bonus!", "Your Pellora Gems Are Ready For You! Collect Now!"),
        ("Pellora & Gems", "Collect Your Free Gems and Call Bingo!"),
        ("Free Gems and Good Luck", "Don't Miss Your Gems and Pellora!"),
    ];

    public Label TimeText = null!;
    public Button collectButton = null!;

    /// <summary>Shown while the bonus is ready.</summary>
    public List<Node> IsTimeShow = [];

    /// <summary>Shown while the bonus is awaited.</summary>
    public List<Node> IsTimeHiden = [];

    /// <summary>When false, the button opens the store instead of collecting.</summary>
    public bool IsCollectButton = true;

    private bool lastIsTime;
    private bool hasStarted;

    public static FreeBounsCtrl? I { get; private set; }

    private static TimeSpan TimeLeft => GameConfig.FreeBounsTime - (Clock.Now - PlayerGD.r.LGSBT);

    // The whole seconds still ahead, so that a bonus taken this very moment reads just under the period.
    private static TimeSpan ShownTimeLeft => TimeLeft - TimeSpan.FromTicks(1);

    public static bool GetTimeIsArrive() => TimeLeft < TimeSpan.Zero;

    public static int GetNowRewards() => PlayerGD.r.HouriBounsCount;

    public static void Collect()
    {
        if (!GetTimeIsArrive())
            return;

        PlayerGD.w.LGSBT = Clock.Now;
        PDM.ChangeDiamon(GetNowRewards());
        if (I.IfAlive() is { } widget)
            TopBarCtrl.FlyDiamon(widget.Node.Position, FlyingGems);
        ZVPCD.PlaySound(SoundType.hour_bonus);
        DoNotification();
        MessageManger.SendMessage(ProjectMessage.OnCollectedFreeBouns);
    }

    /// <summary>Schedules a reminder for the moment when the next bonus is ready.</summary>
    public static void DoNotification()
    {
        var (title, text) = notifiStrings[RandomHelper.Random(0, notifiStrings.Length)];
        NotificationManger.I.Notification(title, text, (int)TimeLeft.TotalSeconds, NotificationManger.SpecilBounds);
    }

    protected override void OnCreate()
    {
        I = this;
        MessageManger.I.AddEvent(this);
    }

    /// <summary>Shows the time left and schedules the reminder for the next bonus.</summary>
    public void StartAhead()
    {
        if (hasStarted)
            return;
        hasStarted = true;
        ShowUntilReady();
        DoNotification();
        collectButton.Clicked.Add(OnCollectClick);
    }

    protected override void OnStart() => StartAhead();

    // The clip stops whenever the widget is hidden, as the map is behind an advert.
    protected override void OnEnable()
    {
        if (lastIsTime)
            Node.GetComponent<ClipPlayer>().OrderPlay();
    }

    protected override void OnDestroy()
    {
        MessageManger.I.RemoveEvent(this);
        SchudleManger.I.RemoveLoopSchudle(Refresh);
    }

    private void ShowUntilReady()
    {
        SchudleManger.I.RemoveLoopSchudle(Refresh);
        Show(GetTimeIsArrive());
        if (!lastIsTime)
            SchudleManger.I.LoopSchudle(Refresh, RefreshSeconds);
    }

    private bool Refresh(float elapsed, int calls)
    {
        Show(GetTimeIsArrive());
        return !lastIsTime;
    }

    private void Show(bool isReady)
    {
        IsTimeShow.ForEach(node => node.Active = isReady);
        IsTimeHiden.ForEach(node => node.Active = !isReady);
        if (!isReady)
            TimeText.Text = $@"FREE IN:  {ShownTimeLeft:hh\:mm\:ss}";
        if (isReady == lastIsTime)
            return;

        lastIsTime = isReady;
        if (isReady)
            Node.GetComponent<ClipPlayer>().OrderPlay();
        else
            Node.GetComponent<ClipPlayer>().MyStop();
    }

    private void OnCollectClick()
    {
        if (IsCollectButton)
            Collect();
        else
            ListChargeUICtrl.Show();
        PlayerGOD.w.AddOpration("HourBounds");
    }

    [LocalMsgHander(ProjectMessage.OnCollectedFreeBouns)]
    private void OnOnCollectedFreeBouns(int id, object? message) => ShowUntilReady();
}
