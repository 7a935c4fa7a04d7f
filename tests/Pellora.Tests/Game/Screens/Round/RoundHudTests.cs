/*
 * Checks what the round's HUD shows against the state behind it: called balls, the number board
 * and its tab, tool templates, bingo effects and powers. Tests reach a state through OpenRound,
 * then read labels, images and positions from the node tree. Where being active is not enough to
 * tell what the player sees, they collect a DrawList from the stage or compare captured pictures.
 * Below supplies whole subtrees for those checks.
 */
using System.Numerics;
using Pellora.Desktop.Display;
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Screens.Round.Tips;
using Pellora.Game.Screens.Round.Tools;
using Pellora.Game.Shell.Player;
using Pellora.Playtest.Driving;
using Pellora.Runtime.Rendering;
using SkiaSharp;

namespace Pellora.Tests.Game.Screens.Round;

public class RoundHudTests
{
    [Fact]
    public void TheBallsAndTheBoardFollowTheCaller() => Fresh.Run(() =>
    {
        OpenRound.StartGame();
        var round = new OpenRound().Calling().CallUntil(ballsLeft: 20);
        Driver.Wait(0.5f);
        var called = CallNumberManager.I.AleryCallNumbers;

        // The separate Ball node holds the newest number and the container the five before it, so
        // the expected list is the last six calls in reverse.
        Node[] balls = [round.Hud["BallContaner/Ball"], .. round.Hud["BallContaner/BallContaner"].Children];
        Assert.Equal(called.TakeLast(6).Reverse(), balls.Select(ball => int.Parse(ball.Get<Label>("Number").Text)));
        // Sorting by x must change nothing, which puts the newest ball leftmost.
        Assert.Equal(balls, balls.OrderBy(ball => ball.Position.X));
        Assert.Equal("20", round.Text("NumberLeft/NumberLeftCount"));
        // A number counts as lit when the image of its cell is enabled; the digits are in the
        // cell's first child.
        var lit = round.Hud["NumberShow/Numbers"].Children.Where(cell => cell.Get<Image>().Enabled);
        Assert.Equal(called.Order(), lit.Select(cell => int.Parse(cell[0].Get<Label>().Text)));
    });

