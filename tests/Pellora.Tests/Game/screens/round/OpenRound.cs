namespace Pellora.Tests.Screens;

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

    /// <summary>Starts the game with the store open, no adverts, and no screen but those that the test opens.</summary>
    public static void StartGame(bool skipTutorial = true)
    {
        PelloraGame.Start(new StartSettings { SkipTutorial = skipTutorial, LogLevel = MyLogLevel.Warning });
        Driver.Frames(2);
        UIManager.I.CloseAll();
        IAPDefine.InitIAP();
        PlayerGD.w.IsBuyRemoveAd = true;
    }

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
        PlayerGOD.w.IsSmallCardModel ^= true;
        MessageManger.SendMessage(ZVEnvets.CardShowModelChange, PlayerGOD.r.IsSmallCardModel);
        Driver.Wait(0.7f);
    }

    public void Quit()
    {
        MessageManger.SendMessage(ProjectMessage.QuitGameIn);
        Driver.Until(() => !Screen.IsAlive());
        Driver.Frames(2);
        UIManager.I.CloseAll();
    }
}
