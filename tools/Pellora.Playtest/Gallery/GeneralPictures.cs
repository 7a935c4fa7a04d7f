using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Screens.DailyBonus;
using Pellora.Game.Screens.NewTheme;
using Pellora.Game.Services.Ads.Local;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Profile;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Overlay;
using Pellora.Game.UI.Screens.Exchange;
using Pellora.Game.UI.Screens.LevelUp;
using Pellora.Game.UI.Screens.Quit;
using Pellora.Game.UI.Screens.Welcome;
using Pellora.Playtest.Driving;

namespace Pellora.Playtest.Gallery;

/// <summary>The pictures of the general screens and of the overlay layer's boxes.</summary>
public sealed class GeneralPictures(string folder)
{
    private const float OpenSeconds = 0.8f;
    private const float CloseSeconds = 2;

    /// <summary>The loading screen and, for a new player, the consent panel. Call it as the game starts.</summary>
    public void TakeStart()
    {
        Take("loading");
        if (WelcomeUICtrl.isAcceptPrivate)
            return;

        Driver.Tap(AdPlacard.ClosePath);
        Driver.Until(() => Stage.Find("WelcomeUI") is not null);
        Take("consent");
        Take("terms", () => Driver.Tap("WelcomeUI/Content/Terms"), "LocalPage/Content/Back");
    }

    /// <summary>Opens each popup over the map, and closes it again.</summary>
    public void TakePopups()
    {
        ToolsItem[] rewards = [new(ItemType.Diamond, 16), new(ItemType.Coin, 300)];
        var overlay = TipUIManagerCtrl.I;
        Take("settings", () => Driver.Tap("TopBar/Set"), "GameSetUI/Content/Close");
        Take("vip", () => Driver.Tap("TopBar/VipButton"), "GameVipUI/Content/Close");
        // The rewards fly to the top bar before the popup may be closed.
        Take("level-up", () => PlayerLevelUpUICtrl.ShowPlayerLevelUpUI(8, rewards, null, null), "Content/OkButton", 4);
        Take("rate-us", () => UIManager.I.OpenUI(UITypeDefine.GameRateUI), "RateGameUI/Content/No");
        Take("more-games", () => UIManager.I.OpenUI(UITypeDefine.MoreGameUI), "MoreGameUI/Content/Close");
        Take("quit", () => QuitUICtrl.OpenUI(null), "QuitUI/Content/No");
        Take("reward", () => overlay.ShowRewardTip("Well done!", rewards, null, "Rewards"), "RewadTip/Content/Ok");
        Take("message", () => overlay.ShowAskWindow("Offline", "Try again?", null, null), "Buttons/No");
        Take("quests", () => Driver.Tap("LevelMapUI/Content/Bottom/Activitimes"), "QuestUI/Content/CloseButton");
        Take("profile", () => UIManager.I.OpenUI(UITypeDefine.ProfileUI), "ProfileUI/Content/Close");
        Take("new-level", () => NewThemeOpenUICtrl.Show(1, 2, _ => { }), "NewThemeOpenUI/Content/Later", 3);
        TakeSpareScreens();
    }

    /// <summary>The screens that no button of the game opens, over the data that they would show.</summary>
    private void TakeSpareScreens()
    {
        PlayerGD.w.GemPointCount = 2345;
        SampleBoards.Fill(RankType.Daily, 40);
        Take("exchange", () => UIManager.I.OpenUI(ExchangeUICtrl.Key), "ExchangeUI/Content/Close");
        Take("ranking", () => UIManager.I.OpenUI(UITypeDefine.RankUI), "RankUI/Content/CloseButton");

        // With a VIP level the popup shows all its parts. The bonus counts up before it can be collected.
        var vipLevel = PlayerGD.r.VipLevel;
        PlayerGD.w.VipLevel = 2;
        Take("daily-bonus", () => DailyBounsUICtrl.Show(null), "DailyBounsUI/Content/CollectButton", 2.5f);
        PlayerGD.w.VipLevel = vipLevel;
    }

    private void Take(string name, Action open, string closeButton, float openSeconds = OpenSeconds)
    {
        // A click on the map's top edge ends the idle hint, whose hand would stay in the picture.
        Driver.Click((0, Viewport.Height / 2 - 1));
        open();
        Take(name, openSeconds);
        Driver.Wait(CloseSeconds);
        Driver.Tap(closeButton);
        Driver.Wait(CloseSeconds);
    }

    private void Take(string name, float openSeconds = OpenSeconds)
    {
        Driver.Wait(openSeconds);
        Driver.Shot(Path.Combine(folder, $"screen-{name}.png"));
    }
}
