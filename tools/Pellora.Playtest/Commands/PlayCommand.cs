/*
 * Plays rounds through the bot in one of two ways, picked by --days. A positive number hands the
 * whole run to a Career, which takes the cards and the rounds a day but not --level or --rounds.
 * Otherwise the chosen levels are played in turn from the map, each round going through PlayOne,
 * which prints its line.
 */
using System.CommandLine;
using ExcelReadCode;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Shell.Player;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;

namespace Pellora.Playtest.Commands;

/// <summary>Lets the bot play from the map to the summary, and prints a line for each round.</summary>
public sealed class PlayCommand : PlaytestCommand
{
    private const int Bet = 2;

    private readonly Option<string> _level = new("--level")
    {
        Description = "A level's number or theme key, or \"all\".",
        HelpName = "N",
        DefaultValueFactory = _ => "1",
    };

    private readonly Option<int> _cards = Count("--cards", "Cards a round.", 2);
    private readonly Option<int> _rounds = Count("--rounds", "Rounds a level.", 1);

    private readonly Option<int> _days = Count(
        "--days",
        "Plays a new account for up to N virtual days instead, at bet 2 on the newest open level, until all are open.",
        0);

    private readonly Option<int> _roundsADay = Count("--rounds-a-day", "With --days, the rounds of a day at most.", 60);

    public PlayCommand() : base("play", "A bot plays from the map to the summary; one line per round.")
    {
        Add(_level);
        // The parser itself turns away other counts, such as 3, before a game is started.
        Add(_cards.AcceptOnlyFromAmong("1", "2", "4", "6"));
        Add(_rounds);
        Add(_days);
        Add(_roundsADay);
    }

    protected override void Run(ParseResult arguments, Sitting sitting)
    {
        // The default of 0, like a negative number, falls through to the play by level.
        if (arguments.GetValue(_days) is > 0 and var days)
            PlayCareer(arguments, sitting, days);
        else
            PlayLevels(arguments, sitting);
    }

    private void PlayCareer(ParseResult arguments, Sitting sitting, int days) => sitting.Play(
        () => new Career(arguments.GetValue(_cards), Bet, arguments.GetValue(_roundsADay)).Play(days),
        Shortcuts.NoTutorial);

    private void PlayLevels(ParseResult arguments, Sitting sitting) => sitting.Play(() =>
    {
        Shortcuts.Season();
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        var chosen = arguments.GetRequiredValue(_level);
        // Only the exact word "all" takes every level; anything else is looked up as a single one.
        foreach (var level in chosen == "all" ? Shortcuts.Levels : [Shortcuts.Level(chosen)])
        {
            Bot.ChooseLevel(level.Level);
            for (var round = 1; round <= arguments.GetValue(_rounds); round++)
            {
                PlayOne(level, arguments.GetValue(_cards));
                // This also follows the last round, so GoHome starts from the same place whatever
                // the number of rounds, and the next level can be chosen from the map.
                Bot.PlayAgain();
            }

            Bot.GoHome();
        }
    }, Shortcuts.NoTutorial);

    private static void PlayOne(GameLevelConfig level, int cards)
    {
        // Read before the round starts, so that what is spent on it counts too: 500 coins before
        // and 480 after print as -20, and no change as +0.
        var (coins, gems) = (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount);
        Bot.StartRound(cards, Bet);
        Bot.PlayRound();
        Bot.WatchSummary();
        // Comes before the line is printed, so a round in which the game logged a failure ends the
        // command without one.
        Driver.ThrowIfFailuresLogged();
        Console.WriteLine(
            $"level {level.Level,2} {level.Name,-16} cards {cards}  " +
            $"bingos {BingoEngine.LastEngine!.GetNRR(ItemType.Bingo)}  " +
            $"coins {PlayerGD.r.CoinCount - coins,5:+0;-0}  gems {PlayerGD.r.DiamonCount - gems,4:+0;-0}");
    }
}
