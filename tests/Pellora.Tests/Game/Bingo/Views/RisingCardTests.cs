/*
 * Daubs whole or partial columns on three themed cards and checks where the figures stand and when
 * the bingo banner appears. Each test opens a card through DuelTests, daubs with the automatic
 * reason and waits a set time, so the waits encode the order expected of climb and banner.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;
using static Pellora.Tests.Game.Bingo.Views.DuelTests;

namespace Pellora.Tests.Game.Bingo.Views;

/// <summary>The cards whose figures rise with whole columns or fly up a way of daubs.</summary>
public sealed class RisingCardTests
{
    [Fact]
    public void AKoalaClimbsOnceAndTheSecondTreeWinsWhileItsKoalaIsClimbing() => Fresh.Run(() =>
    {
        var card = OpenCard("Australian");
        var koala = card.Node["CollectPart/Trees"][0].Children[^1];
        var top = card.Node["CollectPart/Trees"][0]["EndPos"];
        Daub(card, BCCDAF.Nst_Auto, card.PanelData.Column(0));
        Driver.Wait(3);
        Assert.InRange(Vec2.Distance(koala.Position, top.Position), 0, 1);

        // Leaves out the top cell, so the second column is not yet full and the first koala must
        // stay where it is.
        Daub(card, BCCDAF.Nst_Auto, card.PanelData.Column(1).Skip(1));
        Driver.Wait(3);
        Assert.InRange(Vec2.Distance(koala.Position, top.Position), 0, 1);
        Daub(card, BCCDAF.Nst_Auto, card.PanelData.Column(1));
        Driver.Wait(1.5f);
        // The win is not shown at 1.5 seconds, while the koala is still on its way, but is there
        // two seconds later.
        Assert.DoesNotContain(card.Node.Children, IsBanner);
        Driver.Wait(2);
        Assert.Single(card.Node.Children, IsBanner);
    });

    [Fact]
    public void AStoneManRisesStraightToTheTopOfTheDaubsAboveHim() => Fresh.Run(() =>
    {
        var card = OpenCard("BingoEaster");
        var (man, column) = (card.Node["StoneMainConter/StoneMain"][2], card.PanelData.Column(2));
        var grass = man.Position;
        // All but the bottom cell are daubed; with that gap right above the grass the man must not
        // move.
        Daub(card, BCCDAF.Nst_Auto, column.SkipLast(1));
        Driver.Wait(1);
        Assert.Equal(grass, man.Position);

        Daub(card, BCCDAF.Nst_Auto, column);
        Driver.Wait(1);
        // The bottom daub closes the gap, and he passes all the way to the top cell at once.
        AssertOn(man, column[CardGeometry.TopRow]);
    });

    [Fact]
    public void TheBalloonsFlyOnlyForTheThemesOwnWin() => Fresh.Run(() =>
    {
        var card = OpenCard("FlyToBlueSky");
        var balloon = card.Node["Contaner/FreeMoveRange/Balloons"][0];
        var column = card.PanelData.Column(0);
        // The cell gets its power before it is daubed, so this single daub wins without the
        // theme's rule.
        column[CardGeometry.TopRow].ItemType.Type = ItemType.BingoTool;
        Daub(card, BCCDAF.Nst_Auto, column[CardGeometry.TopRow]);
        Driver.Wait(1.5f);
        Assert.Single(card.Node.Children, IsBanner);
        Assert.True(card.Node["Line"][0].Active);

        // The second card has had no daubs from this test, so its full column wins by the theme's
        // own rule.
        var fresh = Bot.Round!.PanelCtrls[1];
        var start = fresh.Node["Contaner/FreeMoveRange/Balloons"][0].Position;
        Daub(fresh, BCCDAF.Nst_Auto, fresh.PanelData.Column(3));
        Driver.Wait(3);
        Assert.DoesNotContain(fresh.Node.Children, IsBanner);
        // After three seconds neither line nor banner may show; the banner is due by five, with
        // the balloon over 400 units higher.
        Assert.False(fresh.Node["Line"][3].Active);
        Driver.Wait(2);
        Assert.Single(fresh.Node.Children, IsBanner);
        Assert.True(fresh.Node["Contaner/FreeMoveRange/Balloons"][0].Position.Y > start.Y + 400);
    });

    private static bool IsBanner(Node child) => child is { Name: "BingoEffect", Active: true };
}
