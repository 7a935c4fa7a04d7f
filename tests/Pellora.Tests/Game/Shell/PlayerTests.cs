/*
 * Exercises the player's stored state: wealth, VIP and level progress, daily streaks, profiles,
 * and how records survive account switches and damage. Most tests create a StartedGame, change
 * state through PDM or ZVPCD, and read back both the values and the messages that TakeMessages
 * hands over and empties. Saving is deferred, so tests that look at stored text first let frames
 * pass or switch the account. The damage tests write raw JSON under an account's keys and then
 * read the typed record, which is when the damage is found and told in SaveDamage.Unseen.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Profile;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Shell;

public sealed class PlayerTests
{
    [Fact]
    public void Wealth_changes_are_checked_and_announced() => Fresh.Run(() =>
    {
        var game = new StartedGame();

        // A new game has 2000 coins, so taking 2001 is refused, while a change of 0 is accepted
        // without a message.
        Assert.False(PDM.ChangeCoin(-2001));
        Assert.True(PDM.ChangeCoin(0));
        // Each kind of power is checked against its own stock: 3 are refused here although the
        // total over the kinds, which the messages report, is 16.
        Assert.False(PDM.ChangePower(new ToolsItem(ItemType.XpTool, -3)));
        Assert.False(PDM.ChangePower(new ToolsItem(ItemType.TipNumber, -1)));
        Assert.Empty(game.TakeMessages());

        // Gems, unlike coins, may go below zero: 100 - 200 leaves -100.
        PDM.ChangeDiamon(-200);
        Assert.True(PDM.ChangePower(new ToolsItem(ItemType.TipNumber, 1)));
        Assert.True(PDM.ChangePower(new ToolsItem(ItemType.XpTool, -2)));
        Assert.Equal(["20: 100 > -100", "21: 16 > 17", "21: 17 > 15"], game.TakeMessages());

        // Delayed announcements of one currency merge: two changes of 100 coins give a single
        // message from the first old value to the last new one, 2000 > 2200. The 1.1 s wait just
        // passes the delay of 1.
        PDM.ChangeCoin(100, dealyBroadcaset: 1);
        PDM.ChangeDiamon(5, dealyBroadcaset: 1);
        PDM.ChangeCoin(100, dealyBroadcaset: 1);
        Assert.Empty(game.TakeMessages());
        Driver.Wait(1.1f);
        Assert.Equal(["1: 2000 > 2200", "20: -100 > -95"], game.TakeMessages());

        // The count stood at 15, and 15 + 5 + 2 = 22, so Power and DoubleXp count as power and the
        // 9 Xp do not.
        ZVPCD.ChangeItemData(ItemType.Power, 5);
        ZVPCD.ChangeItemData(ItemType.DoubleXp, 2);
        ZVPCD.ChangeItemData(ItemType.Xp, 9);
        Assert.Equal(22, PlayerGD.r.GetPowerCount());
    });

    [Fact]
    public void A_vip_level_takes_more_than_its_points_and_the_top_one_shows_full() => Fresh.Run(() =>
    {
        var game = new StartedGame();

        // Exactly the points of level 3 reach only level 2, because a level needs more than its
        // NeedPoint. The two messages match the two levels gained.
        PDM.AddVipPoint(PDM.GetVipConfig(3)!.NeedPoint);
        Assert.Equal(2, PlayerGD.r.VipLevel);
        Assert.Equal(["53", "53"], game.TakeMessages());

        // Subtracting the points already held brings the total to exactly 9,000,000. At level 8,
        // the last in the table, there is no next goal, so progress is 1 and both figures are the
        // same.
        PDM.AddVipPoint(9_000_000 - PlayerGD.r.NowVipPoint);
        Assert.Equal(8, PlayerGD.r.VipLevel);
        Assert.Equal(1, PDM.GetVipProgress());
        Assert.Equal("9000000/9000000", PDM.GetVipProgressString());
    });

    [Fact]
    public void A_level_up_takes_both_xp_and_rounds_and_drops_the_surplus() => Fresh.Run(() =>
    {
        var game = new StartedGame();
        var need = ZVPCD.GetPlayerLevelConfig(2)!;
        // Half of the XP and twice the rounds give about 0.83, not a full bar: surplus rounds
        // cannot stand in for missing XP.
        Assert.Equal(2.5 / 3, ZVPCD.GetLevelUpProgress(1, need.NeedXp / 2, need.NeedRounder * 2), 0.01);

        // XP alone does not raise the level. Once the rounds are there, adding 0 XP is enough to
        // have both conditions checked again.
        Assert.False(ZVPCD.AddXp(need.NeedXp * 5));
        PlayerGD.w.LevelUpPalyTimes = need.NeedRounder;
        Assert.True(ZVPCD.AddXp(0));

        // Five times the needed XP still buys one level only, and both counters restart at 0
        // instead of carrying the rest over.
        Assert.Equal((2, 0, 0), (PlayerGD.r.PlayerLevel, PlayerGD.r.NowXpCount, PlayerGD.r.LevelUpPalyTimes));
        Assert.Equal(["55: 1 > 2"], game.TakeMessages());
    });

    [Fact]
    public void Saves_that_are_pending_at_an_account_switch_go_to_the_old_account() => Fresh.Run(() =>
    {
        _ = new StartedGame();
        PDM.ChangeCoin(1);
        PDM.UpdateLevelData<int>(SampleDataKey.InitToLevelTimes, 3, visits => visits + 1);
        // This callback writes to the current player's record when it runs, so it has to run
        // before the account changes or the quests would land in the new account.
        PendingSaves.Request(new object(), () => PlayerGD.w.TaskInfo = "guest's quests");

        // No frame has passed since the changes, so the switch itself must carry out what is
        // pending. The two frames after it would let a leftover save leak into "Other".
        PDM.ChangeAccount("Other");
        Driver.Frames(2);
        Assert.False(AccountDataManager.HasKey(SampleDataKey.InitToLevelTimes));
        Assert.Equal((2000, ""), (PlayerGD.r.CoinCount, PlayerGD.r.TaskInfo));

        PDM.ChangeAccount(ProjectDefine.GuestId);
        Assert.Equal((2001, "guest's quests"), (PlayerGD.r.CoinCount, PlayerGD.r.TaskInfo));
        Assert.Equal(1, PDM.GetLevelData<int>(SampleDataKey.InitToLevelTimes, 3));
    });

    [Fact]
    public void A_missing_member_takes_its_default_and_an_unknown_one_is_kept_while_a_torn_record_is_damage() =>
        Fresh.Run(() =>
        {
            _ = new StartedGame();
            PDM.ChangeAccount("Old");
            // An older game wrote no bet, and a newer one a member that this one does not know.
            var older = JsonHelper.ToJson(new PlayerGOD { VoiceIsMale = true, LastBetCount = 5 });
            // Cutting the member out of the text leaves LastBetCount at its default of -1, neither
            // the 5 it held nor a plain 0.
            AccountDataManager.SetString(
                SampleDataKey.playerGameOtherDataKey, older.Replace("\"LastBetCount\":5,", ""));
            Assert.Equal((true, -1), (PlayerGOD.r.VoiceIsMale, PlayerGOD.r.LastBetCount));
            // The closing brace is cut off so that the unknown member can be appended as the last
            // one.
            var newer = JsonHelper.ToJson(new PlayerGOD())[..^1] + ""","FromANewerGame":[7]}""";
            AccountDataManager.SetString(SampleDataKey.playerGameOtherDataKey, newer);
            // The record was already read above, so it must be cleared for the next use to load
            // the newer text.
            PlayerGOD.Clearn(immediately: false);
            Assert.Equal(2000, PlayerGD.r.CoinCount);
            Assert.Empty(SaveDamage.Unseen);

            // The text breaks off after its first member. Nothing is salvaged from it, not even
            // the 77 coins, and the record starts afresh with 2000.
            AccountDataManager.SetString(SampleDataKey.playerGameDatakey, """{"CoinCount":77,""");
            PlayerGD.Clearn(immediately: false);
            Assert.Equal(2000, PlayerGD.r.CoinCount);
            // Changing an option forces this record to be written again, which is when an unknown
            // member could get lost. The two frames let the deferred saves run.
            PlayerGOD.w.IsAutoSelect = true;
            Driver.Frames(2);

            Assert.EndsWith(""","FromANewerGame":[7]}""",
                AccountDataManager.GetString(SampleDataKey.playerGameOtherDataKey));
            Assert.StartsWith("""{"CoinCount":2000,""", AccountDataManager.GetString(SampleDataKey.playerGameDatakey));
            // The torn text is set aside under a key of its own, so that saving the fresh record
            // does not destroy it.
            Assert.Equal("""{"CoinCount":77,""", AccountDataManager.GetString("datakey_3_unreadable"));
            Assert.Equal(["Damage was found in your coins, gems and progress: that part starts afresh."],
                SaveDamage.Unseen);
            Assert.Single(Driver.TakeFailures());
        });

    /// <summary>
    /// An unusable value falls back to its own default (2000 coins, 100 gems, 0 bingos) while the
    /// other members keep what was saved. A doubled member counts as damage too, though its last
    /// value is used.
    /// </summary>
    [Theory]
    [InlineData("\"CoinCount\":3513", "\"CoinCount\":true", 2000, 5016)]
    [InlineData("\"CoinCount\":3513", "\"CoinCount\":\"3513\"", 2000, 5016)]
    [InlineData("\"CoinCount\":3513", "\"CoinCount\":1e300", 2000, 5016)]
    [InlineData("\"TotalBingoCount\":0", "\"TotalBingoCount\":true", 3513, 5016)]
    [InlineData("\"DiamonCount\":5016", "\"DiamonCount\":-5016", 3513, 100)]
    [InlineData("\"DiamonCount\":5016", "\"DiamonCount\":5016,\"DiamonCount\":1", 3513, 1)]
    [InlineData("\"HouriBounsCount\":6", "\"HouriBounsCount\":-8506", 3513, 5016)]
    public void A_value_that_the_game_cannot_use_is_told_as_damage(string from, string to, long coins, long gems) =>
        Fresh.Run(() =>
        {
            _ = new StartedGame();
            PDM.ChangeAccount("Old");
            // The replacements match the serialized text exactly, including defaults such as a
            // HouriBounsCount of 6. If a default changes, its row replaces nothing and fails for
            // lack of damage.
            var text = JsonHelper.ToJson(new PlayerGD { CoinCount = 3513, DiamonCount = 5016 });
            AccountDataManager.SetString(SampleDataKey.playerGameDatakey, text.Replace(from, to));

            Assert.Equal((coins, gems, 0L), (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount, PlayerGD.r.TotalBingoCount));
            Assert.Equal(
                ["Damage was found in your coins, gems and progress: what could be read of it is kept."],
                SaveDamage.Unseen);
            Assert.Single(Driver.TakeFailures());
        });

    [Fact]
    public void Options_saved_before_the_game_data_ever_was_are_no_damage() => Fresh.Run(() =>
    {
        _ = new StartedGame();
        PDM.ChangeAccount("Old");
        AccountDataManager.SetString(SampleDataKey.playerGameOtherDataKey, JsonHelper.ToJson(new PlayerGOD()));
        AccountDataManager.SetString(SampleDataKey.playerDatakey, JsonHelper.ToJson(new PlayerData()));

        // The account has other records but no game data. An absent record means a new game and
        // must not be told as damage.
        Assert.Equal(2000, PlayerGD.r.CoinCount);
        Assert.Empty(SaveDamage.Unseen);
    });

    [Fact]
    public void Sync_data_carries_the_game_data_to_another_record() => Fresh.Run(() =>
    {
        _ = new StartedGame();
        PDM.ChangeDiamon(7);
        PlayerGD.w.UnlockLevels.Add(9);

        var copy = new PlayerGD();
        copy.SetFromSyncData(JsonHelper.Clone(PlayerGD.r.GetSyncData()));

        // Comparing the whole JSON shows a member missing from the sync data only if its value
        // differs from the default. Here gems and unlocked levels do; change a new member above to
        // have it covered.
        Assert.Equal(JsonHelper.ToJson(PlayerGD.r), JsonHelper.ToJson(copy));
    });

    /// <summary>
    /// A record lists days oldest first. [2, 1] goes on with a reward waiting, and [9, 0] is kept
    /// because today is already collected. [3] missed yesterday, [5, 1] has a gap, [-1] lies in the
    /// future, and 30 days in a row are complete: these four are emptied and offer a reward again.
    /// </summary>
    [Fact]
    public void The_daily_streak_ends_when_it_is_broken_or_complete() => Fresh.Run(() =>
    {
        _ = new StartedGame();
        (int[] DaysAgo, bool IsKept, bool HasReward)[] cases =
        [
            ([2, 1], true, true),
            ([9, 0], true, false),
            ([3], false, true),
            ([5, 1], false, true),
            ([-1], false, true),
            ([.. Enumerable.Range(1, 30).Reverse()], false, true),
        ];

        foreach (var (daysAgo, isKept, hasReward) in cases)
        {
            PDM.SaveCollectRecord([.. daysAgo.Select(days => Clock.Now.AddDays(-days))]);
            Assert.Equal(hasReward, PDM.TodayHaveRewward());
            Assert.Equal(isKept ? daysAgo.Length : 0, PDM.GetCollectRecord().Count);
        }
    });

    [Fact]
    public void One_profile_reply_answers_all_who_wait_and_is_then_cached() => Fresh.Run(() =>
    {
        var names = new List<string?>();
        UserManager.I.BaseInfo("7", profile => names.Add(profile.Name));
        UserManager.I.BaseInfo("7", profile => names.Add(profile.Name));

        // A reply whose SC is 0 must neither answer those who wait, nor drop them, nor be cached,
        // so "Wrong" never appears.
        UserManager.I.OnGetPlayerBaseInfo(true, """{"SC":0,"A":[{"GameId":"7","Name":"Wrong"}]}""");
        UserManager.I.OnGetPlayerBaseInfo(true, """{"SC":1,"A":[{"GameId":"7","Name":"Ada"}]}""");
        // No reply follows this request, so the third name can only come from the cache.
        UserManager.I.BaseInfo("7", profile => names.Add(profile.Name));

        Assert.Equal(["Ada", "Ada", "Ada"], names);
    });
}