    [Fact]
    public void TheCountOfBallsLeftIsCaptionedInTheSingularForOne() => Fresh.Run(() =>
    {
        OpenRound.StartGame();
        var round = new OpenRound().Calling();
        // Zero takes the plural, so a test for "one or fewer" would fail on the last step.
        foreach (var (left, caption) in new[] { (2, "2 BALLS LEFT"), (1, "1 BALL LEFT"), (0, "0 BALLS LEFT") })
        {
            round.CallUntil(ballsLeft: left);
            Assert.Equal(caption, $"{round.Text("NumberLeft/NumberLeftCount")} {round.Text("NumberLeft/Caption")}");
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBoardReadsInTheWindowOfTheSmallestScreen(bool small) => Fresh.Run(() =>
    {
        OpenRound.StartGame();
        var round = new OpenRound(cards: small ? 4 : 2, small: small);
        var (width, _) = WindowFit.Choose((640, 480), WindowFit.UsualFrame, displayScale: 1);

        // Font size times world scale gives the height in viewport units, and window width over
        // viewport width turns that into window pixels. The digits must come out between 11 and
        // 40.
        foreach (var digits in round.Hud["NumberShow/Numbers"].GetComponentsInChildren<Label>())
            Assert.InRange(digits.FontSize * digits.Node.WorldScale.Y * width / Viewport.Width, 11, 40);
    });

    [Fact]
    public void EveryTemplateOfTheToolLayerIsFoundByItsName() => Fresh.Run(() =>
    {
        // Before the game starts there is no tool layer, and the lookup answers null instead of
        // throwing.
        Assert.Null(BingoTovaliToolUICtrl.GetPrefab(ZVToolUIPrefabTypes.TypeIcon));
        OpenRound.StartGame();
        new OpenRound();

        foreach (var type in Enum.GetValues<ZVToolUIPrefabTypes>())
            Assert.Equal(type.ToString(), BingoTovaliToolUICtrl.GetPrefab(type)?.Name);
    });

    [Fact]
    public void TheBoardsTabHidesItAndLaterSwapsItWithTheRocket() => Fresh.Run(() =>
    {
        OpenRound.StartGame();
        var round = new OpenRound().Calling();
        PressTab(showsBoard: false, showsRocket: false);
        PressTab(showsBoard: true, showsRocket: false);
        // Reaching the end phase puts the board away by itself, so the next press brings it back.
        // The press after that hides it and shows the rocket in its place.
        round.InEndPhase();
        PressTab(showsBoard: true, showsRocket: false);
        PressTab(showsBoard: false, showsRocket: true);

        void PressTab(bool showsBoard, bool showsRocket)
        {
            round.Press("NumberShow/HiddenAndShow");
            // The board counts as shown while it stands in the left half of the viewport. The
            // saved setting has to agree after every press.
            Assert.Equal(showsBoard, round.Hud["NumberShow"].Position.X < Viewport.Width / 2);
            Assert.Equal(showsBoard, PlayerGOD.r.CallNumberTipIsShow);
            Assert.Equal(showsRocket, round.Hud["RocketButton"].Active);
        }
    });

    [Fact]
    public void TheBoardAwayListsOnlyItsTabAndComesBackWholeAlsoWhenTappedMidSlide() => Fresh.Run(() =>
    {
        OpenRound.StartGame();
        var round = new OpenRound().Calling();
        var board = round.Hud["NumberShow"];
        Node[] face = [board["Letters"], board["Numbers"]];
        var tab = board["HiddenAndShow"];

        round.Press("NumberShow/HiddenAndShow");
        var (away, wasActive) = (Picture(), face.Select(part => part.Active).ToList());
        // Forces the board's parts active while it is away. An unchanged picture proves that none
        // of it reaches into view, whatever its parts' active flags say. The flags are put back
        // afterwards so that the rest of the test meets the game's own state.
        Array.ForEach(face, part => part.Active = true);
        Assert.Equal(away, Picture());
        face.Zip(wasActive).ToList().ForEach(pair => pair.First.Active = pair.Second);
        AssertDrawn(shows: false);

        // Each slide is turned back before it ends, one way and then the other.
        round.CallUntil(ballsLeft: 60);
        TapTabTwice();
        AssertDrawn(shows: false);
        round.Press("NumberShow/HiddenAndShow");
        TapTabTwice();
        AssertDrawn(shows: true);
        var lit = board["Numbers"].Children.Where(cell => cell.Get<Image>().Enabled);
        var litNumbers = lit.Select(cell => int.Parse(cell[0].Get<Label>().Text));
        Assert.Equal(CallNumberManager.I.AleryCallNumbers.Order(), litNumbers);

        // Complete and sharp, with every picture painted at once, so that two drawings of one stage agree.
        static byte[] Picture() => Renderer.Capture();

        // The second press comes five frames into the slide, so the pair leaves the board where it
        // started: away the first time, shown the second.
        void TapTabTwice()
        {
            Driver.Tap(tab);
            Driver.Frames(5);
            round.Press("NumberShow/HiddenAndShow");
        }

        void AssertDrawn(bool shows)
        {
            var list = new DrawList();
            list.CollectVisible(Stage.Root, Matrix3x2.Identity);
            var drawn = Enumerable.Range(0, list.Count).Select(i => list[i].Graphic.Node).ToHashSet();
            Assert.Contains(tab, drawn);
            // Five letters, a digit for each number, and a ball behind each called one.
            var called = CallNumberManager.I.AleryCallNumbers.Count;
            var shown = shows ? 5 + BingoEngine.HighestNumber + called : 0;
            Assert.Equal(shown, face.SelectMany(Below).Count(drawn.Contains));
        }
    });

    /// <summary>
    /// Lists the node itself first and then all its descendants, each parent before its children.
    /// </summary>
    private static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(Below).Prepend(node);

    [Fact]
    public void ABingoIsCelebratedOverItsCardForAWhileAndLetsTapsThrough() => Fresh.Run(() =>
    {
        OpenRound.StartGame();
        var round = new OpenRound().Calling();
        var view = round.Screen.PanelCtrls[0];
        var cells = view.Grid.AllNodes.Take(6).ToList();
        // Adds the numbers to the called list directly, so the taps count without waiting for the
        // balls. Tapping the first five makes the bingo; the sixth is kept to be tapped through
        // the effect.
        CallNumberManager.I.AleryCallNumbers.AddRange(cells.Select(cell => cell.NodeData.Number));
        cells[..5].ForEach(cell => Driver.Tap(cell.NodeObj));

        Driver.Until(() => view.Node.Find("BingoEffect") is not null, seconds: 2);
        var effect = view.Node["BingoEffect"];
        // The effect is scaled to span exactly the width of the card's grid.
        Assert.Equal(view.GridRect.Width, effect.Width * effect.Scale.X, tolerance: 0.01f);
        Driver.Tap(cells[5].NodeObj);
        Driver.Wait(3.6f);

        Assert.True(cells[5].NodeData.IsDaubed);
        Assert.False(effect.IsAlive());
    });

    [Fact]
    public void ABingoKeptOnItsCardComesToRestOnceCelebrated() => Fresh.Run(() =>
    {
        OpenRound.StartGame();
        var round = new OpenRound().Calling();
        var view = round.Screen.PanelCtrls[0];
        BingoTovaliTipUICtrl.I!.ShowBingoEffect(view, bingoCount: 1, isAutoHidden: false);
        var effect = view.Node["BingoEffect"];
        Driver.Wait(1);
        // Makes sure that particles were alive at first, or finding none later would prove
        // nothing.
        Assert.NotEmpty(effect.Get<ParticleEmitter>("Twinkles").Positions);

        // The celebration and the last particles' lives are over; then nothing of it moves from frame to frame.
        Driver.Wait(5);
        var list = new DrawList();
        Assert.Equal(Drawn(), Drawn());
        Assert.All(Below(effect).Select(node => node.GetComponent<ParticleEmitter>()).OfType<ParticleEmitter>(),
            emitter => Assert.Empty(emitter.Positions));

        // Describes each drawn item of the effect by path, matrix and alpha after three more
        // frames. Two calls therefore compare different moments, and anything still moving or
        // fading makes the texts differ.
        string Drawn()
        {
            Driver.Frames(3);
            list.CollectVisible(Stage.Root, Matrix3x2.Identity);
            var items = Enumerable.Range(0, list.Count).Select(i => list[i]);
            return string.Join('\n', items.Where(item => Below(effect).Contains(item.Graphic.Node))
                .Select(item => $"{item.Graphic.Node.Path} {item.Matrix} {item.Alpha}"));
        }
    });

    [Fact]
    public void AChargedPowerFliesOntoEveryCardAndTheMeterCoolsDown() => Fresh.Run(() =>
    {
        OpenRound.StartGame();
        // Both powers are tried in one game, so each pass must quit its round before the next one
        // opens.
        foreach (var power in (ItemType[])[ItemType.DiamondTool, ItemType.AutoSelect1])
        {
            PlayerGD.w.PowerData = [new ToolsItem(power, 2)];
            var round = new OpenRound(cards: 3).Calling().CallUntil(ballsLeft: 6);
            // Four daubs, two on each of the first two cards, fill the meter to 1.
            foreach (var cell in round.Due(0).Take(2).Concat(round.Due(1).Take(2)))
                Driver.Tap(cell.NodeObj);
            Driver.Wait(1);
            Assert.Equal(1, round.Hud.Get<Image>("Power/PowerUp").FillAmount);

            round.Press("Power/PowerIcon");
            Driver.Wait(3);

            // One press must reach all three cards, with exactly one cell on each, and use up one
            // of the two powers held.
            Assert.All(round.Screen.PanelCtrls, view => Assert.Single(view.Grid.AllNodes, ShowsPower));
            Assert.Equal("1", round.Text("Power/PowerCount/PowerCountText"));
            Assert.InRange(round.Hud.Get<Image>("Power/Cooling").FillAmount, 0.4f, 0.7f);
            round.Quit();

            // AutoSelect1 shows as a mark on a cell other than the centre. The other power must be
            // set in the cell's data and its icon must hang under that cell, which means it has
            // landed.
            bool ShowsPower(BingoGridNode cell) => power == ItemType.AutoSelect1
                ? cell.autoSelected!.Active && BingoNode.NoCenter(cell.NodeData)
                : cell.NodeData.ItemType.Type == power && cell.typeIcon?.Parent == cell.NodeObj;
        }
    });
}
