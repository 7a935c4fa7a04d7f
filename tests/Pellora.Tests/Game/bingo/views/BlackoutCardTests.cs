/*
 * Checks that a card's view catches up with an engine that is already ahead of it. Daub acts on
 * the engine and returns a result; Show later hands such results to the view, in the order given,
 * and waits for it to settle. AssertShowsItsDaubs then compares the view with the card's data.
 */
namespace Pellora.Tests.Bingo.Views;

/// <summary>The cards won by a blackout, where the engine has run ahead of what they show.</summary>
public sealed class BlackoutCardTests
{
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
            // Flipped between the daub and its showing: the tower must still daub its whole
            // column, whichever way the switch went.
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
            // Each Daub marks its cell at once, so Undaubed()[0] is a different cell every time.
            // ToList finishes all three before any is shown.
            var daubs = Enumerable.Range(0, 3).Select(_ => Daub(card.PanelData.AllNodes.Undaubed()[0])).ToList();
            Assert.NotEmpty(daubs[1].ChainedDaubs);
            // The result that carries the chain goes first, ahead of the daub made before it.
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
        // The free centre is daubed already, so this result is a refusal. It is then added to the
        // end of the bomb's chain.
        var refused = Daub(card.PanelData.Centre);
        daub.AddData(ZVPCD.SelectResultChilds, daub.ChainedDaubs.Append(refused).ToList());
        Show(card, daub);

        AssertShowsItsDaubs(card);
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
        Shortcuts.OpenRound(Shortcuts.Level(theme), cards: 2);
        Driver.Until(() => Bot.Round!.Engine.GameState == BingoGameState.PlayIng);
        // Stopped so that no called number changes the card during the test.
        CallNumberManager.I.Stop();
        Driver.Wait(SettleSeconds);
        return Bot.Round!.PanelCtrls[0];
    }

    private static NodeSelectResult Daub(BingoNode cell) => Bot.Round!.Engine.DoSelectNode(cell.Panel, cell, BCCDAF.Nst_Auto);

    private static void Show(BingoPanelBaseCtrl card, params List<NodeSelectResult> daubs)
    {
        daubs.ForEach(card.DoSelectRightNode);
        Driver.Wait(SettleSeconds);
    }

    private static void AssertShowsItsDaubs(BingoPanelBaseCtrl card)
    {
        // A cell's number must be hidden exactly when the cell is daubed.
        Assert.All(card.Grid.AllNodes, cell => Assert.Equal(cell.NodeData.IsDaubed, !cell.numberText!.Active));
        var daubed = card.PanelData.AllNodes.Count(cell => cell.IsDaubed);
        Assert.Equal($"{daubed}/25", card.Node.Get<Label>("Meter/Counter/Text").Text);
    }
}
