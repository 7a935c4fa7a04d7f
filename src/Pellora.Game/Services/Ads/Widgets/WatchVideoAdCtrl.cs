using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Services.Analytics;
using Pellora.Game.Shell.Player;
using Pellora.Game.UI.Effects.Colour;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.TopBar;

namespace Pellora.Game.Services.Ads.Widgets;

/// <summary>The button that offers a rewarded video: lit while one is ready, and paying gems for one watched.</summary>
public sealed class WatchVideoAdCtrl : Component
{
    public const int RewardGems = 2;

    private const int RewardVipPoints = 1;
    private const float PaySeconds = 0.1f;
    private const float ReloadSeconds = 3;

    private static readonly Color Unlit = Color.Hex(0x808080);

    /// <summary>It carries a <see cref="ColorGroup"/>, and may have a clip to play while it is lit.</summary>
    public Button? WatchButton;

    public float loadAdOutTime = 6;

    private bool isCheckVideo = true;

    private static bool IsVideoLoaded => AdsSuperManager.I.VideoAdIsLoadOk();

    public VideoState GetVideoLoadState() => IsVideoLoaded ? VideoState.LoadFinish : VideoState.Loading;

    public void OnWatchClick()
    {
        AdsSuperManager.I.PlayVideoAD(OnVideoResult);
        InitWatchVdioButton(VideoState.Loading);
        SchudleManger.I.Schudle(AwaitVideo, ReloadSeconds, this);
    }

    /// <summary>Gives up waiting. A video that comes later does not light the button again.</summary>
    public void LoadVideoAdTimeOut()
    {
        isCheckVideo = false;
        if (!IsVideoLoaded)
            InitWatchVdioButton(VideoState.NoVideo);
    }

    /// <summary>
    /// Lights the button only for a ready video; <paramref name="isPlayAni"/> false keeps its clip still.
    /// </summary>
    public void InitWatchVdioButton(VideoState state, bool isPlayAni = true)
    {
        if (WatchButton is not { Node: var button })
            return;

        var isReady = state == VideoState.LoadFinish;
        WatchButton.Interactable = isReady;
        ColorGroup.SetColorGroup(button, isReady ? Color.White : Unlit);
        if (isReady && isPlayAni)
            button.GetComponent<ClipPlayer>().OrderPlay();
        else
            button.GetComponent<ClipPlayer>().MyStop();
    }

    protected override void OnStart()
    {
        WatchButton?.Clicked.Add(OnWatchClick);
        InitWatchVdioButton(GetVideoLoadState());
        if (!IsVideoLoaded)
            AwaitVideo();
    }

    protected override void OnUpdate()
    {
        if (!isCheckVideo || !IsVideoLoaded)
            return;
        isCheckVideo = false;
        InitWatchVdioButton(VideoState.LoadFinish);
    }

    private void AwaitVideo()
    {
        AdsSuperManager.I.LoadVideoAD();
        isCheckVideo = true;
        SchudleManger.I.UnSchudle(LoadVideoAdTimeOut);
        SchudleManger.I.Schudle(LoadVideoAdTimeOut, loadAdOutTime, this);
    }

    private void OnVideoResult(bool isReward)
    {
        if (!isReward)
            return;

        AnalyseDefine.UserEnvet("WatchVideo");

        // Without an owner: the reward is due even when the button's screen has gone.
        SchudleManger.I.Schudle(PayReward, PaySeconds);
    }

    private void PayReward()
    {
        PDM.ChangeDiamon(RewardGems);
        PDM.AddVipPoint(RewardVipPoints);
        if (WatchButton.IsAlive())
            TopBarCtrl.FlyDiamon(WatchButton.Node.Position, RewardGems);
    }
}
