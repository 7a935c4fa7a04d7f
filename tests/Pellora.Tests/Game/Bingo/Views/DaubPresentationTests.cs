/*
 * Checks the bookkeeping of daub presentations through the failures that the driver collects. A
 * daub is decided by the engine and handed to the view, which must release the result when its
 * presentation ends; the tests release it again, or ask for a report while it is still running.
 * TakeFailures also empties the collection, so each check sees only what happened since the one
 * before.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;

namespace Pellora.Tests.Game.Bingo.Views;

/// <summary>Each daub's presentation is released by its view exactly once, and ends before its round closes.</summary>
public sealed class DaubPresentationTests
{
    [Theory]
    [InlineData("ClassicBingo")]
    [InlineData("Cowboy")]
    [InlineData("EvilIsland")]
    public void ASecondReleaseIsAFailure(string theme) => Fresh.Run(() =>
    {
        // The four seconds let the view make its own release, and the empty check proves that it
        // did so without a failure. The failure found later therefore comes from the extra release
        // alone.
        var (_, result) = Daub(theme);
        Driver.Wait(4);
        Assert.Empty(Driver.TakeFailures());

        SecondRelease.Of(result);

        Assert.Contains(Driver.TakeFailures(), failure => failure.Text.Contains("released a second time"));
    });

    [Fact]
    public void ADaubStillUnreleasedIsReportedAndADaubShownToItsEndIsNot() => Fresh.Run(() =>
    {
        // No time passes between the daub and the report, so the presentation is still unfinished.
        // The second daub gets four seconds, and its report must be silent.
        var (view, _) = Daub("ClassicBingo");
        view.ReportUnfinishedDaubs();
        Assert.Contains(Driver.TakeFailures(), failure => failure.Text.Contains("was never released"));

        Daub(view);
        Driver.Wait(4);
        view.ReportUnfinishedDaubs();
        Assert.Empty(Driver.TakeFailures());
    });

    /// <summary>Opens a round of the theme and daubs a cell of its first card, as the round screen would.</summary>
    private static (BingoPanelBaseCtrl View, NodeSelectResult Result) Daub(string theme)
    {
        Sitting.StartGame(Shortcuts.NoTutorial);
        Shortcuts.Season();
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        Shortcuts.OpenRound(Shortcuts.Level(theme), cards: 1);
        Driver.Until(() => Bot.Round?.Engine.GameState == BingoGameState.PlayIng);
        var view = Bot.Round!.PanelCtrls[0];
        return (view, Daub(view));
    }

    private static NodeSelectResult Daub(BingoPanelBaseCtrl view)
    {
        // A cell without a role keeps the theme's figures out of it, so that the daub has an
        // ordinary presentation.
        var cell = view.PanelData.AllNodes.First(cell => !cell.IsDaubed && !cell.HasRole);
        var result = Bot.Round!.Engine.DoSelectNode(view.PanelData, cell, BCCDAF.Nst_Tools);
        Assert.True(result.IsSelectRight);
        view.DoSelectRightNode(result);
        return result;
    }

    /// <summary>Does what a view that releases a daub twice would do.</summary>
    private abstract class SecondRelease : BingoTovaliSpecilPanelCtrl
    {
        /// <summary>
        /// Release is inherited, and deriving from the view's class is what lets the test call it.
        /// The class is abstract because it is never instantiated.
        /// </summary>
        public static void Of(NodeSelectResult result) => Release(result);
    }
}
