using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;
using SkiaSharp;

namespace Pellora.Tests.Game.Screens.Round;

/// <summary>
/// A window that is only redrawn where its picture changed must show, frame after frame, what a whole redraw shows.
/// </summary>
public static class ChangedPixelsTests
{
    // Every frame is drawn in parts; every few are checked against the whole, which costs a full redraw each.
    private const int CheckEveryFrames = 3;

    private const float MapSeconds = 10;

    // One class a level, so that they run side by side: classic, particles, falling coins, a render texture, a duel,
    // a rounded mask.
    public sealed class Classic
    {
        [Fact]
        public void AFrameDrawnInPartsIsTheWholeFrame() => PlayAndCompare("ClassicBingo", 1);
    }

    public sealed class Fireworks
    {
        [Fact]
        public void AFrameDrawnInPartsIsTheWholeFrame() => PlayAndCompare("Fireworks", 2);
    }

    public sealed class MoneyRain
    {
        [Fact]
        public void AFrameDrawnInPartsIsTheWholeFrame() => PlayAndCompare("MoneyRain", 3);
    }

    public sealed class FishJump
    {
        [Fact]
        public void AFrameDrawnInPartsIsTheWholeFrame() => PlayAndCompare("FishJump", 4);
    }

    public sealed class PacMan
    {
        [Fact]
        public void AFrameDrawnInPartsIsTheWholeFrame() => PlayAndCompare("PacMan", 5);
    }

    // Balloons that drift in a mask with rounded corners over the whole of each card.
    public sealed class FlyToBlueSky
    {
        [Fact]
        public void AFrameDrawnInPartsIsTheWholeFrame() => PlayAndCompare("FlyToBlueSky", 7);
    }

    // The map of a new player: its twinkles, the pointing hand, a page turned and the countdown of the free gift.
    public sealed class Map
    {
        [Fact]
        public void AFrameDrawnInPartsIsTheWholeFrame() => Fresh.Run(() => Compare("the map", () =>
        {
            Sitting.StartGame(Shortcuts.NoTutorial);
            Bot.SettleOn(UITypeDefine.LevelMapUI);
            Driver.Wait(MapSeconds);
            Driver.Tap("LevelMapUI/Content/LevelPageList/NextPage");
            Driver.Wait(MapSeconds);
        }), 6);
    }

    private static void PlayAndCompare(string theme, int seed) => Fresh.Run(() => Compare(theme, () =>
    {
        Sitting.StartGame(Shortcuts.NoTutorial);
        Shortcuts.Season();
        Shortcuts.PlanCards(1, 0, 2);
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        var level = Shortcuts.Level(theme);
        Shortcuts.Stock(ItemType.AutoSelect1, ItemType.BingoTool, ItemType.DoubleXp);
        Shortcuts.OpenRound(level, cards: 6, autoDaub: true);
        Bot.PlayRound(stopWhen: () => Bot.Round!.Engine.GameState == BingoGameState.GameOver);
        Driver.Until(() => Bot.IsShowing(UITypeDefine.SummaryUI));
        Bot.WatchSummary();
    }), seed);

    /// <summary>Draws every frame of a sitting in parts, and checks every few against the whole.</summary>
    private static void Compare(string sitting, Action play)
    {
        using var renderer = Renderer.CreateLive();
        using var kept = new SKBitmap(Viewport.Width, Viewport.Height);
        using var whole = new SKBitmap(Viewport.Width, Viewport.Height);
        using var keptCanvas = new SKCanvas(kept);
        using var wholeCanvas = new SKCanvas(whole);
        var (frames, inParts, mismatches) = (0, 0, new List<string>());
        Driver.Stepped += () =>
        {
            renderer.DrawChanges(keptCanvas, kept.Width, kept.Height, holdsLastFrame: frames > 0);
            inParts += renderer.Changed is [var only] && only == SKRectI.Create(kept.Width, kept.Height) ? 0 : 1;
            if (frames++ % CheckEveryFrames != 0 || mismatches.Count > 0)
                return;
            wholeCanvas.Clear(SKColors.Transparent);
            renderer.DrawLastFrame(wholeCanvas);
            if (FirstDifference(kept, whole) is { } pixel)
                mismatches.Add($"frame {frames} of {sitting} differs at {pixel}");
        };

        play();

        Assert.Empty(mismatches);

        // Most frames must indeed have been drawn in parts, or this would prove nothing.
        Assert.True(inParts > frames / 2, $"only {inParts} of {frames} frames were drawn in parts");
    }

    private static SKPointI? FirstDifference(SKBitmap a, SKBitmap b)
    {
        var left = a.GetPixelSpan();
        var at = left.CommonPrefixLength(b.GetPixelSpan());
        return at == left.Length ? null : new SKPointI(at / 4 % a.Width, at / 4 / a.Width);
    }
}
