using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Benchmarks;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;
using SkiaSharp;

namespace Pellora.Tests.Playtest;

/// <summary>How the window benchmark tells the screens of its route apart, on pictures of the headless game.</summary>
public class WindowRouteTests
{
    /// <summary>
    /// The summary's Continue is as green as some cards' cells can be, so its board alone must tell it from a round:
    /// a picture early in a six-card round of every level and one later, against the summary of the first themed
    /// level, which must be known on other levels too.
    /// </summary>
    [Fact]
    public void TheSummaryIsKnownOnOtherLevelsAndNoRoundShowsItsBoard()
    {
        var mistaken = Fresh.Run(() =>
        {
            const int LevelsBetweenSummaries = 10;
            Sitting.StartGame(Shortcuts.NoTutorial);
            Bot.SettleOn(UITypeDefine.LevelMapUI);
            Shortcuts.Season();
            var levels = Shortcuts.Levels;
            Shortcuts.OpenRound(levels[WindowRoute.FirstLevel - 1], cards: 6, autoDaub: true);
            Bot.PlayRound();
            Bot.WatchSummary();
            var summary = WindowRoute.LookAtSummary();

            List<string> mistaken = [];
            foreach (var level in levels)
            {
                Shortcuts.OpenRound(level, cards: 6, autoDaub: true);
                foreach (var call in (int[])[3, 18])
                {
                    PlayUntilCall(call);
                    if (Sees(summary.PanelIsShown))
                        mistaken.Add($"the summary's board in a round of {level.LevelType} at call {call}");
                }

                if (level.Level % LevelsBetweenSummaries != 0)
                    continue;
                Bot.PlayRound();
                Bot.WatchSummary();
                Driver.Wait(1);
                if (!Sees(summary.IsShown))
                    mistaken.Add($"the summary of {level.LevelType} was not known");
            }

            return mistaken;
        });

        Assert.True(mistaken.Count == 0, string.Join("\n", mistaken));

        // A round that has not begun yet is neither playing nor over.
        static void PlayUntilCall(int call) => Bot.PlayRound(stopWhen: () =>
            Bot.Round!.Engine.GameState is not (BingoGameState.None or BingoGameState.Init) and var state
            && (CallNumberManager.I.AleryCallNumbers.Count >= call || state != BingoGameState.PlayIng));

        static bool Sees(Func<Func<Landmark, bool>, bool> shown)
        {
            using var picture = SKBitmap.Decode(Renderer.Capture());
            return shown(landmark => landmark.Matches(Landmark.MeanAround(landmark.Point, picture)));
        }
    }

    /// <summary>
    /// A round in the window may fill the level's puzzle where the route's rounds did not, as their pieces fall:
    /// the route knows the box of the puzzle's prize all the same, which its two rounds on this seed never show.
    /// </summary>
    [Fact]
    public void TheRouteKnowsTheBoxOfAPuzzlesPrizeThatItsOwnRoundsDidNotShow()
    {
        var popups = Fresh.Run(() =>
        {
            Sitting.StartGame(Shortcuts.NoTutorial);
            return WindowRoute.Walk(TimeSpan.Zero, () => { }).Popups.Select(popup => popup.Control.Name).ToList();
        }, startUtc: DateTime.UtcNow);

        Assert.Contains("\"Ok\" on TipManagerUI", popups);
    }
}
