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

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void TheStepsComeInOrderAndPointAtTheCalledNumbers(int seed, bool tapsTwice) => Fresh.Run(() =>
    {
        List<int> pointedAt = [];
        List<(int Card, int Number)>? daubedElsewhere = null;
        var walk = new TutorialWalk { TapsTwice = tapsTwice, Looking = Look };
        Sitting.StartGame();
        walk.Walk();

        Assert.Equal([7, 1, 4, 2, 3, 3, 3, 3, 8, 10, 13, 12], walk.Taps);
        Assert.Equal([2, 7, 17, 22], pointedAt);
        Assert.Equal(UITypeDefine.LevelMapUI, UIManager.I.NowUI);

        void Look(int step, Node button)
        {
            // A renamed control would leave its highlight in the middle of the screen.
            var screen = button.GetComponentInParent<TouristGuideUICtrl>()!.Node;
            var lights = screen.GetComponentsInChildren<Spotlight>(includeInactive: true);
            Assert.All(lights, light => Assert.NotNull(light.FindTarget()));

            // What a step talks about stays in sight: the numbers of the round, and the name of the level's rules.
            Node[] talkedAbout = step switch
            {
                TutorialStep.Daubing => [.. CellsOfEveryCard(), .. BallsAndCount()],
                TutorialStep.Rules => [Driver.Find("ClassRuler/ClassRulerTitle")],
                _ => [],
            };
            var speech = screen.Find("ShowText") is { ActiveInHierarchy: true } shown ? shown : null;
            var parts = speech?.GetComponentsInChildren<Graphic>().Select(graphic => graphic.Node) ?? [];
            foreach (var part in parts)
            {
                var hidden = talkedAbout.FirstOrDefault(part.IsIntersect);
                Assert.True(hidden is null, $"{part.Name} covers {hidden?.Name} {hidden?.Position}.");
            }

            if (step == TutorialStep.Daubing)
            {
                var cell = FirstCard()
                    .MinBy(node => Vec2.Distance(node.ToGridNode()!.NodeObj.Position, button.Position))!;
                Assert.Equal(CallNumberManager.I.AleryCallNumbers[^1], cell.Number);
                pointedAt.Add(cell.Number);
                daubedElsewhere ??= DaubedOnOtherCards();
            }
            else if (step == TutorialStep.RoundEnd)
            {
                Driver.Wait(60);
                Assert.False(BingoTovaliContentCtrl.Me!.IsGameOver);
                Assert.Equal(4, FirstCard().Count(node => node.IsDaubed && pointedAt.Contains(node.Number)));

                // The lesson is about the first card: the others keep the daubs that they started with.
                Assert.Equal(daubedElsewhere, DaubedOnOtherCards());
            }
        }
    }, seed);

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
            new TutorialWalk().WalkTo(step);
            App.Quit();
        }, seed: step, folder.Path);

        Fresh.Run(() =>
        {
            Sitting.StartGame();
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
        Assert.Equal([TouristGuideManager.JumpTouristGuideIndex], PlayerGD.r.TouritstGuideData.Keys);

        walk.PlayUntil(IsInOrdinaryRound, WayIntoRounds);
        walk.PlayUntil(() => TouristGuideManager.IsDone(TutorialStep.SecondVisit), "TopBar/Home");

        Assert.Equal([7, 10, 12], walk.Taps);
    });

    [Fact]
    public void TheShopLessonEndsWhenItsShopIsClosed() => Fresh.Run(() =>
    {
        var walk = new TutorialWalk();
        Sitting.StartGame();
        walk.WalkTo(TutorialStep.PowerShop);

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

        BingoTovaliContentCtrl.Me!.DoGameOver(BCCDAF.GO_NoPanel);
        Driver.Until(() => Stage.Find("SummaryUI") is not null);
        walk.PlayUntil(IsInOrdinaryRound, WayIntoRounds);

        Assert.Equal([3, 3, 3, 3, 8], walk.Taps[^5..]);
    });

    private static IEnumerable<Node> CellsOfEveryCard() =>
        BingoTovaliContentCtrl.Me!.PanelCtrls.SelectMany(view => view.Grid.AllNodes).Select(cell => cell.NodeObj);

    private static Node[] BallsAndCount() =>
    [
        Driver.Find("ToolUI/BigCardLayout/BallContaner/Ball"),
        Driver.Find("ToolUI/BigCardLayout/NumberLeft/NumberLeftCount"),
    ];

    private static List<(int Card, int Number)> DaubedOnOtherCards() =>
    [
        .. BingoTovaliContentCtrl.Me!.Engine.PanelDatas.Skip(1).SelectMany(card => card.AllNodes)
            .Where(node => node.IsDaubed)
            .Select(node => (node.Panel.PanelId, node.Number)),
    ];

    private static List<BingoNode> FirstCard() => BingoTovaliContentCtrl.Me!.Engine.PanelDatas[0].AllNodes;

    private static bool IsInOrdinaryRound() =>
        BingoTovaliContentCtrl.Me.IfAlive() is { IsGuideRound: false }
        && CallNumberManager.I.AleryCallNumbers.Count > 1;
}
