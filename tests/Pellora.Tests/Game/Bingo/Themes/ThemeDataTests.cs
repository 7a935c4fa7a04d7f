using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Playtest.Driving;
using static Pellora.Tests.Game.Bingo.Themes.ThemedRound;

namespace Pellora.Tests.Game.Bingo.Themes;

public class ThemeDataTests
{
    [Fact]
    public void A_theme_reads_its_own_slots_and_reading_another_themes_is_a_logged_failure() => Fresh.Run(() =>
    {
        var hotel = Blank("Hotel");
        var daub = hotel.Daub("00");
        daub.HotelRoute = [hotel.Card.Centre];
        hotel.Card.Collected = 3;
        Assert.Equal((1, 3), (daub.HotelRoute?.Count, hotel.Card.Collected));
        Assert.Empty(Driver.TakeFailures());

        // The man's route and the sum that wins share one slot, so the sum would read as nothing in silence.
        _ = hotel.Card.MoneyGoal;
        daub.BoatRoute = [];
        Assert.Equal(
            ["MoneyGoal is kept by MoneyRain, not by Hotel.", "BoatRoute is kept by PacMan, not by Hotel."],
            Driver.TakeFailures().Select(failure => failure.Text));
    });
}
