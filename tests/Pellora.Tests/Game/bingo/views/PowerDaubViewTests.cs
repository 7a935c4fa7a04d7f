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
        card.PanelData.Collected = BingoTovliPanel.ClimbGoal - 1;

        DaubTogether(card, [OpenCells(card, Roles.Climb.Up).First(), OpenCells(card, lastStep).Last()]);

        var top = card.Node["CollectPart/MovePoss"][BingoTovliPanel.ClimbGoal];
        Assert.Equal(top.LocalY, card.Node["CollectPart/Monkey"].LocalY);
        Assert.Single(card.Node.Children, child => child is { Name: "BingoEffect", Active: true });
    });

    [Fact]
    public void RocketCellsDaubedTogetherRiseToTheTopWhereATapFindsThem() => Fresh.Run(() =>
    {
        var card = Deal("Fireworks");
        var column = CardGeometry.Lines.First(column => card.PanelData.Column(column).TrueForAll(cell => !cell.IsDaubed));
        var topmost = card.PanelData.At(column, CardGeometry.TopRow);

        DaubTogether(card, card.BingoNodeToGridNodes(card.PanelData.Column(column).TakeLast(2)));

        Assert.Equal([true, true, false, false, false], card.PanelData.Column(column).Select(cell => cell.IsDaubed));
        foreach (var row in CardGeometry.Lines)
        {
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

    private static IEnumerable<BingoGridNode> OpenCells(BingoPanelBaseCtrl card, int role) =>
        card.Grid.AllNodes.Where(cell => cell.NodeData.Role == role && !cell.NodeData.IsDaubed);

    private static void DaubTogether(BingoPanelBaseCtrl card, IEnumerable<BingoGridNode> cells)
    {
        card.SelectNodes([.. cells], BCCDAF.Nst_Tools);
        Driver.Wait(4);
    }
}
