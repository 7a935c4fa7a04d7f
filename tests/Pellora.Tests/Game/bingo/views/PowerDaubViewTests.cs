/*
 * Plays cards of several themes and checks the view after one call daubs several cells. Deal
 * starts a game, opens a round of two cards and returns the first once its centre is daubed.
 * OpenCells picks cells by role, and DaubTogether hands them to SelectNodes in one batch and waits
 * four seconds. Two tests call SelectNodes themselves because they look at the card sooner.
 */
namespace Pellora.Tests.Bingo.Views;

/// <summary>Collecting cards under a power-up, which daubs several cells before the first is shown.</summary>
public sealed class PowerDaubViewTests
{
    [Fact]
    public void BallsDaubedTogetherBreakOneStoneAfterTheOther() => Fresh.Run(() =>
    {
        var card = Deal("BigWaterFalls");

        DaubTogether(card, OpenCells(card, Roles.Special).Take(4));

        Assert.Equal([false, true], card.Node["Stones"].Children.Select(stone => stone.Active));
        Assert.Equal([0f, 1f], card.Node["WaterLines"].Children.Select(line => line.Get<Image>().FillAmount));
    });

    [Fact]
    public void CreaturesFoundTogetherAreEachShown() => Fresh.Run(() =>
    {
        var card = Deal("GreatBarrierReef");

        card.SelectNodes([.. OpenCells(card, Roles.Special).Take(2)], BCCDAF.Nst_Tools);
        Driver.Wait(1.5f);

        // Both icons must be up at the same moment, so a second find that replaced the first would
        // fail.
        var shown = card.Node.Children.Where(child => child.Active && child.Find("Sprite") is not null);
        var pictures = card.Node["AnimalIconList"].Children.Select(icon => icon.Get<Image>().Sprite);
        Assert.Equal(pictures.Skip(1).Take(2), shown.Select(icon => icon.Get<Image>("Sprite").Sprite));
    });

    [Theory]
    [InlineData(Roles.Climb.Up)]
    [InlineData(Roles.Climb.Down)]
    public void AStepAfterTheWinningOneLeavesTheMonkeyAtTheTop(int lastStep) => Fresh.Run(() =>
    {
        var card = Deal("EiffelTower");
        // One short of the goal, so the first step up wins and the second comes after the win.
        card.PanelData.Collected = BingoTovliPanel.ClimbGoal - 1;

        // First and Last keep the two cells apart when both steps are Up.
        DaubTogether(card, [OpenCells(card, Roles.Climb.Up).First(), OpenCells(card, lastStep).Last()]);

        var top = card.Node["CollectPart/MovePoss"][BingoTovliPanel.ClimbGoal];
        Assert.Equal(top.LocalY, card.Node["CollectPart/Monkey"].LocalY);
        Assert.Single(card.Node.Children, child => child is { Name: "BingoEffect", Active: true });
    });

    [Fact]
    public void RocketCellsDaubedTogetherRiseToTheTopWhereATapFindsThem() => Fresh.Run(() =>
    {
        var card = Deal("Fireworks");
        // Needs a column with nothing daubed, which rules out the one through the free centre.
        var column = CardGeometry.Lines.First(column => card.PanelData.Column(column).TrueForAll(cell => !cell.IsDaubed));
        var topmost = card.PanelData.At(column, CardGeometry.TopRow);

        DaubTogether(card, card.BingoNodeToGridNodes(card.PanelData.Column(column).TakeLast(2)));

        // The last two cells are now the first two, which pushes the other three along by two
        // places: the former top cell is at index 2.
        Assert.Equal([true, true, false, false, false], card.PanelData.Column(column).Select(cell => cell.IsDaubed));
        foreach (var row in CardGeometry.Lines)
        {
            // Data, slot and visible node must move together, or a tap would reach another cell
            // than the one seen.
            var slot = card.Grid.GetNode(column, row)!;
            Assert.Same(card.PanelData.At(column, row), slot.NodeData);
            Assert.Equal(slot.pos, slot.NodeObj.LocalPosition);
        }

        var place = card.Grid.GetNode(column, 2)!;
        Assert.Same(topmost, place.NodeData);
        CallNumberManager.I.AleryCallNumbers.Add(topmost.Number);
        Driver.Click(card.GridRect.ToWorld(place.pos));
        Driver.Wait(1);
        Assert.True(topmost.IsDaubed);
        Assert.Equal(3, card.PanelData.Column(column).Count(cell => cell.IsDaubed));
    });

    [Fact]
    public void TwoPairsOfClothesDaubedTogetherDressTheModelTwoSteps() => Fresh.Run(() =>
    {
        var card = Deal("DressUp");

        // Four cells make two pairs, hence two steps and two lit places.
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
        var coins = card.Grid.AllNodes.FindAll(cell => cell.NodeData.HasRole);
        // Turns the last coin into a bingo tool, so the batch that fills the basin also brings the
        // power's bingo.
        if (onPowerUp)
            coins[^1].NodeData.ChangeItemType(ToolsItem.Get(ItemType.BingoTool));
        // Called directly, because DaubTogether's wait could run past the light and the banner.
        card.SelectNodes(coins, BCCDAF.Nst_Tools);

        // The rule's win waits for the shake to end; the power's bingo is shown at once, and never again.
        var light = card.Node["CollectPart/MoneyBasin/BasinLight"];
        var wasLit = false;
        Driver.Until(() =>
        {
            // Remembers the light from earlier polls, since for the rule's win it must have been
            // on and gone out again when the banner appears.
            wasLit |= light.Active;
            return Banners() > 0;
        });
        Assert.Equal(!onPowerUp, wasLit && !light.Active);
        Driver.Wait(6);
        Assert.Equal(1, Banners());
        var total = card.Node.Get<Label>("CollectPart/Total/TotalCount").Text;
        Assert.Equal((card.PanelData.MoneyGoal * 1000).ToMoneyStr(), total);

        int Banners() => card.Node.Children.Count(child => child.Name == "BingoEffect");
    });

    private static BingoPanelBaseCtrl Deal(string theme)
    {
        Sitting.StartGame(Shortcuts.NoTutorial);
        Shortcuts.Season();
        Shortcuts.PlanCards(1, 1);
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        Shortcuts.OpenRound(Shortcuts.Level(theme), cards: 2);
        // The list pattern is false while there are no cards, so Centre is read only once a first
        // card exists.
        Driver.Until(() => Bot.Round!.Engine.PanelDatas is [var card, ..] && card.Centre.IsDaubed);
        Driver.Wait(4);
        return Bot.Round!.PanelCtrls[0];
    }

    private static IEnumerable<BingoGridNode> OpenCells(BingoPanelBaseCtrl card, int role) =>
        card.Grid.AllNodes.Where(cell => cell.NodeData.Role == role && !cell.NodeData.IsDaubed);

    private static void DaubTogether(BingoPanelBaseCtrl card, IEnumerable<BingoGridNode> cells)
    {
        // Copies the lazy query first, so its undaubed filter isn't run again while cells are
        // being daubed.
        card.SelectNodes([.. cells], BCCDAF.Nst_Tools);
        Driver.Wait(4);
    }
}
