/*
 * Checks the slot engine's rules without any screen: which symbols match a wild, how lines, ways
 * and scatters win, how a reel reads its strip, and what happens to rejected results. Most tests
 * write the window as text, one word for each reel and one character for each row, with * for a
 * wild. Showing turns that text into an engine, Spin evaluates it with the matchers added, and
 * Wins flattens the result into keys such as "3_A", a length and a symbol, in the order found.
 */
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.SlotsPoker.Engine;
using Pellora.Game.SlotsPoker.Matching;
using Pellora.Game.SlotsPoker.Symbols;

namespace Pellora.Tests.Game.SlotsPoker;

public class SlotEngineTests
{
    private static readonly SpinInput Paid = new(SlotSpinType.Cost, 10);

    /// <summary>
    /// A plain symbol accepts a wild when their masks overlap: Wild2 meets Wild1 | Wild2, but not
    /// Wild1 alone, and even AllWilds does not meet None. Between two wilds, None on one side is
    /// enough, while Wild2 and Wild1 still miss each other.
    /// </summary>
    [Theory]
    [InlineData(WildMask.Wild2, false, WildMask.Wild1, false)]
    [InlineData(WildMask.Wild2, false, WildMask.Wild1 | WildMask.Wild2, true)]
    [InlineData(WildMask.AllWilds, false, WildMask.None, false)]
    [InlineData(WildMask.Wild2, true, WildMask.Wild1, false)]
    [InlineData(WildMask.Wild2, true, WildMask.None, true)]
    public void AWildReachesAsFarAsItsMask(WildMask mask, bool isWild, WildMask wildMask, bool matches)
    {
        var (symbol, wild) =
            (new ReelItem(ReelItemType.A, mask, isWild), new ReelItem(ReelItemType.Wild, wildMask, true));
        // Both directions are compared at once, because matching must give the same answer
        // whichever item is asked.
        Assert.Equal((matches, matches), (symbol.Matches(wild), wild.Matches(symbol)));
    }

    [Fact]
    public void CustomSymbolsGoByTheirOwnIds()
    {
        var seven = new CustomReelItem<int>(7);
        // Two separate instances with id 7 count as equal, so the operators go by id and not by
        // reference. Null stands on the left so that the operator also has to cope with a missing
        // left operand.
        Assert.True(seven == new CustomReelItem<int>(7) && seven != new CustomReelItem<int>(8) && null != seven);
        Assert.True(seven.Matches(new CustomReelItem<int>(7, WildMask.None, isWild: true)));
        Assert.False(seven.Matches(new ReelItem(ReelItemType.Other)));
        Assert.Equal("5_7", new LineMatchType<CustomReelItem<int>>(seven, 5, 1).Key);
    }

    /// <summary>
    /// Only a run that starts on the first reel counts, and a wild takes the symbol it continues.
    /// "* B B C C" gives three B, while "A * B B B" gives nothing: the run from the left is A and a
    /// wild, two long, and the later B symbols do not start a new one.
    /// </summary>
    [Theory]
    [InlineData("A A A B A", "3_A")]
    [InlineData("* B B C C", "3_B")]
    [InlineData("A * * A B", "4_A")]
    [InlineData("* * * * *", "5_Wild")]
    [InlineData("A * B B B", "")]
    public void ALinePaysItsOpeningRun(string window, string wins)
    {
        var engine = Showing(window, new LineMatcher<ReelItem>());
        engine.AddPayLines([new SlotsPayLine<ReelItem>(1, [0, 0, 0, 0, 0])]);
        Assert.Equal(wins, Wins(engine.Spin(Paid)));
    }

    /// <summary>
    /// Each combination of one cell per reel is a win of its own. In "ABC AAD DAD" the reels hold
    /// 1, 2 and 1 A, so 1 x 2 x 1 = 2 wins. In the second window the wilds on the outer reels give
    /// two ways for A and two for B. A middle reel without the symbol breaks every way.
    /// </summary>
    [Theory]
    [InlineData("ABC AAD DAD", "3_A 3_A")]
    [InlineData("*CC ABD BA*", "3_A 3_A 3_B 3_B")]
    [InlineData("ABC DDD ABC", "")]
    public void EveryWayPaysOnItsOwn(string window, string wins) =>
        Assert.Equal(wins, Wins(Showing(window, new NoLineMatcher()).Spin(Paid)));

