/*
 * Simulates a non-paying account over many days and measures how its gems come and go. Play runs
 * one PlayDay per day; that alternates CollectHourlyBonus with PlayRound while the stake is
 * affordable, and otherwise lets IdleUntil move the virtual clock on. Balances and open levels are
 * read live from the player's save, while the private totals grow round by round until
 * PrintSummary reads them. The game must already be running and able to settle on the map, since
 * each step starts and ends there.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.HourlyBonus;
using Pellora.Playtest.Driving;

namespace Pellora.Playtest.Playing;

/// <summary>
/// Plays a new account day after day as a player who never pays: it plays the newest open level, collects what the
/// game gives, and when it cannot afford a round it waits for the hourly bonus, or for the next morning.
/// </summary>
public sealed class Career(int cards, int bet, int roundsADay)
{
    private const float IdleStepSeconds = 10;

    private static readonly TimeSpan Morning = TimeSpan.FromHours(9);
    private static readonly TimeSpan Bedtime = TimeSpan.FromHours(23);

    /// <summary>
    /// Holds one entry per level opened, with the round count at that moment, so a round that opens
    /// two levels adds two equal entries.
    /// </summary>
    private readonly List<(int Day, int Round)> _openings = [];
    private int _rounds;
    private readonly List<int> _dryDays = [];
    private int _firstDryRound;
    private long _staked;
    private long _plannedGems;
    private long _bingoGems;
    private long _levelUpGems;
    private long _bonusGems;
    private long _startingGems;

    private int Stake => cards * bet;

    private static int LevelCount => Shortcuts.Levels.Count;

    private static int OpenLevels => PlayerGD.r.UnlockLevels.Count;

    /// <summary>
    /// Plays until every level is open or the days are over, and prints a line a round and a summary.
    /// </summary>
    public void Play(int days)
    {
        PlayerGOD.w.NumberCallSpeedIndex = BingoPCD.NumberCallSpeedValues.Length - 1;
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        _startingGems = PlayerGD.r.DiamonCount;
        var firstMorning = Clock.Now.Date;
        for (var day = 1; day <= days && OpenLevels < LevelCount; day++)
        {
            // Day 1 starts at whatever time the clock shows; day 3, say, starts at 9:00 two dates
            // after the first.
            if (day > 1)
                IdleUntil(firstMorning.AddDays(day - 1) + Morning);
            var played = PlayDay(day, firstMorning.AddDays(day - 1) + Bedtime);
            Console.WriteLine(
                $"day {day,2} ends: {played} rounds, {PlayerGD.r.DiamonCount} gems, {PlayerGD.r.CoinCount} coins, " +
                $"player level {PlayerGD.r.PlayerLevel}, {OpenLevels} levels open");
        }

        PrintSummary();
    }

    /// <summary>
    /// Returns the rounds played, which is below the daily quota when the next bonus would come
    /// after bedtime. Bedtime is compared only when gems run short, so an affordable round may
    /// still start later than that.
    /// </summary>
    private int PlayDay(int day, DateTime bedtime)
    {
        var played = 0;
        while (played < roundsADay)
        {
            CollectHourlyBonus();
            if (PlayerGD.r.DiamonCount >= Stake)
            {
                PlayRound(day);
                played++;
                continue;
            }

            // Days count from 1, so the 0 that an empty list gives never matches, and several dry
            // spells in one day are listed once.
            if (_dryDays.LastOrDefault() != day)
                _dryDays.Add(day);
            if (_firstDryRound == 0)
                _firstDryRound = _rounds;
            var nextBonus = PlayerGD.r.LGSBT + GameConfig.FreeBounsTime + TimeSpan.FromMinutes(1);
            if (nextBonus > bedtime)
                return played;
            IdleUntil(nextBonus);
        }

        return played;
    }

    private void PlayRound(int day)
    {
        var level = Shortcuts.Level($"{PlayerGD.r.UnlockLevels.Max()}");
        // Taken before the round, because both change during it and the differences are needed
        // afterwards.
        var (opened, gems) = (OpenLevels, PlayerGD.r.DiamonCount);
        Bot.ChooseLevel(level.Level);
        Bot.StartRound(cards, bet);

        // The rules shown with a new level have an engine of their own, which takes over as the last one.
        var engine = (BingoOrvoEngine)Bot.Round!.Engine;
        Bot.PlayRound();
        Bot.WatchSummary();
        Bot.GoHome();
        Driver.ThrowIfFailuresLogged();

        var planned = engine.PanelDatas.Sum(card => card.TargetBingoCount);
        var bingos = engine.GetNRR(ItemType.Bingo);
        var payout = engine.SummaryInfos[BingoPCD.SummaryRewardToPlayer];
        var xp = payout.GetRewardValue(ItemType.Xp);
        // The level-up entry is absent when the round raised no level, which counts as 0 gems.
        _levelUpGems += payout.GetData<SummaryInfo>(BingoPCD.PlayerLevelUpInfo)?.GetRewardValue(ItemType.Diamond) ?? 0;
        _rounds++;
        _staked += Stake;
        _plannedGems += planned * bet;
        _bingoGems += bingos * bet;
        // Runs once per newly opened level, after the round was counted, so the entry includes the
        // round that opened it.
        for (var open = opened; open < OpenLevels; open++)
            _openings.Add((day, _rounds));
        Console.WriteLine(
            $"day {day,2} {Clock.Now:HH:mm} round {_rounds,4}  level {level.Level,2} {level.Name,-16} " +
            $"bingos {bingos}/{planned} planned  xp {xp,4:+0}  gems {PlayerGD.r.DiamonCount - gems,4:+0;-0} " +
            $"= {PlayerGD.r.DiamonCount,5}  coins {PlayerGD.r.CoinCount,6}  " +
            $"player level {PlayerGD.r.PlayerLevel,2}  open {OpenLevels,2}");
    }

    private void CollectHourlyBonus()
    {
        if (!FreeBounsCtrl.GetTimeIsArrive() || FreeBounsCtrl.I.IfAlive() is not { } bonus)
            return;
        var gems = PlayerGD.r.DiamonCount;
        Driver.Tap(bonus.collectButton.Node);
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        // The balance is compared only after the map has settled, so the gain is whatever arrived
        // between the tap and then.
        if (PlayerGD.r.DiamonCount <= gems)
            throw new PlaytestException("The hourly bonus paid nothing.");
        _bonusGems += PlayerGD.r.DiamonCount - gems;
    }

    // Big steps of the virtual clock, so that the scheduler's calls, such as the midnight reset of the quests, run.
    private static void IdleUntil(DateTime localTime)
    {
        // The last step may pass the target by a little, since time moves in whole steps.
        while (Clock.Now < localTime)
            Driver.Host.Step(IdleStepSeconds);
        Bot.SettleOn(UITypeDefine.LevelMapUI);
    }

    private void PrintSummary()
    {
        // Openings at rounds 3, 7 and 7 give gaps of 3, 4 and 0.
        var gaps = _openings.Select((opening, i) => opening.Round - (i == 0 ? 0 : _openings[i - 1].Round));
        Console.WriteLine(_dryDays.Count == 0
            ? "never ran dry"
            : $"ran dry first after {_firstDryRound} rounds, on days {string.Join(' ', _dryDays)}");
        Console.WriteLine($"rounds between new levels: {string.Join(' ', gaps)}");
        Console.WriteLine(OpenLevels == LevelCount
            ? $"all {LevelCount} levels open on day {_openings[^1].Day}, after {_openings[^1].Round} rounds"
            : $"{OpenLevels} of {LevelCount} levels open after {_rounds} rounds");
        // Solves the balance for the sources not tracked: from 100 to 90 gems with 60 staked, 30
        // from bingos, 10 from level-ups and 5 from bonuses leaves 5.
        var others = PlayerGD.r.DiamonCount - _startingGems + _staked - _bingoGems - _levelUpGems - _bonusGems;
        Console.WriteLine(
            $"gems: {_staked} staked; won {_bingoGems} by bingos, {_levelUpGems} by level-ups, " +
            $"{_bonusGems} by hourly bonuses, {others} by quests, puzzles, boxes and cells");
        Console.WriteLine(
            $"planned bingos returned {Share(_plannedGems)} of the stake, bingos made {Share(_bingoGems)}");
    }

    /// <summary>
    /// Without a stake there is nothing to divide by, hence the dash; 45 of 60 staked gives 75.0 %.
    /// </summary>
    private string Share(long gems) => _staked == 0 ? "-" : $"{100.0 * gems / _staked:0.0} %";
}
