/*
 * Walks a new account through the tutorial with real taps, whole, declined, interrupted and
 * restarted. `TutorialWalk` does the tapping and records the step numbers in `Taps`; its `Looking`
 * callback lets the first test inspect the screen at each step. The other tests stop the walk at a
 * step, disturb the game, and then play on until a condition holds, tapping the paths in
 * `WayIntoRounds` where the tutorial gives no lead. Facts about the cards and called numbers are
 * read from the live round through `BingoTovaliContentCtrl.Me` and `CallNumberManager`.
 */
using System.Numerics;
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Screens.Round;
using Pellora.Game.Screens.Shop;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Tutorial;
using Pellora.Game.UI.Tutorial.Steps;
using Pellora.Game.UI.Tutorial.Views;
using Pellora.Playtest.Driving;
using Pellora.Runtime.Rendering;

namespace Pellora.Tests.Game.UI.Tutorial;

/// <summary>The whole tutorial on a new account, by pointer.</summary>
public sealed class TutorialWalkTests
{
    // What a player taps to get from the map into a round, and from its summary into the next.
    private static readonly string[] WayIntoRounds =
    [
        "BingoRuler/Content/Close",
        "BetSelectUI/Content/PlayNow",
        "SummaryUI/Content/ContiuneButton",
        "LevelPageContaner/LevelItem",
    ];

