namespace Pellora.Tests.Bingo.Views;

/// <summary>The end of a round where it meets a win still being shown.</summary>
public sealed class RoundEndTests
{
    [Theory]
    [InlineData(BCCDAF.GO_Player, 0)]
    [InlineData(BCCDAF.GO_Player, 1)]
    [InlineData(BCCDAF.GO_TimeOver, 0.5f)]
    public void AWinDecidedBeforeTheEndIsShownBeforeTheRoundCloses(int reason, float endAfter) => Fresh.Run(() =>
    {
        // With every other cell daubed, the monk walks the whole way up as soon as he is placed.
        var card = DuelTests.OpenCard("BingoAngkor");
        var monk = card.PanelData.AllNodes.First(cell => cell.Role == Roles.Angkor.Monk);
        DuelTests.Daub(card, BCCDAF.Nst_Auto, card.PanelData.AllNodes.Where(cell => cell != monk));
        Driver.Wait(4);
        DuelTests.Daub(card, BCCDAF.Nst_Auto, monk);
        Assert.True(card.PanelData.PanelSate == PanelSate.BingoRight);

        Driver.Wait(endAfter);
        Bot.Round!.DoGameOver(reason);
        var isShown = false;
        Driver.Until(() =>
        {
            isShown |= card.IsAlive() && card.Node.Children.Any(Bot.IsBingoBanner);
            return Bot.IsShowing(UITypeDefine.SummaryUI);
        });
        Assert.True(isShown, "the round closes before the monk's win is shown");
    });
}
