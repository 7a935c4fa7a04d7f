using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Screens.Round;
using Pellora.Playtest.Driving;

namespace Pellora.Playtest.Playing;

/// <summary>
/// Watches a round frame by frame as the trial plays it: what each card shows, when numbers are called and cards
/// decided, and which of those frames the player's input landed in. After the round it says what was broken.
/// </summary>
public sealed class RoundWatch : IDisposable
{
    private readonly BingoTovaliContentCtrl _round;
    private readonly CardRecord[] _cards;
    private int _calls;
    private int _frame;

    public RoundWatch(BingoTovaliContentCtrl round)
    {
        _round = round;
        _cards = [.. Enumerable.Range(0, BingoEngine.PanelCount).Select(_ => new CardRecord())];
        Driver.Stepped += Look;
    }

    /// <summary>The frame that the next input lands in: the driver steps it right after queueing the input.</summary>
    public int NextFrame => _frame + 1;

    /// <summary>The frame in which the next number is expected, or null before two calls have set the pace.</summary>
    public int? NextCallFrame { get; private set; }

    /// <summary>Frames between two calls, as last seen.</summary>
    public int CallFrames { get; private set; }

    /// <summary>The round screen is gone.</summary>
    public bool IsClosed { get; private set; }

    public bool RocketFired { get; private set; }

    /// <summary>Inputs that landed in the frame of a call, and in the frame that decided a card.</summary>
    public (int Calls, int Decisions) Meetings { get; private set; }

    private const int TrailLength = 24;

    private readonly Queue<string> _trail = [];
    private readonly double _opened = Clock.ExactTime;
    private bool _isOver;
    private int _lastInputFrame = -1;
    private int _lastCallFrame = -1;

    public BingoEngine Engine => _round.Engine;

    /// <summary>Notes that an input is about to be given, so that a call or decision in its frame counts.</summary>
    public void Input() => _lastInputFrame = NextFrame;

    public void Dispose() => Driver.Stepped -= Look;

    /// <summary>The latest moves and events of the round, oldest first, each with its game time.</summary>
    public IEnumerable<string> Trail => _trail;

    /// <summary>How often each button was tapped.</summary>
    public Dictionary<string, int> Taps { get; } = [];

    /// <summary>Counts a tap of a button, and adds it to the trail.</summary>
    public void Tapped(string button)
    {
        Taps[button] = Taps.GetValueOrDefault(button) + 1;
        Note(button);
    }

    /// <summary>Adds a move or an event to the trail.</summary>
    public void Note(string what)
    {
        _trail.Enqueue($"{Clock.ExactTime - _opened:0.00} {what}");
        if (_trail.Count > TrailLength)
            _trail.Dequeue();
    }

    /// <summary>The broken invariants of the finished round, each as a sentence.</summary>
    public IEnumerable<string> Faults(bool quit)
    {
        if (!IsClosed)
            yield return "the round screen is still open";
        if (Engine.GameState != BingoGameState.GameOver)
            yield return $"the engine is in {Engine.GameState}, not over";

        var themed = !ZVPCD.IsClassic(BingoOrvoEngine.LevelConfig);
        for (var index = 0; index < _cards.Length; index++)
        {
            var (card, data) = (_cards[index], Engine.PanelDatas[index]);
            var where = $"card {index + 1} of {_cards.Length}";
            var (bingos, banners) = (data.BingoInfos.Count, card.Banners.Count);
            if (card.UnshownDaubs.Count > 0)
                yield return $"{where} does not show its daubs on {string.Join(", ", card.UnshownDaubs)}";
            if (themed && bingos > 1)
                yield return $"{where} records {bingos} bingos on a themed card";
            if (themed && bingos > 0 && data.PanelSate == PanelSate.BingoError)
                yield return $"{where} is lost and records a bingo";
            if (quit)
                continue;
            if (themed ? banners != Math.Min(bingos, 1) : banners > bingos || (bingos > 0 && banners == 0))
                yield return $"{where} showed {banners} bingo banner(s) for {bingos} bingo(s)";
            if (!RocketFired && card.Losses.Count > 0 && data.PanelSate != PanelSate.BingoError)
                yield return $"{where} showed the lose sign, but the engine has it {data.PanelSate}";
        }
    }

    private void Look()
    {
        _frame++;
        if (IsClosed)
            return;
        if (!_round.IsAlive())
        {
            IsClosed = true;
            Note("closed");
            return;
        }

        RocketFired |= _round.IsRocketFired;
        if (_round.IsGameOver && !_isOver)
            Note("game over");
        _isOver = _round.IsGameOver;
        var calls = CallNumberManager.I.AleryCallNumbers.Count;
        if (calls != _calls)
            NoteCall(calls);
        // A view is bound to its card a few frames after the screen opens.
        foreach (var view in _round.PanelCtrls.Where(view => (BingoPanel?)view.PanelData is not null))
            LookAt(view, _cards[view.PanelData.PanelId]);
    }

    private void NoteCall(int calls)
    {
        if (_frame == _lastInputFrame)
            Meetings = Meetings with { Calls = Meetings.Calls + 1 };
        if (calls > 0)
            Note($"call {CallNumberManager.I.AleryCallNumbers[calls - 1]}");
        if (_lastCallFrame >= 0 && calls == _calls + 1)
            CallFrames = _frame - _lastCallFrame;
        (_calls, _lastCallFrame) = (calls, _frame);
        NextCallFrame = CallFrames > 0 ? _frame + CallFrames : null;
    }

    private void LookAt(BingoPanelBaseCtrl view, CardRecord card)
    {
        if (!view.IsAlive())
            return;
        var decided = view.PanelData.PanelSate is PanelSate.BingoRight or PanelSate.BingoError;
        if (decided && !card.IsDecided && _frame == _lastInputFrame)
            Meetings = Meetings with { Decisions = Meetings.Decisions + 1 };
        if (decided && !card.IsDecided)
            Note($"card {view.PanelData.PanelId + 1} {view.PanelData.PanelSate}");
        card.IsDecided = decided;
        if (view.PanelData.BingoInfos.Count > card.Bingos)
            Note($"card {view.PanelData.PanelId + 1} bingo {view.PanelData.BingoInfos.Count}");
        card.Bingos = view.PanelData.BingoInfos.Count;

        foreach (var child in view.Node.Children)
        {
            if (Bot.IsBingoBanner(child) && card.Banners.Add(child))
                Note($"card {view.PanelData.PanelId + 1} banner");
            else if (child is { Name: "BingoLose", Active: true } && card.Losses.Add(child))
                Note($"card {view.PanelData.PanelId + 1} lose sign");
        }

        // A daub takes a moment to show, so what counts is the look once the round screen is about to close.
        if (_round.IsGameOver)
            card.UnshownDaubs = [.. UnshownDaubsOn(view)];
    }

    private static IEnumerable<int> UnshownDaubsOn(BingoPanelBaseCtrl view) =>
        view.Grid.AllNodes.Where(cell => cell.NodeData.IsDaubed && !LooksDaubed(cell))
            .Select(cell => cell.NodeData.Number);

    private static bool LooksDaubed(BingoGridNode cell) =>
        cell.numberText is not { Active: true } || cell.selected is { Active: true };

    /// <summary>What one card has shown so far.</summary>
    private sealed class CardRecord
    {
        public HashSet<Node> Banners { get; } = [];
        public HashSet<Node> Losses { get; } = [];
        public bool IsDecided { get; set; }
        public int Bingos { get; set; }
        public List<int> UnshownDaubs { get; set; } = [];
    }
}
