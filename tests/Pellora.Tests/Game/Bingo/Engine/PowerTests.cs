/*
 * Checks power-ups in a started round: how daubs charge the meter, what using one costs, which
 * group is offered next, and where items, extra daubs and the rocket take effect. Most checks
 * start from RoundWith, which puts a chosen stock in the player's saves; the rocket's builds its
 * own round of two cards. Cooling takes time, so the driver must run before the meter can charge
 * again.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Shell.Player;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Bingo.Engine;

public class PowerTests
{
    [Fact]
    public void ADoublePressSpendsOnePowerUpAndCoolsOnce() => Fresh.Run(() =>
    {
        var round = RoundWith(new ToolsItem(ItemType.CoinTool, 3));
        // Daubs made by a tool do not charge the meter: after these two and three automatic ones
        // it is still charging, and the fourth automatic daub fills it.
        round.Daub(2, BCCDAF.Nst_Tools);
        round.Daub(3);
        Assert.Equal(PowerState.Charging, round.Meter.NowState);
        round.Daub(1);

        round.UsePowerItem();
        round.UsePowerItem();

        Assert.Equal(2, PlayerGD.r.GetPowerCount());
        Assert.Single(round.Card.AllNodes, node => node.ItemType.Type == ItemType.CoinTool);
        Driver.Until(() => round.Meter.NowState == PowerState.Charging);
        round.Daub(2);
        // A second cooling from the double press would upset the new charge during this wait; it
        // has to stay at 2.
        Driver.Wait(3);
        Assert.Equal(2, round.Meter.NowCharge);
    });

    [Fact]
    public void WithAutoDaubAFullMeterUsesItselfAndOffersAnotherGroup() => Fresh.Run(() =>
    {
        var round = RoundWith(new ToolsItem(ItemType.CoinTool, 9));
        PlayerGD.w.PowerData.AddRange([new(ItemType.XpTool, 9), new(ItemType.DoubleXp, 9)]);
        round.SetIsAutoSelect(true);

        // The round starts with CoinTool on offer, so the two passes expect the other two kinds in
        // turn.
        foreach (var next in new[] { ItemType.DoubleXp, ItemType.XpTool })
        {
            round.Daub(4);
            Driver.Wait(8.5f);
            Assert.Equal((PowerState.Charging, next), (round.Meter.NowState, round.Meter.NowUseType.Type));
        }
    });

    [Fact]
    public void ADaubingPowerUpPicksDifferentCells() => Fresh.Run(() =>
    {
        for (var i = 0; i < 50; i++)
        {
            var round = RoundWith(new ToolsItem(ItemType.AutoSelect2, 1));
            // Two of the 25 cells stay free and the power-up daubs two. Picking one cell twice
            // would leave the other undaubed, which a single round might miss by luck.
            round.Daub(23);

            round.UsePowerItem();

            Assert.All(round.Card.AllNodes, node => Assert.True(node.IsDaubed));
        }
    });

    [Fact]
    public void FreeItemsFollowTheBetAndPassEveryCellFilter() => Fresh.Run(() =>
    {
        var round = RoundWith();
        BingoEngine.PerCardBet = 8;
        // Both filters must hold. Simply invoking a combined delegate returns only its last
        // result, which would lose the row limit. Together they leave 2 * 3 = 6 cells for the five
        // items.
        round.StartCreateFreeItemsNodeFilter += node => node.VertIndex < 2;
        round.StartCreateFreeItemsNodeFilter += node => node.HoriIndex < 3;

        var cells = round.DoStartCreateFreeItems();

        Assert.Equal(
            [ItemType.XpTool, ItemType.CoinTool, ItemType.Puzzle, ItemType.Puzzle, ItemType.Puzzle],
            cells.Select(node => node.ItemType.Type));
        Assert.All(cells, node => Assert.True(node is { VertIndex: < 2, HoriIndex: < 3 }));
    });

    [Fact]
    public void ARocketWinsEvenALostThemedCard() => Fresh.Run(() =>
    {
        LevelRound.EnterLevel();
        var round = new LevelRound(cards: 2).Started();
        BingoOrvoEngine.LevelConfig.LevelType = "Hotel";
        round.PanelDatas[0].UpdatePanelState(PanelSate.BingoRight);
        round.PanelDatas[1].UpdatePanelState(PanelSate.BingoError);

        // The first card has already won, so the rocket returns only the lost one and turns its
        // state to a win.
        var saved = Assert.Single(round.UseRoket());
        round.DoGameOver(BCCDAF.GO_Rocket);

        Assert.Equal((1, PanelSate.BingoRight), (saved.PanelId, saved.PanelSate));
        Assert.Equal(1, round.GetNRR(ItemType.Bingo));
    });

    /// <summary>
    /// The order matters: EnterLevel opens the saves that the stock is written to and fills the
    /// level that the engine's constructor reads, and the stock is in place before the round
    /// starts.
    /// </summary>
    private static LevelRound RoundWith(params ToolsItem[] stock)
    {
        LevelRound.EnterLevel();
        PlayerGD.w.PowerData = [.. stock];
        return new LevelRound().Started();
    }
}
