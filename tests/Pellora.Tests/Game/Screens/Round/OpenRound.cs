using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Logging;
using Pellora.Game.Screens.Round;
using Pellora.Game.Services.Store;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.Shell.Startup;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Screens.Round;

/// <summary>A round screen in a started game, played through the pointer.</summary>
internal sealed class OpenRound
{
    /// <summary>Opens a round in the running game and waits until its cards are dealt.</summary>
    public OpenRound(int cards = 2, bool small = false, int level = 1)
    {
        BingoOrvoEngine.LevelConfig = ZVPCD.GetBigLevelConfig(level)!;
        BingoEngine.PanelCount = cards;
        PlayerGOD.w.IsSmallCardModel = small;
        var previous = BingoTovaliContentCtrl.Me;
        ZVPCD.OpenGameMain();
        Driver.Until(() => BingoTovaliContentCtrl.Me != previous);
        Screen = BingoTovaliContentCtrl.Me!;
        Driver.Frames(4);
    }

    public BingoTovaliContentCtrl Screen { get; }

    /// <summary>The HUD in use.</summary>
    public Node Hud => Screen.Tools.Node[0];

    public BingoGameState State => Screen.Engine.GameState;

    /// <summary>Starts the game with the terms accepted, the store open, no adverts and no screen.</summary>
    public static void StartGame(bool skipTutorial = true)
    {
        Preferences.SetInt("isAcceptPrivateKey", 1);
        PelloraGame.Start(new StartSettings { SkipTutorial = skipTutorial, LogLevel = MyLogLevel.Warning });
        Driver.Frames(2);
        CloseScreens();
        IAPDefine.InitIAP();
        PlayerGD.w.IsBuyRemoveAd = true;
    }

    public static void CloseScreens() => UIManager.I.CloseAll(except: [UITypeDefine.GlobalTipUI]);

    public OpenRound Calling()
    {
        Driver.Until(() => State == BingoGameState.PlayIng);
        Driver.Frames(2);
        return this;
    }

    /// <summary>Hurries the caller until so many balls are left.</summary>
    public OpenRound CallUntil(int ballsLeft)
    {
        while (CallNumberManager.I.SurplusCount > ballsLeft)
        {
            CallNumberManager.I.DoCallNumber();
            Driver.Frames();
        }

        return this;
    }

    public OpenRound InEndPhase()
    {
        Calling().CallUntil(ballsLeft: 0);
        Driver.Wait(3.7f);
        return this;
    }

    /// <summary>The cells of a card whose numbers have been called but not daubed.</summary>
    public List<BingoGridNode> Due(int card) =>
        Screen.PanelCtrls[card].GetMissNodes(CallNumberManager.I.AleryCallNumbers);

    public List<BingoNode> Daubed() =>
        [.. Screen.Engine.PanelDatas.SelectMany(card => card.AllNodes).Where(cell => cell.IsDaubed)];

    public string Text(string path) => Hud.Get<Label>(path).Text;

    public void Press(string path)
    {
        Driver.Tap(Hud[path]);
        Driver.Wait(0.6f);
    }

    public void SwitchDisplayMode()
    {
        Press("Menu");
        Driver.Tap("GameSetUI/Content/SmallCard/SmallCard");
        Driver.Tap("GameSetUI/Content/Close");
        Driver.Wait(0.7f);
    }

    public void Quit()
    {
        Press("Menu");
        Driver.Tap("GameSetUI/Content/Buttons/Lobby");
        Driver.Until(() => !Screen.IsAlive());
        Driver.Frames(2);
        CloseScreens();
    }
}
