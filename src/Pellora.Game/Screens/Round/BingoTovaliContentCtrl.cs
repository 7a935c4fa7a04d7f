using ExcelReadCode;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Tutorial;
using Pellora.Game.UI.Widgets.Input;

namespace Pellora.Game.Screens.Round;

/// <summary>
/// The screen of one round of a level: it makes the engine, lays the cards out, counts the round in, and leaves for
/// the summary or the map when it is over. This part holds its life cycle and the start chain.
/// </summary>
public partial class BingoTovaliContentCtrl : BingoTovaliGameMainCtrl_Base
{
    private const float FreeItemsSeconds = 1;

    /// <summary>The current round screen, unless a rules demonstration has taken its place.</summary>
    public static BingoTovaliContentCtrl? Me => I as BingoTovaliContentCtrl;

    public BingoOrvoEngine? ZVEngine => Engine as BingoOrvoEngine;

    public bool IsGameOver => Engine.GameState == BingoGameState.GameOver;

    private static GameLevelConfig Level => BingoOrvoEngine.LevelConfig;

    /// <summary>The round screen that a layer or a HUD is part of.</summary>
    public static BingoTovaliContentCtrl Of(Component part) =>
        part.Node.GetComponentInParent<BingoTovaliContentCtrl>()
        ?? throw new InvalidOperationException($"\"{part.Node.Path}\" is not on a round screen.");

    protected override void OnCreate()
    {
        base.OnCreate();
        FindObjs();
        Engine = CreateEngine();
        IsGuideRound = !TouristGuideManager.IsDone(TutorialStep.Daubing);
        InitUICardModelData();
    }

    protected override void OnStart()
    {
        MessageManger.I.AddEvent(this);
        _background.Sprite = ZVPCD.LoadBackground(Level.Level) ?? _background.Sprite;
        _bingoGameContent.Get<GustureCapture>().onGustureEnd += GusturePageChange;
        base.OnStart();
        this.NextFrame(StartNextFrame);
    }

    protected override void OnDestroy()
    {
        MessageManger.I.RemoveEvent(this);
        base.OnDestroy();
    }

    /// <summary>Brings the cards' canvases, which came after the screen was opened, into its order.</summary>
    protected virtual void StartNextFrame() => UIManager.I.UpdateRenderIndexs();

    protected virtual BingoEngine CreateEngine() =>
        ZVPCD.IsClassic(Level) ? new BingoOrvoEngine(Level.Level) : new BingoTovaliSpecilEngine(Level.Level);

    /// <summary>
    /// Plans and lays out the cards a frame after the screen itself was built, so that opening a level takes two
    /// moderate frames and not one long one. The card template comes in the same frame as its copies: once it has
    /// started, its view has rearranged it for play.
    /// </summary>
    protected override void StartInit() => this.NextFrame(() =>
    {
        PanelPrefab = ZVPCD.LoadPanel(Level.PanelPath, PanelContaner);
        base.StartInit();
    });

    protected override void CreatePanels(int count)
    {
        base.CreatePanels(count);
        PanelCtrls.ForEach(view => view.Node.Scale = PanelScale);
    }

    protected override void InitPanels()
    {
        if (IsGuideRound)
            PlantGuideNumbers(Engine.PanelDatas[0]);
        base.InitPanels();
    }

    protected override void DoUIOpenAni() => NextStartStep();

    protected override void CreateStartFreeItems()
    {
        ShowFreeItemCreateAni(ZVEngine?.DoStartCreateFreeItems() ?? []);
        foreach (var centre in Engine.GetAllPanelCenterNodes())
            centre.GetPanelCtrl()?.SelectNode(centre.ToGridNode(), BCCDAF.Nst_StartFree);
        this.Delay(FreeItemsSeconds, NextStartStep);
    }

    protected override void ShowReading() => Tips.ShowReading123(NextStartStep);

    protected override void GameStart()
    {
        if (IsGuideRound)
            StartGuideRound();
        else
            base.GameStart();
    }
}
