using ExcelReadCode;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;

namespace Pellora.Playtest.Playing;

/// <summary>
/// Plays one round of a level as a restless player: daubs, wrong taps, power-ups, the menu and its switches, the
/// offers and their purchase sheet, page turns and End, at random moments and now and then aimed at the frame of a
/// call or of a daub. Then it checks what the round showed and paid against what the engine recorded.
/// </summary>
public sealed class RoundTrial
{
    private const float LongestRoundSeconds = 600;
    private const float LongestPauseSeconds = 4;
    private const float SettleSeconds = 2;

    // A power-up's cooling runs on with no owner when the round is left during it, for at most its six seconds; calls
    // that end by themselves are given that long before they count as left behind.
    private const float LongestOwnerlessCallSeconds = 8;

    /// <summary>The automatic daub comes this long after its call.</summary>
    private const float AutoDaubSeconds = 0.5f;

    /// <summary>The latest moment of a round that is ended or left before its last ball.</summary>
    private const float LongestEarlyEndSeconds = 60;

    /// <summary>How long a player wants to play on after the last ball before pressing End.</summary>
    private const float LongestLingerSeconds = 8;

    private static readonly int[] CardCounts = [1, 2, 4, 6];

    // The buttons that make things meet, by the names that the round line gives them.
    private static readonly (string Button, string Name)[] Tallied =
    [
        ("PowerIcon", "power"), ("Menu", "menu"), ("SmallCard", "mode"), ("RocketButton", "rocket"),
        ("AddBall", "balls"), ("Confirm", "bought"), ("TwoPage", "page"), ("ThreePage", "page"),
        ("EndGameButton", "end"),
    ];

    private readonly Random _random;
    private readonly GameLevelConfig _level;
    private RoundWatch _watch = null!;
    private bool _quit;
    private double _endAt = double.MaxValue;
    private double _quitAt = double.MaxValue;

    // Neighbouring seeds would start the generator on neighbouring draws.
    private RoundTrial(int seed, GameLevelConfig level) =>
        (_random, _level) = (new Random(unchecked((int)((uint)seed * 2654435761u))), level);

    /// <summary>Plays a round of the level on a fresh game, and says how it went; a broken invariant throws.</summary>
    public static string Play(int seed, int levelIndex)
    {
        Sitting.StartGame(Shortcuts.NoTutorial);
        Shortcuts.Season();
        Shortcuts.PlanCards(1, 0, 1, 1, 0);
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        return new RoundTrial(seed, Shortcuts.Levels[levelIndex % Shortcuts.Levels.Count]).Play();
    }

    private string Play()
    {
        var cards = CardCounts[_random.Next(CardCounts.Length)];
        Shortcuts.Stock([.. BingoPCD.AllPowers.Where(_ => _random.Next(3) > 0)]);
        var before = Census.Take();
        Shortcuts.OpenRound(_level, cards, autoDaub: _random.Next(2) == 0);
        Driver.Until(() => Bot.Round is not null, 5, "the round to open");
        var bingosBefore = PlayerGD.r.TotalBingoCount;
        var opened = Clock.ExactTime;
        if (_random.Next(3) == 0)
            _endAt = opened + _random.NextDouble() * LongestEarlyEndSeconds;
        if (_random.Next(8) == 0)
            _quitAt = opened + _random.NextDouble() * LongestEarlyEndSeconds;
        using (_watch = new RoundWatch(Bot.Round!))
        {
            PlayUntilClosed();

            // Leaving for the map may show an advert over it first.
            Driver.Until(() => IsOpen(UITypeDefine.SummaryUI) || IsOpen(UITypeDefine.LevelMapUI));
            _quit = !IsOpen(UITypeDefine.SummaryUI);
            var faults = _watch.Faults(_quit).ToList();
            if (!_quit)
                faults.AddRange(SummaryFaults(bingosBefore));
            faults.AddRange(LeftOvers(before));
            faults.AddRange(Driver.TakeFailures().Select(entry => $"the game logged {entry.Text}").Distinct());
            if (faults.Count > 0)
                throw new PlaytestException(
                    $"{Describe(cards)}: {string.Join("; ", faults)}\nlast moves: {string.Join(", ", _watch.Trail)}");
            return $"{Describe(cards)}  {(_quit ? "quit" : "ended"),-5}  " +
                $"met a call {_watch.Meetings.Calls}, a decision {_watch.Meetings.Decisions}  taps {Tally()}";
        }
    }

    private string Tally() => string.Join(' ', Tallied
        .GroupBy(tallied => tallied.Name, tallied => _watch.Taps.GetValueOrDefault(tallied.Button))
        .Select(counts => $"{counts.Key} {counts.Sum()}"));

    private static bool IsOpen(GameAsset screen) => UIManager.I.GetUI(screen).IsAlive();

    private string Describe(int cards) => $"level {_level.Level,2} {_level.LevelType,-16} cards {cards}";

