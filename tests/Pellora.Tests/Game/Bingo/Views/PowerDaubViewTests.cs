/*
 * Plays real rounds on themed cards and hands several cells to one SelectNodes call with the
 * power-up reason, then checks what the card's scene shows. Deal opens the round and returns its
 * first card; OpenCells picks undaubed cells by role, and DaubTogether daubs them and lets four
 * seconds pass. Tests that care about the moments in between call SelectNodes themselves, then
 * watch with Driver.Until, short waits or a handler on Driver.Stepped.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;

namespace Pellora.Tests.Game.Bingo.Views;

/// <summary>Collecting cards under a power-up, which daubs several cells before the first is shown.</summary>
public sealed class PowerDaubViewTests
{
    [Fact]
    public void BallsDaubedTogetherBreakOneStoneAfterTheOther() => Fresh.Run(() =>
    {
        var card = Deal("BigWaterFalls");

        // Four special cells are enough to break the first stone and fill the second water line,
        // while the second stone stays up.
        DaubTogether(card, OpenCells(card, Roles.Special).Take(4));

        Assert.Equal([false, true], card.Node["Stones"].Children.Select(stone => stone.Active));
        Assert.Equal([0f, 1f], card.Node["WaterLines"].Children.Select(line => line.Get<Image>().FillAmount));
    });

    [Fact]
    public void CreaturesFoundTogetherAreEachShown() => Fresh.Run(() =>
    {
        var card = Deal("GreatBarrierReef");

        // Checked after 1.5 seconds instead of DaubTogether's four, because only creature icons
        // active at that moment are compared.
        card.SelectNodes([.. OpenCells(card, Roles.Special).Take(2)], BCCDAF.Nst_Tools);
        Driver.Wait(1.5f);

        var shown = card.Node.Children.Where(child => child.Active && child.Find("Sprite") is not null);
        var pictures = card.Node["AnimalIconList"].Children.Select(icon => icon.Get<Image>().Sprite);
        // The list's first picture is skipped: two finds must show its entries 1 and 2, in that
        // order.
        Assert.Equal(pictures.Skip(1).Take(2), shown.Select(icon => icon.Get<Image>("Sprite").Sprite));
    });

    [Theory]
    [InlineData(Roles.Climb.Up)]
    [InlineData(Roles.Climb.Down)]
    public void AStepAfterTheWinningOneLeavesTheMonkeyAtTheTop(int lastStep) => Fresh.Run(() =>
    {
        var card = Deal("EiffelTower");
        // One step short of the goal, so the first cell of the batch wins and the second is the
        // step too many.
        card.PanelData.Collected = BingoTovliPanel.ClimbGoal - 1;

        // Taking the first and the last cell keeps the two apart when both steps go up.
        DaubTogether(card, [OpenCells(card, Roles.Climb.Up).First(), OpenCells(card, lastStep).Last()]);

        var top = card.Node["CollectPart/MovePoss"][BingoTovliPanel.ClimbGoal];
        Assert.Equal(top.LocalY, card.Node["CollectPart/Monkey"].LocalY);
        Assert.Single(card.Node.Children, child => child is { Name: "BingoEffect", Active: true });
    });

    [Fact]
    public void RocketCellsDaubedTogetherRiseToTheTopWhereATapFindsThem() => Fresh.Run(() =>
    {
        var card = Deal("Fireworks");
        // Looks for a column with no daubs, which passes over the centre's column because Deal
        // returns with the centre daubed.
        var column = CardGeometry.Lines.First(column =>
            card.PanelData.Column(column).TrueForAll(cell => !cell.IsDaubed));
        var topmost = card.PanelData.At(column, CardGeometry.TopRow);

        DaubTogether(card, card.BingoNodeToGridNodes(card.PanelData.Column(column).TakeLast(2)));

        // The two daubed cells were the last of the column and are now its first two, so the other
        // three have each moved down two rows.
        Assert.Equal([true, true, false, false, false], card.PanelData.Column(column).Select(cell => cell.IsDaubed));
        foreach (var row in CardGeometry.Lines)
        {
            var slot = card.Grid.GetNode(column, row)!;
            // Data, slot and drawn object must agree after the move, or a tap would reach a
            // different cell from the one seen.
            Assert.Same(card.PanelData.At(column, row), slot.NodeData);
            Assert.Equal(slot.pos, slot.NodeObj.LocalPosition);
        }

        // The cell that was topmost has been pushed down by the two risen ones, from row 0 to row
        // 2.
        var place = card.Grid.GetNode(column, 2)!;
        Assert.Same(topmost, place.NodeData);
        // The number is added to the called ones before the click, so that the tap is for a called
        // number.
        CallNumberManager.I.AleryCallNumbers.Add(topmost.Number);
        Driver.Click(card.GridRect.ToWorld(place.pos));
        Driver.Wait(1);
        Assert.True(topmost.IsDaubed);
        Assert.Equal(3, card.PanelData.Column(column).Count(cell => cell.IsDaubed));
    });

    [Fact]
    public void AFullColumnSetsOffFireworksThatLeaveTheCardOnceTheirStarsHaveFaded() => Fresh.Run(() =>
    {
        var card = Deal("Fireworks");
        var column = CardGeometry.Lines.First(column =>
            card.PanelData.Column(column).TrueForAll(cell => !cell.IsDaubed));
        var launched = card.Node["TempContaner"];
        var (mostInTheAir, stars) = (0, 0);
        // Counts on every step, as fireworks come and go between the waits; the handler is removed
        // before the results are checked.
        Driver.Stepped += Count;

        DaubTogether(card, card.BingoNodeToGridNodes(card.PanelData.Column(column)));
        Driver.Wait(4);

        Driver.Stepped -= Count;
        Assert.True(mostInTheAir > 1, $"{mostInTheAir} fireworks went off");
        Assert.True(stars > 0, "no firework's stars were drawn");
        Assert.DoesNotContain(launched.Children, IsFirework);

        void Count()
        {
            var fireworks = launched.Children.Where(IsFirework).ToList();
            mostInTheAir = Math.Max(mostInTheAir, fireworks.Count);
            // Adds up the stars of all steps, so the sum tells only whether stars were drawn, not
            // how many there were.
            stars += fireworks.Sum(firework => firework.Get<ParticleEmitter>("Bang/Stars").Positions.Count());
        }

        static bool IsFirework(Node node) => node.Name.StartsWith("FireWork", StringComparison.Ordinal);
    });

    [Fact]
    public void TwoPairsOfClothesDaubedTogetherDressTheModelTwoSteps() => Fresh.Run(() =>
    {
        var card = Deal("DressUp");

        // Four cells with a role make two pairs, hence two steps on the model and two lit places
        // in the room.
        DaubTogether(card, card.Grid.AllNodes.Where(cell => cell.NodeData.HasRole).Take(4));

        // Every model starts with the same two steps, in one order or the other.
        var model = card.Node["CollectPart/Womans"].Children.Single(woman => woman.Active);
        Assert.Equal(["3", "4"], model["Steps"].Children.Where(step => step.Active).Select(step => step.Name));
        Assert.Equal(2, card.Node["CollectPart/CharRoom"].Children.Count(place => place["On"].Active));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFullBasinIsAnnouncedOnceAndAfterItsShakeUnlessAPowerUpWins(bool onPowerUp) => Fresh.Run(() =>
    {
        var card = Deal("MoneyRain");
        // The whole set of coins goes down in one call, and the power, when there is one, sits on
        // the last of them.
        var coins = card.Grid.AllNodes.FindAll(cell => cell.NodeData.HasRole);
        if (onPowerUp)
            coins[^1].NodeData.ChangeItemType(ToolsItem.Get(ItemType.BingoTool));
        card.SelectNodes(coins, BCCDAF.Nst_Tools);

        // The rule's win waits for the shake to end; the power's bingo is shown at once, and never again.
        var light = card.Node["CollectPart/MoneyBasin/BasinLight"];
        var wasLit = false;
        // Stops at the step where the first banner appears, with wasLit remembering whether the
        // basin light came on before that.
        Driver.Until(() =>
        {
            wasLit |= light.Active;
            return Banners() > 0;
        });
        // For the rule's win the light must have been on and gone out again by the time of the
        // banner; for the power's win that must not have happened yet.
        Assert.Equal(!onPowerUp, wasLit && !light.Active);
        Driver.Wait(6);
        // Six more seconds give a second banner time to appear; the count includes inactive
        // banners too.
        Assert.Equal(1, Banners());
        var total = card.Node.Get<Label>("CollectPart/Total/TotalCount").Text;
        Assert.Equal((card.PanelData.MoneyGoal * 1000).ToMoneyStr(), total);

        int Banners() => card.Node.Children.Count(child => child.Name == "BingoEffect");
    });

    [Fact]
    public void KeysTurnedTogetherOpenTheBoxesOfTheirLettersWhichThenSpellBingo() => Fresh.Run(() =>
    {
        var card = Deal("OpenBox");
        var letters = card.Node["Letters"].Children.Select(letter => letter.Get<Image>().Sprite).ToList();
        var boxes = card.Node["BoxList"].Children;
        // Sorted by role, so that a key's index matches the index of its letter: keys[2] belongs
        // to letters[2].
        var keys = card.Grid.AllNodes.Where(cell => cell.NodeData.HasRole).OrderBy(cell => cell.NodeData.Role).ToList();

        DaubTogether(card, keys.Skip(2).Take(1));
        var opened = Assert.Single(boxes, box => box["Icon/On"].Active);
        Assert.Same(letters[2], opened.Get<Image>("Letter/Letter").Sprite);

        // Passes all the keys, including the one already turned, which must not upset the boxes or
        // the single banner.
        DaubTogether(card, keys);
        Driver.Wait(3);
        Assert.All(boxes, box => Assert.True(box["Icon/On"].Active));
        // Ordered by position from left to right, since the word must read correctly on screen
        // whatever the order of the child nodes.
        Assert.Equal(letters, boxes.OrderBy(box => box.LocalX).Select(box => box.Get<Image>("Letter/Letter").Sprite));
        Assert.Single(card.Node.Children, Bot.IsBingoBanner);
    });

    [Fact]
    public void CoinsLandingInQuickSuccessionNeverTipTheBeamPastItsEnds() => Fresh.Run(() =>
    {
        var card = Deal("Liberty");
        var axis = card.Node["CollectPart/Balance/Axis"];
        var trays = new[] { axis["TrayLeft"], axis["TrayRight"] };
        var left = OpenCells(card, Roles.Liberty.FirstSide).ToList();
        var right = OpenCells(card, Roles.Liberty.SecondSide).ToList();
        // Holds the largest tilt of the beam and the largest tilt of a tray against the card,
        // measured at every step.
        var (widest, crooked) = (0f, 0f);
        Driver.Stepped += Measure;

        // Each landing turns the beam while the one before is still turning it.
        foreach (var cell in (BingoGridNode[])[left[0], left[1], right[0], left[2], right[1], right[2]])
        {
            card.SelectNodes([cell], BCCDAF.Nst_Tools);
            // With left, left, right, left, right, right the lead runs 1, 2, 1, 2, 1, 0, so the
            // beam changes direction in mid-turn and ends level.
            Driver.Wait(0.2f);
        }

        Driver.Wait(4);
        Driver.Stepped -= Measure;
        // The lower bound proves that the beam moved at all; the upper one is its end at 10
        // degrees plus a rounding margin.
        Assert.InRange(widest, 1, 10.01f);
        Assert.InRange(crooked, 0, 0.01f);
        Assert.Equal(0, axis.Rotation, 0.01f);
        Assert.Equal(["3/3", "3/3"], new[] { "LeftCollect", "RightCollect" }.Select(side =>
            card.Node.Get<Label>($"CollectPart/{side}/{side}Value").Text));

        void Measure()
        {
            widest = Math.Max(widest, Math.Abs(axis.Rotation));
            crooked = Math.Max(crooked, trays.Max(tray => Math.Abs(tray.WorldRotation - card.Node.WorldRotation)));
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastSwanWaitsForEveryOtherInFlightUnlessAPowerUpWins(bool onPowerUp) => Fresh.Run(() =>
    {
        var card = Deal("WildSwan");
        Driver.Wait(4);
        // Copied to a list because OpenCells would leave out these swans once they are daubed.
        var swans = OpenCells(card, Roles.Special).Take(2).ToList();
        // Two short of the full flock, so the second swan of the batch is the winning one.
        card.PanelData.Collected = ItemCounts.WildSwan - swans.Count;
        if (onPowerUp)
            swans[^1].NodeData.ChangeItemType(ToolsItem.Get(ItemType.BingoTool));

        // The winning swan has the shorter way to the flock, so the first one is still in the air when it lands.
        card.SelectNodes(swans, BCCDAF.Nst_Tools);
        var places = card.Node["CollectPart/SwanPoss"].Children.Take(2);
        Driver.Until(() => card.Node.Children.Any(Bot.IsBingoBanner));
        // At the rule's banner both places must already be inactive; at the power's banner at
        // least one is still active.
        Assert.Equal(!onPowerUp, places.All(place => !place.Active));
        Driver.Wait(6);
        Assert.Single(card.Node.Children, Bot.IsBingoBanner);
        Assert.All(places, place => Assert.False(place.Active));
    });

    /// <summary>
    /// Starts a fresh game without the tutorial and opens a round of two cards. It returns four
    /// seconds after the first card's centre is daubed, so tests can rely on that daub.
    /// </summary>
    private static BingoPanelBaseCtrl Deal(string theme)
    {
        Sitting.StartGame(Shortcuts.NoTutorial);
        Shortcuts.Season();
        Shortcuts.PlanCards(1, 1);
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        Shortcuts.OpenRound(Shortcuts.Level(theme), cards: 2);
        Driver.Until(() => Bot.Round!.Engine.PanelDatas is [var card, ..] && card.Centre.IsDaubed);
        Driver.Wait(4);
        return Bot.Round!.PanelCtrls[0];
    }

    /// <summary>
    /// Evaluated lazily: each enumeration looks at the daubs anew, so the result shrinks as cells
    /// are daubed.
    /// </summary>
    private static IEnumerable<BingoGridNode> OpenCells(BingoPanelBaseCtrl card, int role) =>
        card.Grid.AllNodes.Where(cell => cell.NodeData.Role == role && !cell.NodeData.IsDaubed);

    /// <summary>
    /// The spread runs the query to its end before SelectNodes starts, so daubing cannot change
    /// which cells are chosen.
    /// </summary>
    private static void DaubTogether(BingoPanelBaseCtrl card, IEnumerable<BingoGridNode> cells)
    {
        card.SelectNodes([.. cells], BCCDAF.Nst_Tools);
        Driver.Wait(4);
    }
}
