using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Screens.LevelMap;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;

namespace Pellora.Playtest.Playing;

/// <summary>
/// A careless player: taps, double taps, drags and Escape at random, now and then a level of its choice, and a way
/// back to the map whenever it is asked for one.
/// </summary>
public sealed class RandomPlayer(Random random)
{
    private const float GlanceSeconds = 0.25f;
    private const float LongestGlanceSeconds = 0.5f;
    private const float LongestDoubleTapSeconds = 0.3f;
    private const int LongestMash = 6;
    private const float WayHomeSeconds = 600;

    // How long a way home waits for screens to come and go before it tries Escape.
    private const float PatienceSeconds = 2;
    private const int TrailLength = 12;

    /// <summary>What a player who wants the map looks for once no popup is left to close.</summary>
    private static readonly string[] WaysHome = ["Home"];

    /// <summary>What leads on into play, which the player reaches for more often than for the rest.</summary>
    private static readonly string[] WaysIntoPlay = ["PlayNow", "ContiuneButton"];

    private readonly Queue<string> _trail = [];

    public int Actions { get; private set; }

    /// <summary>The levels whose round screen was seen.</summary>
    public SortedSet<int> LevelsPlayed { get; } = [];

    /// <summary>Does one thing at random, then checks that the game took it well.</summary>
    public void Act()
    {
        var pick = random.NextDouble();
        if (pick < 0.1 && IsOnMap())
            ChooseLevel();
        else if (pick < 0.3 && Reachable(WaysIntoPlay) is { } onward)
            Tap((Driver.CentreOf(onward.Node), onward.Node.Path));
        else if (pick < 0.7)
            Tap(SomeTarget());
        else if (pick < 0.77)
            DoubleTap(SomeTarget());
        else if (pick < 0.8)
            Mash(SomeTarget());
        else if (pick < 0.9)
            Drag(SomeTarget(), SomePoint());
        else if (pick < 0.93)
            Escape(twice: random.Next(4) == 0);
        else
            Idle(random.Next(1, 20));

        Actions++;
        if (Bot.Round is not null)
            LevelsPlayed.Add(BingoOrvoEngine.LevelConfig.Level);
        Check();
    }

    /// <summary>Finds the way back to the map as a player who has had enough would; fails if there is none.</summary>
    public void GoHome()
    {
        var deadline = Clock.ExactTime + WayHomeSeconds;
        var stuckSince = Clock.ExactTime;
        // A quit that was answered a moment ago may still come, and ends the way home.
        while (!IsOnMap() && !App.HasEnded)
        {
            if (Clock.ExactTime > deadline)
                Fail($"There is no way back to the map from {UIManager.I.NowUI?.assetName}. {WithinReach()}");
            if (Bot.Round is not null && Reachable(WaysHome) is null && WayOn() is null)
            {
                Note("play the round out");
                Bot.PlayRound(stopWhen: () => WayOn() is not null || App.HasEnded);
            }
            else if ((WayOn() ?? Reachable(WaysHome)) is { } button)
            {
                Note($"tap {button.Node.Path}");
                Driver.Tap(button.Node);
                stuckSince = Clock.ExactTime;
            }
            else if (Clock.ExactTime - stuckSince > PatienceSeconds)
            {
                stuckSince = Clock.ExactTime;
                Note("Escape");
                Driver.Strike(KeyCode.Escape);
            }

            Driver.Wait(GlanceSeconds);
            Check();
        }
    }

    /// <summary>Fails, with what led up to it, when the game logged a failure or a balance went below zero.</summary>
    public void Check()
    {
        if (Driver.TakeFailures() is { Count: > 0 } failures)
            Fail($"The game logged {failures.Count} failure(s):\n{string.Join('\n', failures.Distinct().Take(5))}");
        if (App.HasEnded && Driver.Host.Failure is { } stop)
            Fail($"The game stopped: {stop}");
        if (PlayerGD.r.CoinCount < 0 || PlayerGD.r.DiamonCount < 0)
            Fail($"A balance went below zero: {PlayerGD.r.CoinCount} coins, {PlayerGD.r.DiamonCount} gems.");
        if (PlayerGD.r.PowerData?.FirstOrDefault(power => power.Count < 0) is { } owed)
            Fail($"The stock of {owed.Type} went below zero: {owed.Count}.");
    }

