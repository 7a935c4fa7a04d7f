/*
 * Plays one level from its map page to its summary and saves a picture at each stage. Two-card
 * rounds are repeated until a card wins; a separate six-card round then supplies the crowded
 * screen and the summary. The bot plays until a stop condition holds and leaves the round standing
 * there for the picture.
 */
using ExcelReadCode;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;

namespace Pellora.Playtest.Gallery;

/// <summary>
/// The pictures of one level, from its page on the map to a win and its summary. The first card must be planned to
/// win.
/// </summary>
public sealed class LevelPictures(GameLevelConfig level, string folder)
{
    // Some themes can spoil a planned win.
    private const int MostRounds = 8;
    private const float BallSettleSeconds = 0.35f;

    private static int Calls => CallNumberManager.I.AleryCallNumbers.Count;

    /// <summary>
    /// Null when no round is open as well as when no card has a bingo yet.
    /// </summary>
    private static BingoPanelBaseCtrl? Winner =>
        Bot.Round?.PanelCtrls.Find(card => card.PanelData?.BingoInfos.Count > 0);

    public void TakeAll()
    {
        Shortcuts.Stock();
        Shortcuts.Open(UITypeDefine.LevelMapUI, level);
        Take("1-map", afterSeconds: 1.5f);
        Shortcuts.Open(UITypeDefine.BetSelectUI, level);
        UIManager.I.OpenUI(UITypeDefine.BingoRuler);
        Take("2-rules", afterSeconds: 6.6f);
        Driver.Tap("BingoRuler/Content/Close");
        Take("2-bets", afterSeconds: 1);
        // The first round is played whatever state was left behind; more follow only while no card
        // has won, up to eight in all. Each one takes the start and play pictures again under the
        // same names.
        for (var round = 0; round < MostRounds && (round == 0 || Winner is null); round++)
            PlayToWin();
        Take("5-winning", afterSeconds: 1.3f);
        // Without a winner the test gives false, so the wait cannot be met by a round that was
        // lost.
        Driver.Until(() => Winner?.Node.Children.Any(Bot.IsBingoBanner) is true,
            what: $"the bingo on {level.LevelType}");
        Take("6-win", afterSeconds: 0.9f);

        Shortcuts.Stock(BingoPCD.AllPowers);
        Shortcuts.OpenRound(level, cards: 6, autoDaub: true);
        // Also stops if the round leaves play before its 16th call, so a short round does not hold
        // up the pictures.
        PlayUntilCall(16);
        Take("7-six-cards", BallSettleSeconds);
        // With no stop condition this returns once the round screen has closed, so the summary is
        // watched after it.
        Bot.PlayRound();
        Bot.WatchSummary();
        Take("8-summary", afterSeconds: 3);
    }

    // A round that has not begun yet is neither playing nor over.
    private static void PlayUntilCall(int call) => Bot.PlayRound(stopWhen: () =>
        Bot.Round!.Engine.GameState is not (BingoGameState.None or BingoGameState.Init) and var state
        && (Calls >= call || state != BingoGameState.PlayIng));

    /// <summary>
    /// Stops at the first call, then at 17 calls or an earlier win, then at the win. If the round
    /// closes without one, the last step returns with no winner and the caller's loop opens another
    /// round.
    /// </summary>
    private void PlayToWin()
    {
        Shortcuts.OpenRound(level, cards: 2);
        PlayUntilCall(1);
        Take("3-start", BallSettleSeconds);
        Bot.PlayRound(stopWhen: () => Calls >= 17 || Winner is not null);
        Take("4-play", BallSettleSeconds);
        Bot.PlayRound(stopWhen: () => Winner is not null);
    }

    private void Take(string moment, float afterSeconds)
    {
        Driver.Wait(afterSeconds);
        Driver.Shot(Path.Combine(folder, $"level-{level.Level:00}-{level.LevelType}-{moment}.png"));
    }
}
