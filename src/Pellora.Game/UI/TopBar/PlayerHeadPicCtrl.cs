using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Startup;

namespace Pellora.Game.UI.TopBar;

/// <summary>
/// A player's picture, name, level and progress, any of which a template may leave out. While it shows the own
/// player, or nobody in particular, it follows the own player's changes.
/// </summary>
public sealed class PlayerHeadPicCtrl : Component, IStartsAhead
{
    private const float ProgressSeconds = 0.5f;

    public Image? HeadImage;
    public Button? HeadButton;
    public Label? NameText;
    public Label? LevelText;
    public Image? LevelSlider;
    public string NamePrefix = "";
    public string LevelPrefix = "";
    public bool IsAutoInitSelf;

    private Action<PlayerHeadPicCtrl>? clickHeadButton;
    private bool hasStarted;

    public string GameId { get; private set; } = "";

    public void Init(string gameId, string? headPic, string name, string level, float progress)
    {
        GameId = gameId;
        UpdateHeadPic(headPic);
        NameText?.Text = NamePrefix + name;
        LevelText?.Text = LevelPrefix + level;

        // An XP gain that is still filling the bar would overwrite a new level's empty one.
        LevelSlider?.KillTweens();
        LevelSlider?.FillAmount = progress;
    }

    public void InitAndLevel(string gameId, string? headPic, string level, float progress = 0) =>
        Init(gameId, headPic, "", level, progress);

    public void InitSelf()
    {
        var player = PlayerData.r;
        Init(player.GameId, player.HeadPic, player.Name, $"{PlayerGD.r.PlayerLevel}", ZVPCD.NowLevelUpProgress());
    }

    public void SetClickHeadButton(Action<PlayerHeadPicCtrl>? callback)
    {
        if (HeadButton is null)
            return;

        clickHeadButton = callback;
        HeadButton.Clicked.Remove(OnHeadClick);
        HeadButton.Clicked.Add(OnHeadClick);
    }

    public void UpdateHeadPic(string? headPic)
    {
        if (HeadImage is null)
            return;

        // A download may answer late, when the widget already shows someone else.
        var owner = GameId;
        PCF.LoadHeadPic(picture =>
        {
            if (picture is not null && HeadImage.IsAlive() && GameId == owner)
                HeadImage.Sprite = picture;
        }, headPic);
    }

    /// <summary>Starts following the player's changes, and shows the own player if it is to.</summary>
    public void StartAhead()
    {
        if (hasStarted)
            return;
        hasStarted = true;
        MessageManger.I.AddEvent(this);
        if (IsAutoInitSelf)
            InitSelf();
    }

    protected override void OnStart() => StartAhead();

    protected override void OnDestroy() => MessageManger.I.RemoveEvent(this);

    private void OnHeadClick() => clickHeadButton?.Invoke(this);

    [LocalMsgHander(ProjectMessage.HeadPicChange, ProjectMessage.NameChange)]
    [LocalMsgHander(ProjectMessage.PlayerXpCountChange, ProjectMessage.PlayerLevelUp)]
    private void ReciveLocalMessasge(int id, object? message)
    {
        if (!string.IsNullOrEmpty(GameId) && GameId != PlayerData.r.GameId)
            return;

        if (id == ProjectMessage.PlayerXpCountChange)
            LevelSlider?.FillTo(ZVPCD.NowLevelUpProgress(), ProgressSeconds);
        else
            InitSelf();
    }
}
