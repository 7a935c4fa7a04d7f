/*
 * Checks that a card's view catches up with an engine that has already decided a daub and its
 * chain. A test opens a round, silences the caller, daubs through the engine and only later passes
 * the results to the view, sometimes late or out of order. After a settling wait it compares what
 * the cells and the meter show with the card's data. Daub changes the engine's side and Show the
 * view's, so the gap between the two calls is what is being tested.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;

namespace Pellora.Tests.Game.Bingo.Views;

/// <summary>
/// The cards whose daubs set off more daubs, most won by a blackout, where the engine runs ahead of the view.
/// </summary>
public sealed class BlackoutCardTests
{
    /// <summary>
    /// Game time allowed for opening a card and for its effects to finish; a check made sooner
    /// could catch a chain half shown.
    /// </summary>
    private const float SettleSeconds = 8;

    [Fact]
    public void ATowerDaubsItsColumnWhenAutoDaubIsSwitchedBeforeItIsShown() => Fresh.Run(() =>
    {
        StartGame();
        foreach (var wasOn in new[] { true, false })
        {
            var card = OpenQuietCard("Pyramid");
            var tower = card.PanelData.AllNodes.First(cell => cell.HasRole);
            Bot.Round!.Engine.SetIsAutoSelect(wasOn);
            var daub = Daub(tower);
            // The setting is turned round between the daub and its showing. Whether it was on for
            // the engine or only for the view, the tower's column must end up daubed.
            Bot.Round.Engine.SetIsAutoSelect(!wasOn);
            Show(card, daub);

            Assert.True(card.PanelData.Column(tower.HoriIndex).AllDaubed());
            AssertShowsItsDaubs(card);
        }
    });

    [Fact]
    public void ChargedCardsShowTheirChainsWhateverOrderTheDaubsArriveIn() => Fresh.Run(() =>
    {
        StartGame();
        foreach (var theme in new[] { "FireCannon", "WorldTree" })
        {
            // After the free centre, the second of these completes a charge.
            var card = OpenQuietCard(theme);
            // The first undaubed cell is looked up anew for each daub, so cells taken by a chain
            // are passed over. ToList makes the engine finish all three before the view hears of
            // any.
            var daubs = Enumerable.Range(0, 3).Select(_ => Daub(card.PanelData.AllNodes.Undaubed()[0])).ToList();
            Assert.NotEmpty(daubs[1].ChainedDaubs);
            // The charged daub is shown before the one that came first in the engine.
            Show(card, daubs[1], daubs[0], daubs[2]);

            AssertShowsItsDaubs(card);
        }
    });

    [Fact]
    public void ABombSkipsARefusedDaubOfItsChain() => Fresh.Run(() =>
    {
        StartGame();
        var card = OpenQuietCard("BingoBomb");
        var daub = Daub(card.PanelData.AllNodes.First(cell => cell.HasRole));
        // The free centre is daubed already, so the engine refuses this and gives a result that
        // can be slipped into the bomb's chain.
        var refused = Daub(card.PanelData.Centre);
        daub.AddData(ZVPCD.SelectResultChilds, daub.ChainedDaubs.Append(refused).ToList());
        Show(card, daub);

        AssertShowsItsDaubs(card);
    });

    [Fact]
    public void APowerUpShowsOnlyTheDaubsThatTheEngineTook() => Fresh.Run(() =>
    {
        StartGame();
        var card = OpenQuietCard("BingoBomb");

        // The power-up's second cell is one that its first, a bomb, has blown up already.
        var bomb = Daub(card.PanelData.AllNodes.First(cell => cell.HasRole), BCCDAF.Nst_Tools);
        var blown = bomb.ChainedDaubs.First(daub => daub.IsSelectRight).Node;
        var use = new UsePowerParm { Item = ToolsItem.Get(ItemType.AutoSelect2), Nodes = [bomb.Node, blown] };
        var refused = Daub(blown, BCCDAF.Nst_Tools);
        use.AddData(BingoPCD.UsePowerResults, new List<CTuple<BingoNode, NodeSelectResult>>
        {
            CTuple.Create(bomb.Node, bomb),
            CTuple.Create(blown, refused),
        });
        // The results go out in the message that announces a power-up, not through Show, so the
        // view has to sort out the refused one itself.
        MessageManger.SendMessage(BingoGameEvent.UsePowers, use);
        Driver.Wait(SettleSeconds);

        AssertShowsItsDaubs(card);
    });

    [Fact]
    public void TargetsDaubedTogetherThrowALassoEachAndACaughtBingoToolWins() => Fresh.Run(() =>
    {
        StartGame();
        var card = OpenQuietCard("Cowboy");
        // A power-up daubs both targets at once, and the first catch wins the card.
        foreach (var cell in card.PanelData.AllNodes.Where(cell => !cell.HasRole && !cell.IsDaubed))
            cell.ChangeItemType(ToolsItem.Get(ItemType.BingoTool));
        // The tools were put on the plain cells beforehand, so whichever of them a catch daubs
        // will win the card. ConvertAll below then daubs both targets before either is shown.
        var targets = card.PanelData.AllNodes.Where(cell => cell.HasRole).Undaubed().Take(2).ToList();
        Show(card, targets.ConvertAll(target => Daub(target, BCCDAF.Nst_Tools)));

        var lassos = card.Node["CollectPart/Content/LassosList"].Children;
        Assert.Equal([true, true, false, false, false], lassos.Select(lasso => lasso["NumberBack"].Active));
        Assert.Equal("2/5", card.Node.Get<Label>("CollectPart/Content/CollectInfo/CollectCount").Text);
        // Two catches were shown, but the card was won once, so only one bingo effect may be on.
        Assert.Single(card.Node.Children, child => child is { Name: "BingoEffect", Active: true });
        AssertShowsItsDaubs(card, hasMeter: false);
    });

    [Theory]
    [InlineData("TheFirefly")]
    [InlineData("Pyramid")]
    public void AMarkThatMeltsAwayLeavesItsCell(string theme) => Fresh.Run(() =>
    {
        StartGame();
        var card = OpenQuietCard(theme);
        var cell = card.Grid.AllNodes.First(cell => !cell.NodeData.HasRole && !cell.NodeData.IsDaubed);
        var mark = cell.selected!;
        var fullest = 0f;
        // The mark is gone by the time Show returns, so its size is sampled at every step to prove
        // that it did appear. The handler is taken off before the assertions, so a failing one
        // cannot leave it attached.
        Driver.Stepped += Measure;

        Show(card, Daub(cell.NodeData));

        Driver.Stepped -= Measure;
        Assert.True(fullest >= 1, $"the mark grew to {fullest} of its size");
        Assert.False(mark.Active, $"the mark is still on at a scale of {mark.Scale}");

        // A mark that is switched off counts as 0, whatever scale it was left with.
        void Measure() => fullest = Math.Max(fullest, mark.Active ? mark.Scale.X : 0);
    });

    private static void StartGame()
    {
        Sitting.StartGame(Shortcuts.NoTutorial);
        Shortcuts.Season();
        Shortcuts.Stock();
        Bot.SettleOn(UITypeDefine.LevelMapUI);
    }

    /// <summary>The first card of a round in play whose caller is silent.</summary>
    private static BingoPanelBaseCtrl OpenQuietCard(string theme)
    {
        // The second card keeps the round open when the first is decided.
        Shortcuts.OpenRound(Shortcuts.Level(theme), cards: 2);
        Driver.Until(() => Bot.Round!.Engine.GameState == BingoGameState.PlayIng);
        // Without calls, only the test's own daubs can change the card. The caller is stopped once
        // play has begun, and the wait then lets the opening finish.
        CallNumberManager.I.Stop();
        Driver.Wait(SettleSeconds);
        return Bot.Round!.PanelCtrls[0];
    }

    private static NodeSelectResult Daub(BingoNode cell) => Daub(cell, BCCDAF.Nst_Auto);

    private static NodeSelectResult Daub(BingoNode cell, int source) =>
        Bot.Round!.Engine.DoSelectNode(cell.Panel, cell, source);

    private static void Show(BingoPanelBaseCtrl card, params List<NodeSelectResult> daubs)
    {
        daubs.ForEach(card.DoSelectRightNode);
        Driver.Wait(SettleSeconds);
    }

    private static void AssertShowsItsDaubs(BingoPanelBaseCtrl card, bool hasMeter = true)
    {
        // A cell's number is hidden exactly when the engine has it daubed, so this catches daubs
        // never shown as well as marks the engine knows nothing of.
        Assert.All(card.Grid.AllNodes, cell => Assert.Equal(cell.NodeData.IsDaubed, !cell.numberText!.Active));
        if (!hasMeter)
            return;

        var daubed = card.PanelData.AllNodes.Count(cell => cell.IsDaubed);
        Assert.Equal($"{daubed}/25", card.Node.Get<Label>("Meter/Counter/Text").Text);
    }
}