    /// <summary>
    /// The seeds vary the game's chance and the flag adds double taps; neither may change the steps
    /// or the numbers pointed at.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void TheStepsComeInOrderAndPointAtTheCalledNumbers(int seed, bool tapsTwice) => Fresh.Run(() =>
    {
        List<int> pointedAt = [];
        // Stays null until the first daubing step, which tells "not yet recorded" from "no daubs".
        List<(int Card, int Number)>? daubedElsewhere = null;
        var walk = new TutorialWalk { TapsTwice = tapsTwice, Looking = Look };
        Sitting.StartGame();
        walk.Walk();

        // Step 3 comes four times, once for each of the four numbers in `pointedAt`.
        Assert.Equal([7, 1, 4, 2, 3, 3, 3, 3, 8, 10, 13, 12], walk.Taps);
        Assert.Equal([2, 7, 17, 22], pointedAt);
        Assert.Equal(UITypeDefine.LevelMapUI, UIManager.I.NowUI);

        // Runs during the walk with the step and the button it points at, before the results above
        // are compared. It fills `pointedAt` and `daubedElsewhere`, so the checks at the end of
        // the round depend on the daubing steps having come first.
        void Look(int step, Node button)
        {
            // A renamed control would leave its highlight in the middle of the screen.
            var screen = button.GetComponentInParent<TouristGuideUICtrl>()!.Node;
            // Inactive spotlights are included, as their targets must exist too; only the active
            // ones have to lie inside the window.
            var lights = screen.GetComponentsInChildren<Spotlight>(includeInactive: true);
            Assert.All(lights, light => Assert.NotNull(light.FindTarget()));
            foreach (var light in lights.Where(light => light.Node.ActiveInHierarchy))
                AssertInWindow(light.Node);

            // The map's step frames the very picture of level 1 with its name, which stand whole in the window.
            if (step == TutorialStep.FirstLevel)
            {
                var picture = Driver.Find("LevelPageContaner/LevelItem/Content/Frame");
                var name = Driver.Find("LevelPageContaner/LevelItem/Content/Name");
                var frame = screen["Highlight"];
                AssertInWindow(picture);
                Assert.True(Math.Abs(picture.Position.X - frame.Position.X) < 1, $"The frame is off by "
                    + $"{frame.Position - picture.Position}.");
                // The difference in size on screen: the frame must be larger than the picture, by
                // less than 30 across and less than 100 in height.
                var overlap = frame.Size * frame.WorldScale - picture.Size * picture.WorldScale;
                Assert.True(overlap is { X: > 0 and < 30, Y: > 0 and < 100 }, $"The frame overlaps by {overlap}.");
                var (lowest, nameBottom) = (frame.WorldCorners().Min(corner => corner.Y),
                    name.WorldCorners().Min(corner => corner.Y));
                // Y grows upwards, so the frame has to reach at least as low as the foot of the
                // name.
                Assert.True(
                    lowest <= nameBottom, $"The frame cuts the level's name {lowest - nameBottom} above its foot.");
            }

            // What a step talks about stays in sight: the numbers of the round, and the name of the level's rules.
            Node[] talkedAbout = step switch
            {
                TutorialStep.Daubing => [.. CellsOfEveryCard(), .. BallsAndCount()],
                TutorialStep.Rules => [Driver.Find("ClassRuler/ClassRulerTitle")],
                _ => [],
            };
            // Nor does the guide hide any other text, where the screen leaves it room.
            talkedAbout = [.. talkedAbout, .. TextsBelow(screen, step)];
            // A step without visible speech gives no parts, and the check for covered text then
            // passes.
            var speech = screen.Find("ShowText") is { ActiveInHierarchy: true } shown ? shown : null;
            var parts = speech?.GetComponentsInChildren<Graphic>().Select(graphic => graphic.Node) ?? [];
            // Each graphic of the speech is tested by itself, so the message can name both the
            // part and the text it hides.
            var covered = parts.SelectMany(part => talkedAbout.Where(part.IsIntersect)
                .Select(hidden => $"{part.Name} covers \"{hidden.Get<Label>()?.Text}\" at {hidden.Position}"));
            Assert.True(!covered.Any(), $"In step {step}: {string.Join("; ", covered.Distinct())}.");

            if (step == TutorialStep.Daubing)
            {
                // The button belongs to the guide and not to the card, so the cell meant is found
                // as the one nearest to it. It has to carry the number called last.
                var cell = FirstCard()
                    .MinBy(node => Vec2.Distance(node.ToGridNode()!.NodeObj.Position, button.Position))!;
                Assert.Equal(CallNumberManager.I.AleryCallNumbers[^1], cell.Number);
                pointedAt.Add(cell.Number);
                // Recorded at the first daubing step only; later steps must not overwrite the
                // state to compare with.
                daubedElsewhere ??= DaubedOnOtherCards();
            }
            else if (step == TutorialStep.RoundEnd)
            {
                // A full minute without a tap must not end the round under the step.
                Driver.Wait(60);
                Assert.False(BingoTovaliContentCtrl.Me!.IsGameOver);
                // All four numbers pointed at are daubed on the first card, so the taps reached
                // the cells and not just the guide.
                Assert.Equal(4, FirstCard().Count(node => node.IsDaubed && pointedAt.Contains(node.Number)));

                // The lesson is about the first card: the others keep the daubs that they started with.
                Assert.Equal(daubedElsewhere, DaubedOnOtherCards());
            }
        }
    }, seed);

    // Every text that the player can read on the screen under a step. At the end of the round its cards and board
    // fill the screen, and so do the packs in the shop, so a step's speech may stand on those it does not talk about.
    private static IEnumerable<Node> TextsBelow(Node step, int index)
    {
        // Siblings before the step lie under it. The last active one that is not itself a guide
        // view is the screen the player sees; `Last` throws if there is none.
        var screen = step.Parent!.Children.TakeWhile(node => node != step)
            .Last(node => node.ActiveInHierarchy && node.GetComponent<TouristGuideUICtrl>() is null);
        // At the end of the round only the first card stays in the check, as `Skip(1)` exempts the
        // others along with the number board. Other steps exempt nothing.
        Node?[] roomless = index switch
        {
            TutorialStep.RoundEnd => [.. BingoTovaliContentCtrl.Me!.PanelCtrls.Skip(1).Select(card => card.Node),
                Driver.Find("NumberShow")],
            TutorialStep.PowerShop => [Driver.Find("Powers/Content/Bundles"), Driver.Find("Powers/Content/BuyButtons")],
            _ => [],
        };
        // Text is taken from what is really drawn and not from the node tree, so hidden labels
        // drop out. Empty ones and those at half opacity or less are left out as well.
        var drawn = new DrawList();
        drawn.CollectVisible(Stage.Root, Matrix3x2.Identity);
        return Enumerable.Range(0, drawn.Count).Select(item => drawn[item])
            .Where(item => item is { Graphic: Label { Text.Length: > 0 }, Alpha: > 0.5f })
            .Select(item => item.Graphic.Node)
            .Where(node => node.IsInside(screen) && !roomless.Any(part => part is not null && node.IsInside(part)));
    }

    private static void AssertInWindow(Node node)
    {
        var corners = node.WorldCorners();
        // Positions count from the middle of the window, so half its size is the limit on each
        // side; one unit is added as tolerance for rounding.
        var half = Viewport.Size / 2 + (1, 1);
        Assert.True(corners.All(corner => Math.Abs(corner.X) <= half.X && Math.Abs(corner.Y) <= half.Y),
            $"{node.Name} reaches out of the window: {string.Join(' ', corners)}.");
    }

    /// <summary>
    /// Each step is a separate run, as a game can be closed at any of them and the saved progress
    /// differs.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.Invitation)]
    [InlineData(TutorialStep.FirstLevel)]
    [InlineData(TutorialStep.Rules)]
    [InlineData(TutorialStep.Bet)]
    [InlineData(TutorialStep.Daubing)]
    [InlineData(TutorialStep.RoundEnd)]
    [InlineData(TutorialStep.PowerShop)]
    [InlineData(TutorialStep.WayHome)]
    [InlineData(TutorialStep.SecondVisit)]
    public void AGameClosedAtAStepLeadsOnToAnOrdinaryRound(int step)
    {
        using var folder = new ScratchFolder();
        Fresh.Run(() =>
        {
            Sitting.StartGame();
            // Stops while the step is still open, so the restart has to cope with an unfinished
            // one.
            new TutorialWalk().WalkTo(step);
            App.Quit();
        }, seed: step, folder.Path);

        Fresh.Run(() =>
        {
            Sitting.StartGame();
            // An ordinary round alone is not enough: the shop lesson must also have been given,
            // whichever step the first run broke off at.
            new TutorialWalk().PlayUntil(
                () => TouristGuideManager.IsDone(TutorialStep.PowerShop) && IsInOrdinaryRound(), WayIntoRounds);
        }, seed: step, folder.Path);
    }

    [Fact]
    public void APlayerWhoSaysNoIsStillShownTheShopAndTheFreeGems() => Fresh.Run(() =>
    {
        var walk = new TutorialWalk { Declines = true, TapsTwice = true };
        Sitting.StartGame();
        walk.PlayUntil(() => TouristGuideManager.IsDone(TutorialStep.Invitation));
        // Saying no stores one key that stands for the skipped tour, not a key for each step.
        Assert.Equal([TouristGuideManager.JumpTouristGuideIndex], PlayerGD.r.TouritstGuideData.Keys);

        walk.PlayUntil(IsInOrdinaryRound, WayIntoRounds);
        // The last lesson waits on the map, so the walk has to leave the round by the Home button.
        walk.PlayUntil(() => TouristGuideManager.IsDone(TutorialStep.SecondVisit), "TopBar/Home");

        // The refusal, the shop and the free gems are the only taps on the guide, even with double
        // taps.
        Assert.Equal([7, 10, 12], walk.Taps);
    });

    [Fact]
    public void TheShopLessonEndsWhenItsShopIsClosed() => Fresh.Run(() =>
    {
        var walk = new TutorialWalk();
        Sitting.StartGame();
        walk.WalkTo(TutorialStep.PowerShop);

        // Closed from code while its lesson is open, with no tap on the step itself. The full walk
        // has 10 between 8 and 13; here it is missing, and the steps after it still come.
        GameChargeUICtrl.Close();
        Driver.Wait(1);
        walk.Walk();

        Assert.Equal([8, 13, 12], walk.Taps[^3..]);
    });

    [Fact]
    public void AScriptedRoundThatEndsEarlyTakesItsStepAlongAndIsPlayedAgain() => Fresh.Run(() =>
    {
        var walk = new TutorialWalk();
        Sitting.StartGame();
        walk.WalkTo(TutorialStep.Daubing);

        // Ends the scripted round from outside while a daubing step is on screen. Waiting for the
        // summary makes sure that the round is over before the walk goes on.
        BingoTovaliContentCtrl.Me!.DoGameOver(BCCDAF.GO_NoPanel);
        Driver.Until(() => Stage.Find("SummaryUI") is not null);
        walk.PlayUntil(IsInOrdinaryRound, WayIntoRounds);

        // All four daubing taps appear again before the 8, so the round was played from its start
        // and not picked up halfway.
        Assert.Equal([3, 3, 3, 3, 8], walk.Taps[^5..]);
    });

    private static IEnumerable<Node> CellsOfEveryCard() =>
        BingoTovaliContentCtrl.Me!.PanelCtrls.SelectMany(view => view.Grid.AllNodes).Select(cell => cell.NodeObj);

    private static Node[] BallsAndCount() =>
    [
        Driver.Find("ToolUI/BigCardLayout/BallContaner/Ball"),
        Driver.Find("ToolUI/BigCardLayout/NumberLeft/NumberLeftCount"),
    ];

    /// <summary>
    /// Pairs of card and number compare by value, so two lists taken at different times are equal
    /// just when the same cells are daubed in the same order.
    /// </summary>
    private static List<(int Card, int Number)> DaubedOnOtherCards() =>
    [
        .. BingoTovaliContentCtrl.Me!.Engine.PanelDatas.Skip(1).SelectMany(card => card.AllNodes)
            .Where(node => node.IsDaubed)
            .Select(node => (node.Panel.PanelId, node.Number)),
    ];

    private static List<BingoNode> FirstCard() => BingoTovaliContentCtrl.Me!.Engine.PanelDatas[0].AllNodes;

    /// <summary>
    /// With no live round the pattern meets null and the answer is false. At least two called
    /// numbers are required, so that a round which has only just opened does not count.
    /// </summary>
    private static bool IsInOrdinaryRound() =>
        BingoTovaliContentCtrl.Me.IfAlive() is { IsGuideRound: false }
        && CallNumberManager.I.AleryCallNumbers.Count > 1;
}
