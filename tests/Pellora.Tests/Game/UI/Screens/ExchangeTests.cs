/*
 * Plays the exchange screen by pointer and keyboard and compares its entries and payouts with a
 * known balance. `Open` hands the points to the map visit before it opens the screen, `Enter`
 * types into one row and confirms with Enter, and `Entries` reads the input fields in the order in
 * which the stage finds them.
 */
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Screens.Exchange;
using Pellora.Playtest.Driving;
using Pellora.Tests.Game.Screens.LevelMap;

namespace Pellora.Tests.Game.UI.Screens;

/// <summary>The exchange of gem points.</summary>
public sealed class ExchangeTests
{
    private const string Rows = "ExchangeUI/Content/ChargeItems/";

    [Fact]
    public void AnEntryIsAlwaysAnAffordableMultipleOfItsRate() => Fresh.Run(() =>
    {
        Open(points: 2345);
        Assert.Equal(["2340", "2000", "1200"], Entries());

        (string Row, string Typed, string Kept)[] cases =
        [
            ("Diamond", "999", "0"), ("Diamond", "2500", "2000"), ("Coin", "57", "50"), ("Coin", "many", "50"),
            ("Coin", "99999", "2340"), ("Coin", "-5", "0"), ("Coin", "-50", "2340"),
        ];
        // The cases run in order on one screen: "many" is no number, so the row keeps the 50 to
        // which "57" was cut just before.
        foreach (var (row, typed, kept) in cases)
        {
            Enter(row, typed);
            Assert.Equal(kept, Driver.Find($"{Rows}{row}/InPut").Get<InputField>().Text);
            Assert.Equal(kept != "0", Driver.Find($"{Rows}{row}/Change").Get<Button>().Interactable);
        }
    });

    [Fact]
    public void EachRowPaysAtItsRateUntilThePointsRunOut() => Fresh.Run(() =>
    {
        Open(points: 5745);
        var player = PlayerGD.r;
        // Worked out before the first tap, because the taps change the counts read here. Of 5745
        // points, 2400 buy 2 power, 3000 buy 3 diamonds and 340 buy 34 coins; the 5 left are below
        // the coin rate, so the second Coin tap changes nothing.
        var expected = (5L, player.CoinCount + 34, player.DiamonCount + 3, player.GetPowerCount() + 2);

        Enter("Power", "2400");
        foreach (var row in (string[])["Power", "Diamond", "Coin", "Coin"])
            Driver.Tap(Driver.Find($"{Rows}{row}/Change"));

        Assert.Equal(expected, (player.GemPointCount, player.CoinCount, player.DiamonCount, player.GetPowerCount()));
        Assert.Equal(["0", "0", "0"], Entries());
    });

    private static void Open(long points)
    {
        MapVisit.Begin(() => PlayerGD.w.GemPointCount = points);
        UIManager.I.OpenUI(ExchangeUICtrl.Key);
        Driver.Wait(0.5f);
    }

    private static void Enter(string row, string text)
    {
        Driver.Tap($"{Rows}{row}/InPut");
        Driver.Type(text);
        Driver.Strike(KeyCode.Enter);
    }

    private static IEnumerable<string> Entries() => Stage.FindComponents<InputField>().Select(field => field.Text);
}