    private static bool IsOnMap() =>
        UIManager.I.NowUI == UITypeDefine.LevelMapUI && Bot.IsShowing(UITypeDefine.LevelMapUI) && WayOn() is null;

    private static string WithinReach() =>
        "Within reach: " + string.Join(", ", Bot.ReachableControls().Select(control => control.Node.Path));

    private static Button? WayOn() => Reachable(Bot.WaysOn);

    private static Button? Reachable(string[] names) =>
        Stage.FindComponents<Button>()
            .Where(button => names.Contains(button.Node.Name) && button.IsUsable && Driver.CanReach(button.Node))
            .MinBy(button => Array.IndexOf(names, button.Node.Name));

    private void ChooseLevel()
    {
        var level = Shortcuts.Levels[random.Next(Shortcuts.Levels.Count)].Level;
        Note($"level {level}");

        // A back key pressed just before is answered only now, with the quit dialog.
        Driver.Wait(GlanceSeconds);
        if (!IsOnMap())
            return;
        try
        {
            Bot.ChooseLevel(level);
        }
        catch (PlaytestException) when (App.HasEnded)
        {
            // The player had said yes to quitting just before.
        }
        catch (PlaytestException failure)
        {
            var pager = Stage.FindComponent<PageView>();
            Fail($"{failure.Message} The map shows page {pager?.CurrentPage + 1}. {WithinReach()}");
        }
    }

    /// <summary>A control within reach, most of the time, else any point on the screen.</summary>
    private (Vec2 Place, string Name) SomeTarget()
    {
        var controls = Bot.ReachableControls();
        if (controls.Count == 0 || random.Next(5) == 0)
            return SomePoint();
        var control = controls[random.Next(controls.Count)].Node;
        return (Driver.CentreOf(control), control.Path);
    }

    private (Vec2 Place, string Name) SomePoint()
    {
        var point = new Vec2(
            (random.NextSingle() - 0.5f) * Viewport.Width, (random.NextSingle() - 0.5f) * Viewport.Height);
        return (point, $"({point.X:0}, {point.Y:0})");
    }

    private void Tap((Vec2 Place, string Name) target)
    {
        Note($"tap {target.Name}");
        Driver.Click(target.Place);
        Glance();
    }

    private void DoubleTap((Vec2 Place, string Name) target)
    {
        Note($"double tap {target.Name}");
        Driver.Click(target.Place);
        Driver.Wait(random.NextSingle() * LongestDoubleTapSeconds);
        Driver.Click(target.Place);
        Glance();
    }

    /// <summary>Taps one place in every frame for a while, as an impatient player hammers a button.</summary>
    private void Mash((Vec2 Place, string Name) target)
    {
        var taps = random.Next(3, LongestMash + 1);
        Note($"{taps} taps on {target.Name}");
        for (var tap = 0; tap < taps; tap++)
            Driver.Click(target.Place);
        Glance();
    }

    private void Drag((Vec2 Place, string Name) from, (Vec2 Place, string Name) to)
    {
        Note($"drag {from.Name} to {to.Name}");
        Driver.Drag(from.Place, to.Place);
        Glance();
    }

    private void Escape(bool twice)
    {
        Note(twice ? "Escape twice" : "Escape");
        Driver.Strike(KeyCode.Escape);
        if (twice)
            Driver.Strike(KeyCode.Escape);
        Glance();
    }

    // Now and then the next move comes before the screen has caught up with the last.
    private void Glance() => Driver.Wait(random.NextSingle() * LongestGlanceSeconds);

    private void Idle(int seconds)
    {
        Note($"idle {seconds} s");
        Driver.Wait(seconds);
    }

    private void Note(string step)
    {
        if (_trail.Count == TrailLength)
            _trail.Dequeue();
        _trail.Enqueue($"{step} on {UIManager.I.NowUI?.assetName}");
    }

    private void Fail(string message) =>
        throw new PlaytestException($"{message}\nAt {Clock.ExactTime:0.0} s, after: {string.Join("; ", _trail)}");
}