    private void PlayUntilClosed()
    {
        var deadline = Clock.ExactTime + LongestRoundSeconds;
        while (!_watch.IsClosed)
        {
            if (Clock.ExactTime > deadline || App.HasEnded)
                throw new PlaytestException($"The round does not end: {Situation()}");
            if (_watch.Engine.GameState is BingoGameState.PlayIng or BingoGameState.Stop or BingoGameState.GameOver)
                Act();
            else
                Driver.Frames();
        }
    }

    /// <summary>One move: a wait, perhaps to the frame of a call or of its automatic daub, and an input.</summary>
    private void Act()
    {
        WaitForAMoment();
        if (_watch.IsClosed)
            return;
        var pick = _random.NextDouble();
        if (CallNumberManager.I.CallNumberIsFinish() && _endAt == double.MaxValue)
            _endAt = Clock.ExactTime + _random.NextDouble() * LongestLingerSeconds;

        if (Clock.ExactTime > _quitAt)
            QuitFromMenu();
        else if (CallNumberManager.I.CallNumberIsFinish() && pick < 0.3)
            TakeAnOffer();
        else if (Clock.ExactTime > _endAt && TapButton("EndGameButton"))
            _endAt = double.MaxValue;
        else if (pick < 0.45)
            DaubSomething();
        else if (pick < 0.55)
            TapButton("PowerIcon");
        else if (pick < 0.63)
            TurnPage();
        else if (pick < 0.7)
            Pause();
        else if (pick < 0.76)
            TakeAnOffer();
        else if (pick < 0.8)
            TapButton("AutoSelect");
        else if (pick < 0.82)
            TapButton("HiddenAndShow");
        else if (pick < 0.88)
            DaubThenTap();
        else if (pick < 0.92)
            TapAny(Bot.WaysOn);
        else
            Driver.Frames();
    }

    private void WaitForAMoment()
    {
        var aim = _random.NextDouble();
        if (aim < 0.25 && _watch.NextCallFrame is { } call && call >= _watch.NextFrame)
            StepUntil(call + (aim < 0.12 ? AutoDaubFrames + _random.Next(-1, 2) : 0));
        else
            Driver.Frames(_random.Next(1, 20));
    }

    private static int AutoDaubFrames => (int)MathF.Round(AutoDaubSeconds / HeadlessHost.FrameSeconds);

    /// <summary>Steps until the next input lands in the given frame.</summary>
    private void StepUntil(int frame)
    {
        while (_watch.NextFrame < frame && !_watch.IsClosed)
            Driver.Frames();
    }

    private void DaubSomething()
    {
        if (ShownCells() is not { Count: > 0 } cells)
            return;
        var called = cells.FindAll(cell =>
            CallNumberManager.I.IsCalled(cell.NodeData.Number) && !cell.NodeData.IsDaubed);
        var wrong = _random.Next(6) == 0 || called.Count == 0;
        var cell = wrong ? cells[_random.Next(cells.Count)] : called[_random.Next(called.Count)];
        Tap(cell.NodeObj, $"{cell.NodeData.Number} on card {cell.NodeData.Panel.PanelId + 1}");
    }

    /// <summary>A daub and a button in consecutive frames, so that the button meets the daub's verdict.</summary>
    private void DaubThenTap()
    {
        string[] buttons = ["EndGameButton", "Menu", "PowerIcon", "TwoPage", "ThreePage", "RocketButton", "AddBall"];
        var button = buttons[_random.Next(buttons.Length)];
        if (_random.Next(2) == 0)
        {
            DaubSomething();
            TapButton(button);
        }
        else
        {
            TapButton(button);
            DaubSomething();
        }
    }

    private void TurnPage()
    {
        if (_random.Next(3) == 0)
        {
            var middle = Driver.CentreOf(_watch.IsClosed ? Driver.Find("Canvas") : Bot.Round!.Node);
            _watch.Input();
            _watch.Note("swipe");
            Driver.Drag(middle + (0, 120), middle - (0, 120));
        }
        else if (!TapButton("TwoPage"))
            TapButton("ThreePage");
    }

    /// <summary>Opens the menu, flips its switches now and then, waits and goes back to the round.</summary>
    private void Pause()
    {
        if (!TapButton("Menu"))
            return;
        PauseAWhile();
        if (_random.Next(3) == 0)
            TapButton("SmallCard");
        if (_random.Next(5) == 0)
            TapButton("AutoDaube");
        PauseAWhile();
        TapButton("Close");
    }

    /// <summary>Leaves the round through the menu, closing whatever covers its button first.</summary>
    private void QuitFromMenu()
    {
        if (!TapButton("Lobby") && TapButton("Menu"))
        {
            PauseAWhile();
            TapButton("Lobby");
        }
        else
            TapAny(Bot.WaysOn);

    }

