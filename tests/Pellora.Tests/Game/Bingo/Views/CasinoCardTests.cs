/*
 * Checks that what the slots and poker cards show agrees with what the engine has decided, even
 * when several daubs are presented at once. The daubs are made without a pause between them, so
 * their presentations overlap or queue; the tests then wait and read the reels, chips, banners and
 * cards from the node tree. Two tests open their card here with the caller left running, and the
 * spin order test borrows the opening from DuelTests, which stops it.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Widgets.Casino;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;

namespace Pellora.Tests.Game.Bingo.Views;

public class CasinoCardTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheJackpotIsAnnouncedOnceAndAfterItsSpinUnlessAPowerUpWins(bool onPowerUp) => Fresh.Run(() =>
    {
        var card = OpenCard("SlotsBingo");
        var slots = card.Grid.AllNodes.FindAll(cell => cell.NodeData.HasRole);
        // Only the last slot cell gets the bingo item, so the card is won by the power-up in the
        // same batch of daubs that completes the jackpot.
        if (onPowerUp)
            slots[^1].NodeData.ChangeItemType(ToolsItem.Get(ItemType.BingoTool));
        card.SelectNodes(slots, BCCDAF.Nst_Tools);

        // When the jackpot effect lights up, a power-up's win has its banner already, while a
        // plain jackpot has none yet. Four seconds later both cases must have exactly one, so the
        // jackpot may not add a second to the power-up's.
        Driver.Until(() => card.Node["SlotsMachine/Prefabs/Effects/Bingo"].Active);
        Assert.Equal(onPowerUp ? 1 : 0, Banners());
        Driver.Wait(4);
        Assert.Equal(1, Banners());
        // A reel has several items, and the one within one unit of height zero is the one at rest
        // in the window. Single fails if a reel stops between two items.
        Assert.All(card.Node["SlotsMachine/Reels"].Children, reel => Assert.Same(
            card.Node.Get<Image>("SlotsMachine/Prefabs/Icons/seven").Sprite,
            reel.Children.Single(item => item.Active && Math.Abs(item.LocalY) < 1).Get<Image>("Icon").Sprite));

        int Banners() => card.Node.Children.Count(child => child.Name == "BingoEffect");
    });

    [Fact]
    public void SpinsAreShownOneAfterTheOtherInTheOrderOfTheirDaubs() => Fresh.Run(() =>
    {
        var card = DuelTests.OpenCard("SlotsBingo");
        var chips = card.Node["TempContaner"].Children;
        // Two short of the full count, so the first of the two daubs below gives an ordinary spin
        // and the second one the jackpot.
        card.PanelData.Collected = ItemCounts.SlotsBingo - 2;
        // ToList runs both daubs at once, each decided by the engine and handed to the view before
        // the next. No time passes between them, so the second spin must wait for the first.
        var spins = card.PanelData.AllNodes.Where(cell => cell.HasRole && !cell.IsDaubed).Take(2).Select(cell =>
        {
            var result = Bot.Round!.Engine.DoSelectNode(card.PanelData, cell, BCCDAF.Nst_Auto);
            card.DoSelectRightNode(result);
            return result.SlotSpin!;
        }).ToList();

        // The second chip, the jackpot's, waits on its cell while the first one's spin is shown.
        Driver.Until(() => chips.Count(chip => chip.Active) == 1);
        Driver.Wait(1.6f);
        Assert.Equal(spins[0].Reels, Shown());
        Assert.Single(chips, chip => chip.Active);
        Assert.DoesNotContain(card.Node.Children, Bot.IsBingoBanner);

        Driver.Until(() => !chips.Any(chip => chip.Active));
        Driver.Wait(1.6f);
        Assert.Equal([1, 1, 1], Shown());
        Driver.Wait(3);
        Assert.Single(card.Node.Children, Bot.IsBingoBanner);

        // Turns the sprite at rest on each reel into its place in the icon list, counted from one
        // as the engine's reels are: the first icon reads 1, and a sprite missing from the list
        // would read 0.
        IEnumerable<int> Shown()
        {
            var icons = card.Node["SlotsMachine/Prefabs/Icons"].Children
                .Select(icon => icon.Get<Image>().Sprite)
                .ToList();
            return card.Node["SlotsMachine/Reels"].Children.Select(reel => 1 + icons.IndexOf(
                reel.Children.Single(item => item.Active && Math.Abs(item.LocalY) < 1).Get<Image>("Icon").Sprite));
        }
    });

    [Fact]
    public void ThePokerHandEndsAsTheRuleHasItThoughAPowerUpsCardsComeLate() => Fresh.Run(() =>
    {
        var card = OpenCard("PokerBingo");
        card.PanelData.SystemHand = card.PanelData.SystemHand! with { RankSum = 99 };
        var cells =
            card.Grid.AllNodes.Where(cell => cell.NodeData.HasRole).OrderBy(cell => cell.NodeData.Role).ToList();
        cells.ForEach(cell => cell.NodeData.ChangeItemType(new ToolsItem()));
        // Three batches go in with no wait between them. With twelve cells they would be places 0
        // to 4, then 9 to 11, then 5 to 8, so rocket cards can arrive before those of the slower
        // power-up.
        card.SelectNodes(cells[..5], BCCDAF.Nst_Tools);
        card.SelectNodes(cells[^3..], BCCDAF.Nst_Rocket);
        card.SelectNodes(cells[5..9], BCCDAF.Nst_Rocket);
        Driver.Wait(3);

        // The engine's hand is the measure: each place must hold exactly one card, in the hand's
        // order, and the label must show the sum of the same ranks.
        var hand = card.PanelData.PlayerHand;
        var places = card.Node["PlayerPokers/PokerList"].Children;
        Assert.Equal(hand.Select(PlayingCardArt.Face),
            places.Select(place => Assert.Single(place.Children).Get<Image>().Sprite));
        Assert.Equal($"{hand.Sum(BingoTovliPanel.RankOf)}",
            card.Node.Get<Label>("PlayerPokers/Number/NumberText").Text);
    });

    private static BingoPanelBaseCtrl OpenCard(string theme)
    {
        Sitting.StartGame(Shortcuts.NoTutorial);
        Shortcuts.PlanCards(1);
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        Shortcuts.OpenRound(Shortcuts.Level(theme), cards: 2);
        // Play goes on until each card of the round has a daub, and two more seconds let the
        // presentations under way move on.
        Bot.PlayRound(stopWhen: () =>
            Bot.Round!.Engine.PanelDatas.TrueForAll(card => card.AllNodes.Any(cell => cell.IsDaubed)));
        Driver.Wait(2);
        return Bot.Round!.PanelCtrls[0];
    }
}
