/*
 * Plays themed bingo cards in a running game and checks what their nodes show at chosen moments:
 * positions, active flags, scales and playing clips. Each test opens a card, daubs cells, lets
 * game time pass with Driver.Wait or Driver.Until, and then reads the nodes. The waits belong to
 * the checks, because the state looked at may hold for only part of an animation, so a changed
 * delay in the game can move a check out of its window. CellWith and IsBeside pick the cells, by
 * role and by grid distance.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Screens.Round.Tools;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;

namespace Pellora.Tests.Game.Bingo.Views;

/// <summary>What themed cards show a player but which decides nothing: pauses, pips, blows and clips.</summary>
public sealed class ThemeMomentTests
{
    [Fact]
    public void TheImpSetsOffBeforeATrapHoldsItForAWhile() => Fresh.Run(() =>
    {
        var card = DuelTests.OpenCard("EvilIsland");
        var imp = card.Node["EvilContaner/Evil"];
        var (start, trap) = (CellWith(card, Roles.EvilIsland.Start), CellWith(card, Roles.EvilIsland.Power));
        // The imp needs an open cell to walk to, so a cell without a role, next to the start, is
        // daubed together with the trap before the start is.
        var step = card.PanelData.AllNodes.First(cell =>
            !cell.HasRole && cell.VertIndex > CardGeometry.TopRow && IsBeside(cell, start));
        DuelTests.Daub(card, BCCDAF.Nst_Auto, trap, step);
        Driver.Wait(2);

        // The trap was sprung before the imp appeared, so it drains the imp as it sets off on its walk.
        DuelTests.Daub(card, BCCDAF.Nst_Auto, start);
        Driver.Until(() => imp.Active, seconds: 3);
        var appeared = imp.Position;
        Driver.Wait(0.15f);
        var held = imp.Position;
        Assert.True(Vec2.Distance(appeared, held) > 1, "the imp stood still at once, before the trap's flash");
        // The hold is measured from 0.15 s after the imp appeared: 1.3 s later it must be within
        // 0.01 of the same place. One more second then has to bring it onto the player's cell.
        Driver.Wait(1.3f);
        Assert.InRange(Vec2.Distance(held, imp.Position), 0, 0.01f);
        Driver.Wait(1);
        DuelTests.AssertOn(imp, card.PanelData.Token.Player!);
    });

    [Fact]
    public void TheCannonsPipsAreAllOutAfterAShotEvenForADaubMadeInItsFlight() => Fresh.Run(() =>
    {
        var card = DuelTests.OpenCard("FireCannon");
        var pips = card.Node["CollectPart/ShellStage/Power"].Children;

        // After the free centre, the second daub fires, and the third is shown while the shell is in the air.
        DuelTests.Daub(card, BCCDAF.Nst_Auto, card.PanelData.AllNodes.Undaubed().Take(2));
        Driver.Wait(0.3f);
        DuelTests.Daub(card, BCCDAF.Nst_Auto, card.PanelData.AllNodes.Undaubed()[0]);
        Driver.Wait(4);
        Assert.DoesNotContain(pips, pip => pip.Active);

        DuelTests.Daub(card, BCCDAF.Nst_Auto, card.PanelData.AllNodes.Undaubed()[0]);
        Driver.Wait(2);
        // One more daub lights two pips, so the daub made during the flight still counted towards
        // the next shot although its own pip was put out: 1 + 1 = 2 of 3.
        Assert.Equal([true, true, false], pips.Select(pip => pip.Active));
    });

    [Fact]
    public void AMarkDaubedAfterTheKnockOutIsStillABlow() => Fresh.Run(() =>
    {
        var card = DuelTests.OpenCard("Colosseum");
        var marks = card.Node["TempContaner"];
        var knockOut = card.PanelData.AllNodes.Where(cell => cell.Role == Roles.Colosseum.Man).ToList();
        DuelTests.Daub(card, BCCDAF.Nst_Auto, knockOut);
        Driver.Wait(8);
        Assert.Equal(PanelSate.BingoRight, card.PanelData.PanelSate);
        var hearts = card.Node["AttackPart/Mask/Man/Hp"].Children;
        Assert.All(hearts, heart => Assert.True(heart.Active));

        var paw = card.PanelData.AllNodes.First(cell => cell.Role == Roles.Colosseum.Bear);
        // The engine's result has to be handed on to the card, which shows the blow only from
        // that.
        var late = Bot.Round!.Engine.DoSelectNode(card.PanelData, paw, BCCDAF.Nst_Tools);
        card.DoSelectRightNode(late);
        Driver.Until(() => marks.Children.Any(mark => mark is { Name: "BearMark", Active: true }), seconds: 2);
        Driver.Wait(4);
        // All three hearts were active before the late paw, so the blow takes exactly one, the
        // last.
        Assert.Equal([true, true, false], hearts.Select(heart => heart.Active));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void ACollectedItemGrowsToItsFullSizeBeforeItFloatsOff(int cards) => Fresh.Run(() =>
    {
        Sitting.StartGame(Shortcuts.NoTutorial);
        Shortcuts.Season();
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        Shortcuts.OpenRound(Shortcuts.Level("1"), cards);
        Driver.Until(() => Bot.Round?.Engine.GameState == BingoGameState.PlayIng);
        CallNumberManager.I.Stop();
        Driver.Wait(2);

        var card = Bot.Round!.PanelCtrls[0];
        // The cell must be undaubed and without an icon, because the test plants its own item
        // there, both in the cell's data and in its view, before daubing it.
        var cell = card.Grid.AllNodes.First(cell => !cell.NodeData.IsDaubed && cell.typeIcon is null);
        cell.NodeData.ItemType.Type = ItemType.Box;
        var icon = cell.typeIcon = BingoTovaliToolUICtrl.I!.SpawnFlyIcon(ItemType.Box, cell.NodeObj.Position);
        CellIcons.LayUnderNumber(icon, cell);
        var largest = 0f;
        DuelTests.Daub(card, BCCDAF.Nst_Auto, cell.NodeData);
        Driver.Until(() =>
        {
            // The scale is sampled at each poll, as the peak is gone by the time the icon is
            // inactive and the wait ends.
            largest = Math.Max(largest, icon.Scale.X);
            return icon.Parent == cell.NodeObj && !icon.Active;
        }, seconds: 5);
        // Two decimals leave room for a poll that just misses the peak: 1.196 still passes, 1.19
        // does not.
        Assert.Equal(1.2f, largest, precision: 2);
    });

    [Fact]
    public void TheLotusBloomsAtTheDoorThatTheMonkReaches() => Fresh.Run(() =>
    {
        var card = DuelTests.OpenCard("BingoAngkor");
        var lotus = card.Node["WhiteLotus"].Get<ClipPlayer>();
        DuelTests.Daub(card, BCCDAF.Nst_Auto, card.PanelData.AllNodes);
        // The clip's name is checked as well as IsPlaying, so another clip on the same node does
        // not end the wait.
        Driver.Until(() => lotus is { IsPlaying: true, Current.Name: "Bloom" }, seconds: 20);
    });

    [Fact]
    public void EveryGermOfAWaveWobblesAsItCrawls() => Fresh.Run(() =>
    {
        var card = DuelTests.OpenCard("Virus");
        // The list has to be made now. Germs is lazy, so without ToList it would run again after
        // the calls, include the new germs, and leave Except with nothing.
        var earlier = Germs(card).ToList();
        for (var call = 0; call < BingoTovliPanel.CallsPerVirusWave; call++)
            card.DoCallNumberThing(1);
        Driver.Wait(0.1f);

        var wave = Germs(card).Except(earlier).ToList();
        // Assert.All passes on an empty list, so the wave must first be shown to exist.
        Assert.NotEmpty(wave);
        Assert.All(wave, germ => Assert.True(germ.Get<ClipPlayer>().IsPlaying, "a germ crawls without wobbling"));

        static IEnumerable<Node> Germs(BingoPanelBaseCtrl card) =>
            card.Grid.AllNodes.SelectMany(cell => cell.NodeObj.Children).Where(child => child.Name == "Germ");
    });

    private static BingoNode CellWith(BingoPanelBaseCtrl card, int role) =>
        card.PanelData.AllNodes.First(cell => cell.Role == role);

    /// <summary>
    /// Adds the column and row distances: (2,3) and (2,4) give 1 and are beside each other, while a
    /// diagonal neighbour gives 2 and the cell itself 0.
    /// </summary>
    private static bool IsBeside(BingoNode one, BingoNode other) =>
        Math.Abs(one.HoriIndex - other.HoriIndex) + Math.Abs(one.VertIndex - other.VertIndex) == 1;
}
