using Pellora.Playtest.Benchmarks;
using SkiaSharp;

namespace Pellora.Tests.Playtest;

/// <summary>How the window benchmark waits for the answer to a tap on a popup before it taps again.</summary>
public class PopupTapsTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);
    private static readonly Landmark Continue = new("Continue", new Vec2(0, -200), SKColors.Green);
    private static readonly Popup Advert = new("AdPlacard", Continue, []);
    private static readonly Popup Quest = new("QuestUI", Continue, []);

    private static TimeSpan At(double seconds) => TimeSpan.FromSeconds(seconds);

    /// <summary>
    /// The start's advert, tapped before it is known as a popup, still shows at the next look: that is its answer on
    /// its way, not a tap that was lost, so it is tapped again only once the patience has run out.
    /// </summary>
    [Fact]
    public void TheStartsAdvertIsNotTappedAgainWhileItGoes()
    {
        var taps = new PopupTaps(Patience);
        taps.Tapped(Continue, At(3));

        Assert.True(taps.IsAnswering(Advert, At(3.13)));
        Assert.True(taps.IsAnswering(Advert, At(7.9)));
        Assert.False(taps.IsAnswering(Advert, At(8.1)));
        Assert.Equal(1, taps.TapsOn(Advert));

        taps.Tapped(Advert, At(8.1));
        Assert.Equal(2, taps.TapsOn(Advert));
        Assert.True(taps.IsAnswering(Advert, At(9)));
    }

    /// <summary>
    /// Once no popup shows, the next one is tapped at once, even one of the same kind; and a popup other than the one
    /// tapped last, with its control at the same place, is not taken for it.
    /// </summary>
    [Fact]
    public void APopupThatWentOrAnotherOneIsTappedAtOnce()
    {
        var taps = new PopupTaps(Patience);
        taps.Tapped(Quest, At(10));
        Assert.False(taps.IsAnswering(Advert, At(10.5)));
        Assert.Equal(0, taps.TapsOn(Advert));

        taps.Tapped(Quest, At(16));
        taps.Tapped(Quest, At(22));
        Assert.Equal(3, taps.TapsOn(Quest));

        taps.Gone();
        Assert.False(taps.IsAnswering(Quest, At(23)));
        Assert.Equal(0, taps.TapsOn(Quest));
    }
}
