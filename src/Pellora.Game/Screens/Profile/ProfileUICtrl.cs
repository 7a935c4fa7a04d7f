/*
 * Fills the profile popup from the player's records and writes a new picture or name back.
 * OnCreate binds the nodes and OnStart fills them once; later changes to the statistics do not
 * show while the popup stays open. An edit is stored first and then announced by a message, so
 * that listeners who read the record find the new value.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Player;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.TopBar;

namespace Pellora.Game.Screens.Profile;

/// <summary>Shows the player's level, VIP standing and statistics, and lets them change picture and name.</summary>
public sealed class ProfileUICtrl : BingoTovaliProfileUICtrl_Base
{
    /// <summary>
    /// Also shown in the hint below the name field.
    /// </summary>
    public const int LongestName = 16;

    private static readonly string[] months =
        ["Jan", "Feb", "Mar", "Apr", "May", "Jun", "Jul", "Aug", "Sep", "Oct", "Nov", "Dec"];

    private PlayerHeadPicCtrl headPicCtrl = null!;
    private VipPart_IC vipIc = null!;

    /// <summary>
    /// The order matters: both lookups at the end use nodes that FindObjs has bound.
    /// </summary>
    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        _content.Get<ClipPlayer>().OrderPlay();
        headPicCtrl = _playerHeadPic.Get<PlayerHeadPicCtrl>();
        vipIc = new VipPart_IC(_vipPart);
    }

    protected override void OnStart()
    {
        headPicCtrl.InitSelf();
        _levelProgressText.Text = ZVPCD.GetLevelProgressString();
        InitVipPart();
        InitInfoItems();
    }

    protected override void OnChangeHeadPicClick() => PCF.LocalCoustomHeadPic((isOk, headPic) =>
    {
        // Without a picture the old one stays and no message goes out.
        if (!isOk)
            return;

        PlayerData.w.HeadPic = headPic;
        MessageManger.SendMessage(ProjectMessage.HeadPicChange);
    });

    protected override void OnChangeNameEndEdit(string content)
    {
        // Names of 1 to 16 characters pass. An empty one or one of 17 is dropped, and the stored
        // name stays as it was.
        if (content.Length is 0 or > LongestName)
            return;

        PlayerData.w.Name = content;
        MessageManger.SendMessage(ProjectMessage.NameChange);
    }

    protected override void OnCloseClick() => Popups.Close(UITypeDefine.ProfileUI, _content);

    private void InitVipPart()
    {
        vipIc.vipIcon.Sprite = ZVPCD.LoadVipIcon(PlayerGD.r.VipLevel);
        vipIc.vipLevel.Sprite = ZVPCD.LoadVipLevel(PlayerGD.r.VipLevel);
        vipIc.vipProgress.FillAmount = PDM.GetVipProgress();
        vipIc.progressText.Text = PDM.GetVipProgressString();
    }

    /// <summary>
    /// Large counts are shortened by ToKMBStr to fit the narrow wells.
    /// </summary>
    private void InitInfoItems()
    {
        var installed = PlayerGD.r.InstallTime;
        _totalBingoCount.Text = PlayerGD.r.TotalBingoCount.ToKMBStr();
        _cardPlayCount.Text = PlayerGOD.r.PlayVelmoras.ToKMBStr();
        _dailyBounsCount.Text = PlayerGD.r.HouriBounsCount.ToKMBStr();
        // Months count from 1 and the array from 0, so month 3 reads index 2 and gives "Mar
        // 5,2024" for the fifth.
        _firstLoginTime.Text = $"{months[installed.Month - 1]} {installed.Day},{installed.Year}";
    }
}
