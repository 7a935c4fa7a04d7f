using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Screens.Round;
using Pellora.Playtest.Driving;

namespace Pellora.Playtest.Playing;

// Playing a round.
public static partial class Bot
{
    private const float LongestRoundSeconds = 420;

    // Themes may still be acting on the last call when the end button slides in.
    private const float LingerSeconds = 4;

    /// <summary>The round screen, while there is one.</summary>
    public static BingoTovaliContentCtrl? Round => BingoTovaliContentCtrl.Me.IfAlive();

    /// <summary>
    /// A card's bingo banner while it shows. A theme's own winning moment may go by the same name, but only the banner
    /// carries the kind of bingo.
    /// </summary>
    public static bool IsBingoBanner(Node child) =>
        child is { Name: "BingoEffect", Active: true } && child.Find("BingoType") is not null;

    private static IEnumerable<Button> HudButtons =>
        Round!.Node.GetComponentsInChildren<Button>().Where(button => button.IsUsable);

    /// <summary>Daubs every called number, uses every power-up, and returns when the round screen has closed.</summary>
    /// <param name="stopWhen">Asked between moves; true leaves the round as it stands.</param>
    public static void PlayRound(Func<bool>? stopWhen = null)
    {
        var deadline = Clock.Time + LongestRoundSeconds;
        var busyAt = Clock.Time;
        while (Round is { } round && stopWhen?.Invoke() != true)
        {
            if (Clock.Time > deadline)
                throw new PlaytestException($"The round of {BingoOrvoEngine.LevelConfig.LevelType} does not end.");
            if (round.Engine.GameState == BingoGameState.PlayIng)
            {
                if (MakeMove(round) || !CallNumberManager.I.CallNumberIsFinish())
                    busyAt = Clock.Time;
                else if (Clock.Time - busyAt > LingerSeconds)
                    Press("EndGameButton");
            }

            Driver.Wait(GlanceSeconds);
        }
    }

    private static bool MakeMove(BingoTovaliContentCtrl round)
    {
        if (round.Engine is { PowersManager.NowState: PowerState.PowerUp, IsAutoSelect: false } && Press("PowerIcon"))
            return true;

        var moves = round.PanelCtrls.Where(card => BingoPanel.CanOpration(card.PanelData))
            .SelectMany(card => TargetsOn(card, round.Engine), (card, target) => (card.PanelData.PanelId, target))
            .ToList();
        var inView = moves.FindAll(move => round.IsNowPage(move.PanelId));
        inView.ForEach(move => Driver.Tap(move.target));
        if (inView.Count == 0 && moves.Count > 0 && (Press("TwoPage") || Press("ThreePage")))
            Driver.Wait(GlanceSeconds);
        return moves.Count > 0;
    }

    // Some themes put a button on the card, such as a tower that fires when tapped.
    private static IEnumerable<Node> TargetsOn(BingoPanelBaseCtrl card, BingoEngine engine) => engine.IsAutoSelect
        ? []
        : card.GetMissNodes(CallNumberManager.I.AleryCallNumbers).Select(cell => cell.NodeObj).Concat(
            card.Node.GetComponentsInChildren<Button>().Where(button => button.IsUsable).Select(button => button.Node));

    private static bool Press(string name)
    {
        if (HudButtons.FirstOrDefault(button => button.Node.Name == name && IsOnTop(button.Node)) is not { } found)
            return false;
        Driver.Tap(found.Node);
        return true;
    }
}
