/*
 * Watches the rules page play its demonstration and checks that it restarts after a bingo, accepts
 * taps, ends with its popup and leaves the player's records alone. Most tests open the page from
 * the map and follow it through Card, which changes when a new card is dealt, and WaitForBingo.
 * The last one drives the rule engine directly, without a screen.
 */
using ExcelReadCode;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Screens.NewTheme;
using Pellora.Game.Screens.Rules;
using Pellora.Game.Shell.Player;
using Pellora.Playtest.Driving;
using static Pellora.Tests.Game.Screens.LevelMap.MapVisit;

namespace Pellora.Tests.Game.Screens.Rules;

public sealed class DemonstrationTests
{
    private const int CowboyLevel = 11;

    /// <summary>
    /// Null while there is no demonstration or card, and also once the card has been destroyed, so
    /// callers can poll it between two runs.
    /// </summary>
    private static BingoPanelBaseCtrl? Card => BingoTovaliRuleUICtrl.I?.PanelCtrls.FirstOrDefault().IfAlive();

    /// <summary>
    /// Joins the player, reward and puzzle records into one text, so that comparing two readings
    /// reveals a change in any of them.
    /// </summary>
    private static string Records =>
        JsonHelper.ToJson(PlayerGD.r) + AccountDataManager.GetString(BingoRewardCtrl.SAVEKEY)
        + AccountDataManager.GetString(BingoPuzzleManager.DataKey);

    [Fact]
    public void It_wins_starts_anew_and_ends_with_its_popup_without_touching_the_records() => Fresh.Run(() =>
    {
        Begin(() =>
        {
            PlayerGD.w.UnlockLevels.Add(CowboyLevel);
            PlayerGOD.w.LastIntoLevel = CowboyLevel;
        });
        TapPage();
        // Read only now, because the setup above changes the player's record itself.
        var (records, firstCard) = (Records, Card);
        Assert.Equal("LASSO CANYON", TextOf("RulerTextTip/RulerTitle"));

        WaitForBingo();
        Driver.Until(() => Card is not null && Card != firstCard, seconds: 3.5f);
        Driver.Wait(0.5f);
        // The new card starts with two item icons and with cell 12 daubed.
        Assert.Equal(2, Card!.Grid.AllNodes.Count(cell => cell.typeIcon is not null));
        Assert.True(Card.Grid.AllNodes[12].NodeData.IsDaubed);

        WaitForBingo();
        var lastEngine = BingoEngine.LastEngine;
        Driver.Tap("BingoRuler/Content/Close");
        Driver.Wait(5);

        // A further run would have created another engine, so the same one after five seconds
        // means the demonstration stopped with its popup.
        Assert.Same(lastEngine, BingoEngine.LastEngine);
        Assert.Equal(records, Records);
    });

    [Fact]
    public void A_new_level_is_current_until_its_popup_is_gone_and_only_the_first_answer_counts() => Fresh.Run(() =>
    {
        BeginAtBets();
        List<(bool PlayNow, int Level, bool IsDemonstrating)> answers = [];
        // The callback notes the current level and whether a demonstration is alive at the moment
        // it is called, not when the button is pressed.
        NewThemeOpenUICtrl.Show(1, CowboyLevel, playNow =>
            answers.Add((playNow, BingoOrvoEngine.LevelConfig.Level, BingoTovaliRuleUICtrl.I.IsAlive())));
        Driver.Wait(3);
        Assert.Contains("lasso", TextOf("RulerTextTip/RulerText"));

        Driver.Tap("Later");
        // The second answer arrives while the popup is closing. The level is still the new one
        // then; afterwards there is a single answer, "later", given with level 1 restored and the
        // demonstration gone.
        Driver.Tap(Driver.Find("NewThemeOpenUI/Content/PlayNow"));
        Assert.Equal(CowboyLevel, BingoOrvoEngine.LevelConfig.Level);
        Driver.Wait(2);

        Assert.Equal([(false, 1, false)], answers);
    });

    [Fact]
    public void A_tap_daubs_any_open_cell_since_the_demonstration_calls_no_numbers() => Fresh.Run(() =>
    {
        Begin(() =>
        {
            PlayerGD.w.UnlockLevels.Add(CowboyLevel);
            PlayerGOD.w.LastIntoLevel = CowboyLevel;
        });
        TapPage();
        // One cell is daubed from the start, so more than one means that the demonstration has
        // begun to play.
        Driver.Until(() => Card?.PanelData.AllNodes.Count(cell => cell.IsDaubed) > 1, seconds: 5);
        var open = Card!.Grid.AllNodes.Last(cell => !cell.NodeData.IsDaubed);

        Driver.Tap(open.NodeObj);
        Driver.Wait(0.5f);
        Assert.True(open.NodeData.IsDaubed);
        Assert.True(open.selected?.Active);
    });

    [Theory]
    [InlineData(BCCDAF.Nst_Player, BCCDAF.Nst_Auto)]
    [InlineData(BCCDAF.Nst_Auto, BCCDAF.Nst_Player)]
    public void A_tap_and_the_demonstrations_own_daub_on_one_cell_daub_it_once(int first, int second) => Fresh.Run(() =>
    {
        BingoOrvoEngine.LevelConfig = new GameLevelConfig { Level = CowboyLevel, LevelType = "Cowboy" };
        var engine = new BingoTovaliRuleEngine();
        engine.Init(1);
        engine.UpdateGameState(BingoGameState.PlayIng);
        engine.DoGameStart();
        var (card, cell) = (engine.PanelDatas[0], engine.PanelDatas[0].At(0, 0));

        // Whoever comes first gets the daub, and the other is refused, in either order.
        Assert.True(engine.DoSelectNode(card, cell, first).IsSelectRight);
        Assert.False(engine.DoSelectNode(card, cell, second).IsSelectRight);
    });

    /// <summary>
    /// Returns as soon as the effect appears, or at once if one is already showing. The limit is
    /// long because the demonstration has to reach its bingo by itself.
    /// </summary>
    private static void WaitForBingo() =>
        Driver.Until(() => BingoTovaliRuleUICtrl.I?.TempContaner.Find("BingoEffect") is not null, seconds: 60);
}
