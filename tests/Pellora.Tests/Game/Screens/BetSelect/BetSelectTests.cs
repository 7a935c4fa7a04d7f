/*
 * Plays through the bet screen as a user would, tapping buttons by name and reading the shown
 * texts, and compares them with the stored player data. BeginWith prepares gems and the remembered
 * bet and opens the screen by way of BeginAtBets. The cases cover paying for a round, the opening
 * bet, the limits of bet and card count, and when the rules appear.
 */
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Screens.Rules;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using static Pellora.Tests.Game.Screens.LevelMap.MapVisit;

namespace Pellora.Tests.Game.Screens.BetSelect;

public sealed class BetSelectTests
{
    private static string Bet => TextOf("PerBetCard");

    private static string Total => TextOf("TotalBetCount");

    [Fact]
    public void Play_takes_exactly_cards_times_bet_and_nothing_when_one_gem_short() => Fresh.Run(() =>
    {
        BeginWith(gems: 15, hasChosen: true, lastBet: 5);
        // The next bet after 5 is 8, and with two cards that makes 16, one more than the 15 gems
        // held.
        Driver.Tap("BetAdd");
        Assert.Equal("16", Total);

        Driver.Tap("PlayNow");
        Driver.Wait(1);
        // A refused start takes no gems and leaves the remembered bet at 5. The new bet of 8 is
        // stored only when the round is paid for.
        Assert.Equal((15, 5), (PlayerGD.r.DiamonCount, PlayerGOD.r.LastBetCount));
        Assert.True(IsShown(UITypeDefine.GameChargeUI));
        Assert.False(IsShown(UITypeDefine.GameMain));

        UIManager.I.Close(UITypeDefine.GameChargeUI);
        // The missing gem makes 16, so the same tap now leaves exactly 0.
        PDM.ChangeDiamon(1);
        Driver.Tap("PlayNow");
        Assert.Equal((0, 8), (PlayerGD.r.DiamonCount, PlayerGOD.r.LastBetCount));
        Assert.Equal((2, 8), (BingoEngine.PanelCount, BingoEngine.PerCardBet));
        Assert.True(IsShown(UITypeDefine.GameMain));
        Assert.False(IsShown(UITypeDefine.BetSelectUI));
    });

    /// <summary>
    /// Until the player has chosen, the stored bet is ignored: with 5000 gems it opens at 15
    /// although 5 is stored. After a choice the stored bet counts, except that -1 falls back to the
    /// gems and 1 opens at 2.
    /// </summary>
    [Theory]
    [InlineData(10, false, -1, "2")]
    [InlineData(5000, false, 5, "15")]
    [InlineData(120, true, -1, "8")]
    [InlineData(5000, true, 1, "2")]
    [InlineData(5000, true, 7, "7")]
    public void The_opening_bet_follows_the_gems_until_the_player_has_chosen(
        int gems, bool hasChosen, int lastBet, string expected) => Fresh.Run(() =>
    {
        BeginWith(gems, hasChosen, lastBet);

        Assert.Equal(expected, Bet);
    });

    [Fact]
    public void Bets_stop_at_both_ends_and_only_earned_card_counts_can_be_chosen() => Fresh.Run(() =>
    {
        BeginAtBets(() => PlayerGD.w.PlayerLevel = 5);
        Driver.Wait(2);
        // At level 5 the counts 1, 2 and 4 are open, and 6 still shows the level it needs.
        Assert.Equal([1, 2, 4], PlayerGD.r.UnLockCardCounts);
        Assert.Null(Stage.Find("Cards4/UnLock"));
        Assert.Equal("Lv 15", TextOf("Cards6/UnLock/UnLockValue"));

        (string Button, int Taps, string Bet, string Total)[] steps =
        [
            ("BetReduce", 7, "1", "2"),
            ("Cards4", 1, "1", "4"),
            ("BetAdd", 7, "15", "60"),
            ("Cards6", 1, "15", "60"),
        ];
        // The steps build on each other. Seven taps are more than it takes to reach either end, so
        // the surplus shows that the bet stays at 1 or 15. Tapping the locked six cards leaves 4
        // times 15, which is 60.
        foreach (var step in steps)
        {
            // A button at its end is still tapped: it is disabled, not gone.
            for (var tap = 0; tap < step.Taps; tap++)
                Driver.Tap(Driver.Find(step.Button));
            Assert.Equal((step.Bet, step.Total), (Bet, Total));
        }

        // Each card button shows its own cost at the current bet, here 2 times 15.
        Assert.Equal(("30", "5"), (TextOf("Cards2/Cost/CostValue"), TextOf("PuzzleCount")));
    });

    [Fact]
    public void The_rules_open_by_themselves_on_the_first_visit_only() => Fresh.Run(() =>
    {
        Begin(() => PlayerGOD.w.LastIntoLevel = 1);
        TapPage();
        Assert.Equal("SUNNY SHORES", TextOf("ClassRuler/ClassRulerTitle"));
        Assert.Null(BingoTovaliRuleUICtrl.I);

        Driver.Tap("BingoRuler/Content/Close");
        Driver.Tap("TopBar/Home");
        Driver.Wait(1);
        // The second visit to the same level must go to the bets without opening the rules.
        TapPage();

        Assert.True(IsShown(UITypeDefine.BetSelectUI));
        Assert.False(IsShown(UITypeDefine.BingoRuler));
    });

    [Fact]
    public void A_double_click_on_the_rules_button_leaves_the_rules_open() => Fresh.Run(() =>
    {
        BeginAtBets();
        // This is a point on the screen, not the button, so the second click lands on whatever
        // covers that spot by then.
        var button = Driver.CentreOf(Driver.Find("BetSelectUI/Content/RulerButton"));
        // Tries gaps of 1, 4, 7 and so on up to 19 frames, so that the second click meets the
        // rules at different moments of opening.
        for (int between = 1; between <= 20; between += 3)
        {
            Driver.Click(button);
            Driver.Frames(between);
            Driver.Click(button);
            Driver.Wait(1);
            Assert.True(IsShown(UITypeDefine.BingoRuler), $"Closed by a second click {between} frames later.");
            Driver.Tap("BingoRuler/Content/Close");
            Driver.Wait(1);
        }
    });

    private static void BeginWith(int gems, bool hasChosen, int lastBet) => BeginAtBets(() =>
    {
        PlayerGD.w.DiamonCount = gems;
        (PlayerGOD.w.PlayerIsChangeBet, PlayerGOD.w.LastBetCount) = (hasChosen, lastBet);
    });
}
