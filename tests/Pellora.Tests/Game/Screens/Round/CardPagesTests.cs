/*
 * Checks how a round spreads its cards over pages, and that clicks, swipes, the page button and
 * the change of display mode reach the right ones. Each test starts the game once and opens its
 * rounds through OpenRound. Pages count from 1 and cards from 0.
 */
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Screens.Round;

public class CardPagesTests
{
    [Fact]
    public void ClicksDaubTheCellUnderThemOnEveryPageInBothModesAndInAnyWindow() => Fresh.Run(() =>
    {
        OpenRound.StartGame();
        (bool Small, int PageTurns, int Card, Vec2 Window)[] cases =
        [
            (false, 0, 1, (1134, 750)),
            (false, 1, 3, (1134, 750)),
            (false, 2, 4, (1920, 800)),
            (true, 0, 4, (1134, 750)),
            (true, 0, 2, (700, 900)),
        ];
        // The big display has two cards to a page, so one turn reaches card 3 and two turns card
        // 4; the small one shows all five without a turn.
        foreach (var (small, pageTurns, card, window) in cases)
        {
            var round = new OpenRound(cards: 5, small).Calling().CallUntil(ballsLeft: 4);
            for (var turn = 0; turn < pageTurns; turn++)
                round.Press("ChangeCard/ThreePage");
            var before = round.Daubed();
            var cell = round.Due(card)[0];

            // The picture keeps its shape, so the smaller ratio scales it, and it sits in the
            // middle of the window. Y is negated because window pixels count downwards. A cell at
            // (0, 0) lands on pixel (960, 400) of a 1920 by 800 window.
            var zoom = Math.Min(window.X / Viewport.Width, window.Y / Viewport.Height);
            var pixel = window / 2 + cell.NodeObj.Position * (zoom, -zoom);
            Driver.Click(Viewport.WindowToWorld(pixel, window));
            Driver.Frames(3);

            Assert.Equal([cell.NodeData], round.Daubed().Except(before));
            round.Quit();
        }
    });

    [Fact]
    public void SwipesAndThePageButtonGoRoundThePages() => Fresh.Run(() =>
    {
        OpenRound.StartGame();
        var round = new OpenRound(cards: 6);
        Swipe(200);
        // Before the calling starts a swipe turns nothing, so the first page stays.
        Assert.Equal(1, round.Screen.NowPage);

        round.Calling();
        (Action Turn, int Page)[] steps =
            [(() => Swipe(-200), 3), (() => Swipe(200), 1), (() => Swipe(200), 2), (Press, 3), (Press, 1)];
        // The three pages form a ring: swiping down from 1 gives 3, and swiping up or pressing the
        // button on 3 gives 1.
        foreach (var (turn, page) in steps)
        {
            turn();
            var inReach = round.Screen.PanelCtrls.Where(view => Driver.CanReach(view.Node));
            Assert.Equal([2 * page - 2, 2 * page - 1], inReach.Select(view => view.PanelData.PanelId));
            var lit = round.Hud["ChangeCard/ThreePage"].Children.Single(pip => pip["On"].Active);
            Assert.Equal(page - 1, lit.SiblingIndex);
        }

        void Press() => round.Press("ChangeCard/ThreePage");

        static void Swipe(float upwards)
        {
            Driver.Drag((-300, -50), (-300, upwards - 50));
            Driver.Wait(0.5f);
        }
    });

    [Fact]
    public void SwitchingTheDisplayModeKeepsTheDaubsAndSwapsTheHud() => Fresh.Run(() =>
    {
        OpenRound.StartGame();
        var round = new OpenRound(cards: 5).Calling().CallUntil(ballsLeft: 10);
        round.Press("ChangeCard/ThreePage");
        var cell = round.Due(2)[0];
        Driver.Tap(cell.NodeObj);
        Driver.Wait(1);
        var daubed = round.Daubed();

        (string, float, int, int)[] modes = [("SmallCaradLayout", 0.6f, 1, 5), ("BigCardLayout", 1, 3, 2)];
        // At scale 0.6 all five cards fit on one page; at full size they need three, with two in
        // reach. Either switch also goes back to page 1, though the round had been turned to page
        // 2.
        foreach (var (hud, scale, pages, inReach) in modes)
        {
            round.SwitchDisplayMode();

            Assert.Equal((hud, 1, pages), (round.Hud.Name, round.Screen.NowPage, round.Screen.MaxPage));
            Assert.Equal($"{CallNumberManager.I.SurplusCount}", round.Text("NumberLeft/NumberLeftCount"));
            Assert.All(round.Screen.PanelCtrls, view => Assert.Equal(scale, view.Node.Scale.X));
            Assert.Equal(inReach, round.Screen.PanelCtrls.TakeWhile(view => Driver.CanReach(view.Node)).Count());
            Assert.Equal(daubed, round.Daubed());
            // The cell was found before the first switch, so its mark being visible shows that the
            // same card objects are still in use.
            Assert.True(cell.selected!.ActiveInHierarchy);
        }
    });
}
