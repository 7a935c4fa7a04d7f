/*
 * Checks the ranking screen: the wording of the time left, the tabs for three periods, and rows
 * that are reused as the list scrolls. The screen tests fill the boards before opening the screen,
 * then read the labels of the active rows through Column.
 */
using Pellora.Game.Core.Framework.Data;
using Pellora.Game.Screens.Ranking;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Profile;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Tests.Game.Screens.LevelMap;

namespace Pellora.Tests.Game.Screens.Ranking;

/// <summary>The ranking screen over sample boards.</summary>
public sealed class RankingTests
{
    private const string Window = "RankUI/Content/";

    /// <summary>
    /// The text pairs days with hours, or hours with minutes. 25 hours give "1D, 1H", but exactly
    /// 24 hours stay in hours. A zero loses its digit and spare seconds are dropped, so 3,659
    /// seconds give "1H, M".
    /// </summary>
    [Theory]
    [InlineData(25 * 3600, "1D, 1H")]
    [InlineData(24 * 3600, "24H, M")]
    [InlineData(3600 + 59, "1H, M")]
    [InlineData(150, "H, 2M")]
    public void TheTimeLeftHasTwoUnits(long seconds, string text) => Assert.Equal(text, RankUICtrl.GetRetTime(seconds));

    [Fact]
    public void TabsSwitchBetweenFullShortAndEmptyBoards() => Fresh.Run(() =>
    {
        MapVisit.Begin();
        SampleBoards.Fill(RankType.Daily, 1000);
        SampleBoards.Fill(RankType.Weekly, 2);
        Open();
        ScrollDown();
        Assert.DoesNotContain("1", Column("Rank"));
        // The board has 1,000 entries, yet only a handful of rows are active, as rows are reused
        // while scrolling.
        Assert.InRange(Column("Rank").Count, 6, 8);

        Driver.Tap(Window + "Menus/Weekly");
        Assert.Equal(["82", "41"], Column("BingoCount"));
        Assert.Equal(["Lucky Lou", "Marisol"], Column("Name"));
        Assert.Equal("17", MapVisit.TextOf(Window + "SelfRank"));

        Driver.Tap(Window + "Menus/Monthly");
        Assert.Empty(Column("Rank"));
        Assert.Null(Stage.Find(Window + "SelfRank"));

        Driver.Tap(Window + "Menus/Daily");
        // Two entries scored 82 and 41, so the top of 1,000 has 41 × 1,000 = 41,000. Seeing it
        // shows that the list, scrolled down before, is back at its top.
        Assert.Contains("41,000", Column("BingoCount"));
    });

    [Fact]
    public void AReusedRowIgnoresTheProfileOfThePlayerItShowedBefore() => Fresh.Run(() =>
    {
        MapVisit.Begin();
        SampleBoards.Fill(RankType.Daily, 30);
        CacheDataManager.I.RemoveBykey(SampleDataKey.PlayerDetailCahce + "Daily0");
        Open();
        ScrollDown();

        // The profile arrives after the row of Daily0 has scrolled away, so no visible row may
        // take the name; it must appear only on scrolling back.
        UserManager.I.OnGetPlayerBaseInfo(true, """{"SC":1,"A":[{"GameId":"Daily0","Name":"Latecomer"}]}""");
        Assert.DoesNotContain("Latecomer", Column("Name"));

        Driver.Drag((0, 150), (0, -370));
        Driver.Until(() => Column("Name").Contains("Latecomer"));
    });

    private static void Open()
    {
        UIManager.I.OpenUI(UITypeDefine.RankUI);
        Driver.Wait(1);
    }

    private static void ScrollDown()
    {
        Driver.Drag((0, -150), (0, 100));
        Driver.Wait(3);
    }

    private static List<string> Column(string name) =>
    [
        .. Driver.Find(Window + "RankBody/Viewport/RankBodyList").Children
            .Where(row => row.Active)
            .Select(row => row.Get<Label>(name).Text),
    ];
}