    /// <summary>Opens an offer of the end phase, and buys it, declines it or leaves its sheet open a while.</summary>
    private void TakeAnOffer()
    {
        // After the last ball the rocket's offer takes turns with the board, at a tap on the board's tab.
        var offer = _random.Next(2) == 0 ? "RocketButton" : "AddBall";
        if (!TapButton(offer))
        {
            if (offer == "RocketButton")
                TapButton("HiddenAndShow");
            return;
        }

        PauseAWhile();
        if (_random.Next(3) == 0)
        {
            TapButton("NoBuy");
            return;
        }

        if (!TapButton("Buy"))
            return;
        PauseAWhile();
        TapButton(_random.Next(3) == 0 ? "Cancel" : "Confirm");
        PauseAWhile();
        TapButton("NoBuy");
    }

    private void PauseAWhile() => Driver.Frames(
        (int)(_random.NextDouble() * LongestPauseSeconds / HeadlessHost.FrameSeconds) + 1);

    private List<BingoGridNode> ShownCells() => _watch.IsClosed || Bot.Round is not { } round
        ? []
        : [.. round.PanelCtrls.Where(view => round.IsNowPage(view.PanelData.PanelId) && view.Grid is not null)
            .SelectMany(view => view.Grid.AllNodes)
            .Where(cell => cell.NodeObj.IsAlive() && Driver.CanReach(cell.NodeObj))];

    /// <summary>Taps the usable button of this name that a click would reach, if there is one.</summary>
    private bool TapButton(string name) => TapAny([name]);

    private bool TapAny(IReadOnlyCollection<string> names)
    {
        var button = Stage.FindComponents<Button>()
            .Find(button => names.Contains(button.Node.Name) && button.IsUsable && Driver.CanReach(button.Node));
        if (button is null)
            return false;
        Tap(button.Node);
        return true;
    }

    private string Situation()
    {
        var engine = _watch.Engine;
        var cards = string.Join(' ', engine.PanelDatas.Select(card => $"{card.PanelSate}/{card.BingoInfos.Count}"));
        var controls = string.Join(' ', Bot.ReachableControls().Select(control => control.Node.Name).Distinct());
        return $"the engine is {engine.GameState}, {CallNumberManager.I.SurplusCount} ball(s) left " +
            $"(the caller {(CallNumberManager.I.IsStop ? "stopped" : "running")}), cards {cards}, " +
            $"on {UIManager.I.NowUI?.assetName}, within reach: {controls}";
    }

    private void Tap(Node node, string? cell = null)
    {
        _watch.Input();
        if (cell is null)
            _watch.Tapped(node.Name);
        else
            _watch.Note(cell);
        Driver.Tap(node);
    }

    /// <summary>The summary plays to its end, and pays exactly the bingos that the cards recorded.</summary>
    private IEnumerable<string> SummaryFaults(long bingosBefore)
    {
        var recorded = _watch.Engine.PanelDatas.Sum(card => card.BingoInfos.Count);
        var tallied = _watch.Engine.GetNRR(ItemType.Bingo);
        Bot.WatchSummary();
        if (tallied != recorded)
            yield return $"the round tallies {tallied} bingo(s) for {recorded} recorded";
        if (PlayerGD.r.TotalBingoCount - bingosBefore != recorded)
            yield return $"the summary pays {PlayerGD.r.TotalBingoCount - bingosBefore} bingo(s) for {recorded}";
        if (Stage.Find("SummaryUI") is { } summary
            && summary.Find("Content/RewardInfoItems/BingoReward/RewardCount")?.GetComponent<Label>() is { } shown
            && recorded > 0 && shown.Text != $"x {recorded}")
            yield return $"the summary shows \"{shown.Text}\" for {recorded} bingo(s)";
        Bot.PlayAgain();
        Bot.GoHome();
    }

    /// <summary>Back on the map, the round has left nothing behind: no screen, handler, call or tween.</summary>
    private static IEnumerable<string> LeftOvers(Census before)
    {
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        Driver.Wait(SettleSeconds);
        if (BingoGameMainBase.I.IsAlive())
            yield return "the round screen is still alive";
        for (var waited = 0f; waited < LongestOwnerlessCallSeconds && Census.Take().Calls.MoreThan(before.Calls) > 0;
             waited += SettleSeconds)
            Driver.Wait(SettleSeconds);
        var after = Census.Take();
        if (after.Tweens > before.Tweens)
            yield return $"{after.Tweens - before.Tweens} more tween(s) run on the map than before the round";
        if (after.Handlers > before.Handlers)
            yield return $"{after.Handlers - before.Handlers} more message handler(s) than before the round";
        if (after.Calls.MoreThan(before.Calls) is > 0 and var calls)
        {
            var callees = string.Join(", ", after.Calls.BeyondThose(before.Calls));
            yield return $"{calls} more scheduled call(s) than before the round: {callees}";
        }

        if (Stage.FindComponents<BingoPanelBaseCtrl>().Count > 0)
            yield return "a card is still on the stage";
    }

    /// <summary>What runs in the game at one moment. The map builds its pages as they are turned to.</summary>
    private readonly record struct Census(int Tweens, int Handlers, PendingCalls Calls)
    {
        public static Census Take() => new(
            Tween.PlayingCount,
            MessageManger.I.HandlerCount,
            PendingCalls.Take());
    }
}