    [Fact]
    public void ScattersCountOnceForEveryTemplateAndMatchersAddUp()
    {
        // The first template takes C on any reel and row, the second only C on reel 2, row 0. The
        // window has C at reel 0, row 1 and at reel 2, row 0, so the latter cell is hit twice and
        // the total reaches the three hits needed.
        List<MatchItem<ReelItem>> templates = [new(-1, -1, Symbol('C')), new(2, 0, Symbol('C'))];
        var scatters = new ItemsMatcher<ReelItem>("Scatter", 50, templates, matcher => matcher.MatcheHit.Count >= 3);
        var engine = Showing("AC AB CA", scatters);
        engine.AddMatcher(new NoLineMatcher());
        var result = engine.Spin(Paid);
        Assert.Equal([0, 2, 2], result.AllMatch[0].Items.Select(cell => cell.ReelIndex));
        // The scatter pays 50 and the one way of three A pays 3.
        Assert.Equal(53, result.PayOutSum);
        Assert.Throws<ArgumentException>(() => engine.AddMatcher(scatters));
        // The same matcher now serves a second engine. Here C is missing from reel 2, row 0, which
        // leaves two hits, so hits kept from the earlier spin would make this fail.
        Assert.Empty(Showing("AC AB AC", scatters).Spin(Paid).AllMatch);
    }

    [Fact]
    public void TheWindowWrapsAroundTheStripExceptWhereItIsHeld()
    {
        var engine = Showing("AAA", null);
        var reel = engine.Reels[0];
        reel.ReelItems.AddRange("ABCDE".Select(Symbol));
        // Row 2 is held first and row 0 in a second call. Both show in "MEN", so a later call adds
        // to the held cells instead of replacing them.
        engine.SetLockMap(true, [CTuple.Create(0, 2, Symbol('N'))]);
        engine.SetLockMap(true, [CTuple.Create(0, 0, Symbol('M'))]);
        Assert.Equal("MEN", StopAt(3));
        engine.SetLockMap(false, null);
        // With the locks cleared, stop 3 reads D and E, then runs off the end of the strip and
        // goes on at A.
        Assert.Equal("DEA", StopAt(3));

        string StopAt(int stop)
        {
            reel.SpinReel(engine.ItemLockMap, stop);
            return string.Concat(reel.ResultItems.Select(cell => cell.Id!.GetStringKey()));
        }
    }

    [Fact]
    public void TheTenthResultStandsWhenAllAreRejected()
    {
        // Every result is refused, so this shows the limit on retries: ten attempts, after which
        // the last result is returned although it was rejected too.
        var engine = new FussyEngine();
        var result = engine.Spin(Paid);
        Assert.Equal(10, engine.Rejected.Count);
        Assert.Same(engine.Rejected[^1], result);
    }

    /// <summary>
    /// Any character but * must be the name of a ReelItemType member, or Enum.Parse throws.
    /// </summary>
    private static ReelItem Symbol(char letter) =>
        letter == '*' ? new(ReelItemType.Wild, isWild: true) : new(Enum.Parse<ReelItemType>($"{letter}"));

    private static string Wins(SpinResult<ReelItem> result) =>
        string.Join(' ', result.AllMatch.Select(win => win.MatchType!.Key));

    /// <summary>An engine whose window, a word for each reel, stays as given because its strips are empty.</summary>
    private static SlotsEngine<ReelItem> Showing(string window, IMatcher<ReelItem>? matcher)
    {
        var reels = window.Split();
        var engine = new SlotsEngine<ReelItem>([.. reels.Select(reel => reel.Length)]);
        foreach (var (reel, symbols) in reels.Index())
        {
            foreach (var (row, letter) in symbols.Index())
                engine.SetItem(reel, row, new MatchItem<ReelItem>(id: Symbol(letter)));
        }
        // The payout is set equal to the length, so expected sums can be read off the keys. Only
        // A, B and the wild get match types, which is why runs of C or D never appear among the
        // wins.
        foreach (var length in new[] { 3, 4, 5 })
            engine.AddMatchTypes(
                [.. "AB*".Select(letter => new LineMatchType<ReelItem>(Symbol(letter), length, length))]);
        engine.AddMatcher(matcher);
        return engine;
    }

    private sealed class FussyEngine : SlotsEngine<ReelItem>
    {
        public List<SpinResult<ReelItem>> Rejected { get; } = [];

        protected override bool ResultEvaluate(ISpinInput input, SpinResult<ReelItem> result)
        {
            Rejected.Add(result);
            return false;
        }
    }
}
