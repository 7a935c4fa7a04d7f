/*
 * Checks that the xp text flying up from a daub hides no number, first in a played round and then
 * in the demonstration of a new level. Both tests use Driver.Until as a frame-by-frame probe: its
 * condition finds the active FlyTipText nodes, asserts on their heights and returns true once
 * enough has been seen. Extent turns a text into a bottom and top on the screen, with Y growing
 * upwards.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Screens.NewTheme;
using Pellora.Game.Screens.Rules;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;
using Pellora.Tests.Game.Screens.LevelMap;

namespace Pellora.Tests.Game.Bingo.Views;

/// <summary>The text that a daub's reward shows over the card, which must leave every number readable.</summary>
public sealed class RewardTextTests
{
    private const int LassoLevel = 11;

    [Theory]
    [InlineData("ClassicBingo", 2)]
    [InlineData("ClassicBingo", 6)]
    [InlineData("SlotsBingo", 6)]
    public void TheXpOfADaubRisesBetweenItsNumberAndTheOneAbove(string theme, int cards) => Fresh.Run(() =>
    {
        Sitting.StartGame(Shortcuts.NoTutorial);
        Shortcuts.Season();
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        Shortcuts.Stock();
        Shortcuts.OpenRound(Shortcuts.Level(theme), cards);
        Driver.Until(() => Bot.Round?.Engine.GameState == BingoGameState.PlayIng);
        // Number calling stops before the daub, so that the round's own calls do not add texts of
        // their own.
        CallNumberManager.I.Stop();
        Driver.Wait(2);

        var card = Bot.Round!.PanelCtrls[0];
        // Row numbers grow downwards, so row 2 lies directly above row 3 in the first column.
        var (cell, above) = (CellAt(card, row: 3), CellAt(card, row: 2));
        DuelTests.Daub(card, BCCDAF.Nst_Auto, cell.NodeData);
        var frames = 0;
        Driver.Until(() =>
        {
            var texts = card.Node.Children.Where(child => child is { Name: "FlyTipText", Active: true }).ToList();
            foreach (var (bottom, top) in texts.Select(Extent))
            {
                frames++;
                Assert.True(bottom >= Extent(cell.numberText!).Top, $"the xp covers its number in frame {frames}");
                Assert.True(
                    top <= Extent(above.numberText!).Bottom, $"the xp covers the number above in frame {frames}");
            }
            // Done once a text has been seen and is gone; without the frame count, the wait would
            // end before the first text appears.
            return frames > 0 && texts.Count == 0;
        }, seconds: 5);
    });

    [Fact]
    public void TheXpInTheNewLevelsDemonstrationStaysInsideItsCellAboveTheNumber() => Fresh.Run(() =>
    {
        MapVisit.BeginAtBets();
        NewThemeOpenUICtrl.Show(1, LassoLevel, _ => { });
        var shown = 0;
        Driver.Until(() =>
        {
            var card = BingoTovaliRuleUICtrl.I?.PanelCtrls.FirstOrDefault();
            // Until the demonstration has a card there are no texts, and the probe simply runs
            // again.
            var texts = card?.Node.Children.Where(child => child is { Name: "FlyTipText", Active: true }) ?? [];
            foreach (var text in texts)
            {
                shown++;
                var (bottom, top) = Extent(text);
                var x = Driver.CentreOf(text).X;
                // Single demands that the middle of the text lies in exactly one cell, and throws
                // if it lies in none or in two.
                var cell = card!.Grid.AllNodes.Single(cell => Spans(cell.NodeObj, x, (bottom + top) / 2));
                var cellTop = cell.NodeObj.WorldCorners().Max(corner => corner.Y);
                Assert.True(top <= cellTop, $"+xp leaves its cell by {top - cellTop}");
                // A cell whose number is hidden or blank has nothing to cover, so only the upper
                // edge is checked there.
                if (cell.numberText is { ActiveInHierarchy: true } number && number.Get<Label>().Text.Length > 0)
                    Assert.True(bottom >= Extent(number).Top, "+xp covers its number");
            }

            // Counts texts, not frames: two visible in one frame add two.
            return shown > 30;
        }, seconds: 10);
    });

    /// <summary>
    /// Tests against the upright box around the tile's corners, edges included.
    /// </summary>
    private static bool Spans(Node tile, float x, float y)
    {
        var corners = tile.WorldCorners();
        return x >= corners.Min(corner => corner.X) && x <= corners.Max(corner => corner.X)
            && y >= corners.Min(corner => corner.Y) && y <= corners.Max(corner => corner.Y);
    }

    private static BingoGridNode CellAt(BingoPanelBaseCtrl card, int row) =>
        card.BingoNodeToGridNode(card.PanelData.AllNodes.First(cell => (cell.HoriIndex, cell.VertIndex) == (0, row)));

    /// <summary>The height of a text's letters on the screen, taken as its font size.</summary>
    private static (float Bottom, float Top) Extent(Node text)
    {
        var label = text.GetComponentsInChildren<Label>().Single();
        // A font size of 40 at a world scale of 0.5 gives a half height of 10, so a centre at 100
        // spans 90 to 110.
        var (middle, half) = (Driver.CentreOf(label.Node).Y, label.FontSize * label.Node.WorldScale.Y / 2);
        return (middle - half, middle + half);
    }
}
