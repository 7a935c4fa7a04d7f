/*
 * Plays rounds through the real screen classes, with input and time supplied by Driver. Add builds
 * a bare screen whose start has yet to run, and Open also waits until play has begun. RoundScreen
 * uses WinningEngine, which plans one bingo for each card and closes the card when it comes, while
 * Demonstration runs the rule engine. CardView stands for the card's display and passes each daub
 * step on with hardly any effects. The number caller is shared, so checks read it through Caller
 * instead of through the screen.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Shell.Player;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Bingo.Engine;

public class RoundScreenTests
{
    private static CallNumberManager Caller => CallNumberManager.I;

    [Fact]
    public void OnlyAShortTapOnACalledNumberDaubs() => Fresh.Run(() =>
    {
        var view = Open<RoundScreen>().PanelCtrls[0];
        var (called, uncalled) = (view.Grid.AllNodes[3], view.Grid.AllNodes[21]);
        Caller.StartCallNumber([called.NodeData.Number], immediately: true);

        // The drag ends on a cell whose number has been called, yet must not daub it.
        Driver.Drag(called.NodeObj.Position + (0, -70), called.NodeObj.Position);
        Driver.Tap(uncalled.NodeObj);
        Driver.Wait(0.15f);
        // Tapping an uncalled number only moves the cell's scale for a moment; it is back at one
        // by the later check.
        Assert.NotEqual(Vec2.One, uncalled.NodeObj.Scale);
        Assert.DoesNotContain(view.PanelData.AllNodes, node => node.IsDaubed);

        Driver.Tap(called.NodeObj);
        Driver.Wait(1);
        Assert.Same(called.NodeData, Assert.Single(view.PanelData.AllNodes, node => node.IsDaubed));
        Assert.Equal(Vec2.One, uncalled.NodeObj.Scale);
    });

    [Fact]
    public void AutoDaubPlaysThePlanOutAndTheLastCardsWinEndsTheRound() => Fresh.Run(() =>
    {
        var screen = Open<RoundScreen>(autoDaub: true);

        // WinningEngine marks a card as won at its first bingo, so the round can end once the last
        // card has its own. The limit allows for the caller's slow pace.
        Driver.Until(() => screen.Engine.GameState == BingoGameState.GameOver, seconds: 300);

        Assert.All(screen.Engine.PanelDatas, card => Assert.NotEmpty(card.BingoInfos));
    });

    [Fact]
    public void NothingRestartsTheCallerInAPauseOrAfterGameOver() => Fresh.Run(() =>
    {
        var screen = Open<RoundScreen>();

        // Leaves numbers waiting before the pause, so that silence during the next 20 seconds
        // comes from the pause and not from an empty list.
        screen.Engine.AddCallNumber(3);
        screen.Stop();
        Driver.Wait(20);
        Assert.Single(Caller.AleryCallNumbers);

        screen.Continue();
        Driver.Until(() => Caller.AleryCallNumbers.Count == 2);

        // The same for the end of the round: numbers are waiting, and Continue is called after the
        // game is over, but the count must stay at 2.
        screen.Engine.AddCallNumber(3);
        screen.DoGameOver(BCCDAF.GO_Player);
        screen.Continue();
        Driver.Wait(20);
        Assert.Equal(2, Caller.AleryCallNumbers.Count);
    });

    [Fact]
    public void AScreenClosedDuringItsStartDoesNotStallTheNext() => Fresh.Run(() =>
    {
        var abandoned = Add<RoundScreen>();
        // The screen is destroyed once its cards exist but before play begins, in the middle of
        // its start steps. Whatever it leaves pending must not keep the next screen from reaching
        // play.
        Driver.Until(() => abandoned.PanelCtrls.Count > 0);
        abandoned.Node.DestroyNow();

        Assert.Equal(2, Open<RoundScreen>().PanelCtrls.Count);
    });

    [Fact]
    public void TheCardsAreBoundOneAFrameAndAllBeforePlay() => Fresh.Run(() =>
    {
        BingoEngine.PanelCount = 4;
        var screen = Add<RoundScreen>();
        Driver.Until(() => screen.PanelCtrls.Count == 4);

        // The count is noted before each frame, so it shows 0 to 3 bound cards. The frame that
        // binds the fourth also begins play and ends the loop, which is why 4 is not in the list.
        List<int> bound = [];
        for (; screen.Engine.GameState != BingoGameState.PlayIng; Driver.Frames())
            bound.Add(screen.PanelCtrls.Count(view => view.Grid is not null));

        Assert.Equal([0, 1, 2, 3], bound);
        Assert.All(screen.PanelCtrls, view => Assert.NotNull(view.Grid));
    });

    [Fact]
    public void TheDemonstrationDaubsUpToItsFirstBingo() => Fresh.Run(() =>
    {
        var card = Open<Demonstration>().Engine.PanelDatas[0];

        Driver.Until(() => card.BingoInfos.Count > 0);
        var daubed = card.AllNodes.Count(node => node.IsDaubed);
        // Long enough for further daubs to show if the demonstration went on after its first
        // bingo.
        Driver.Wait(15);

        Assert.Equal(daubed, card.AllNodes.Count(node => node.IsDaubed));
    });

    /// <summary>
    /// EnterLevel comes first, as it opens the saves that the automatic daub setting is written to.
    /// The card container and prefab are assigned straight after the component is added, before a
    /// frame is driven and the start needs them.
    /// </summary>
    private static T Add<T>(bool autoDaub = false)
        where T : BingoGameMainBase, new()
    {
        LevelRound.EnterLevel();
        PlayerGOD.w.IsAutoSelect = autoDaub;
        var card = new Node("Card", new Node("Cell")).Sized(500).At(-200, 40).TakingHits().With<CardView>();
        var cards = new Node("Cards", card);
        var screen = Stage.Add(new Node("Round", cards).With<BingoPlaneEventManager>()).AddComponent<T>();
        (screen.PanelContaner, screen.PanelPrefab) = (cards, card);
        return screen;
    }

    private static T Open<T>(bool autoDaub = false)
        where T : BingoGameMainBase, new()
    {
        var screen = Add<T>(autoDaub);
        Driver.Until(() => screen.Engine?.GameState == BingoGameState.PlayIng);
        // The cards are copies of one prefab in one place. Moving those after the first aside by
        // 520, more than their width of 500, keeps them from covering the card that is tapped.
        screen.PanelCtrls.Skip(1).ToList().ForEach(view => view.Node.LocalX += 520);
        return screen;
    }

    private sealed class WinningEngine() : BingoOrvoEngine(1)
    {
        protected override int GetPanelTargetBingoCount(int panelId) => 1;

        protected override void InitNodeSelectParmBingoInfoFinish(NodeSelectResult result)
        {
            // The base step runs first, since the bingos it finishes are what decides whether the
            // card has won.
            base.InitNodeSelectParmBingoInfoFinish(result);
            if (result.BingoInfos.Count > 0)
                result.Panel.UpdatePanelState(PanelSate.BingoRight);
        }
    }

    private sealed class RoundScreen : BingoGameMainBase
    {
        protected override void StartInit()
        {
            Engine = new WinningEngine();
            base.StartInit();
        }

        /// <summary>
        /// There is no opening animation to wait for, so the start goes straight on; without this
        /// call it would stop here.
        /// </summary>
        protected override void DoUIOpenAni() => NextStartStep();
    }

    private sealed class Demonstration : BingoGameRuleBase
    {
        protected override void StartInit()
        {
            Engine = new BingoTovaliRuleEngine();
            BingoOrvoEngine.LevelConfig.LevelType = "SnowCollect";
            base.StartInit();
        }
    }

    /// <summary>
    /// The least a card view needs: its own node as the grid's area, the child "Cell" as the cell
    /// prefab, and overrides that hand each daub step on. A step that neither released its task nor
    /// called NextDaubStep would hold up the daub.
    /// </summary>
    private sealed class CardView : BingoPanelBaseCtrl
    {
        protected override void OnStart() => (GridRect, NodePrefab) = (Node, Node["Cell"]);

        protected override void ShowNodeSelectRightAction(TaskQuence task) => Release(ResultOf(task), 0.5f);

        protected override void ShowToolItemCollectAni(TaskQuence task) => NextDaubStep(task);

        protected override void ShowBingoEffect(TaskQuence task)
        {
            // A win is announced before the step is passed on, and only when this daub brought a
            // bingo.
            if (ResultOf(task).BingoInfos.Count > 0)
                MessageManger.SendMessage(BingoGameEvent.GetBingo, this);
            NextDaubStep(task);
        }
    }
}
