using Pellora.Playtest.Benchmarks;
using SkiaSharp;

namespace Pellora.Tests.Playtest;

/// <summary>How the window benchmark knows a popup that its route learned, from a picture of the window.</summary>
public class PopupTests
{
    private static readonly Rect Panel = new(new Vec2(-300, -200), new Vec2(600, 400));
    private static readonly Vec2 Ok = new(0, -150);
    private static readonly SKColor Green = new(60, 200, 80);

    public enum Shown
    {
        AsLearned,
        OverAnotherScreenWithOtherNumbers,
        AnotherScreenWithAGreenButtonThere,
        WithItsButtonDimmed,
    }

    [Theory]
    [InlineData(Shown.AsLearned, true)]
    [InlineData(Shown.OverAnotherScreenWithOtherNumbers, true)]
    [InlineData(Shown.AnotherScreenWithAGreenButtonThere, false)]
    [InlineData(Shown.WithItsButtonDimmed, false)]
    public void APopupIsKnownByItsPanelAndItsControlTogether(Shown shown, bool isKnown)
    {
        using var learned = Picture(SKColors.SteelBlue, popup: true, digits: 1, Green);
        var popup = Popup.Of("QuestUI", Landmark.Of("Ok", Ok, learned), Panel, learned);
        using var seen = shown switch
        {
            Shown.AsLearned => Picture(SKColors.SteelBlue, popup: true, digits: 1, Green),
            Shown.OverAnotherScreenWithOtherNumbers => Picture(SKColors.DarkOrange, popup: true, digits: 2, Green),
            Shown.AnotherScreenWithAGreenButtonThere => Picture(SKColors.SteelBlue, popup: false, digits: 1, Green),
            _ => Picture(SKColors.SteelBlue, popup: true, digits: 1, new SKColor(30, 100, 40)),
        };

        Assert.Equal(isKnown, popup.IsShown(landmark => landmark.Matches(Landmark.MeanAround(landmark.Point, seen))));
    }

    /// <summary>
    /// The start's advert has the Continue of the adverts after rounds, which the route learned as a popup; a popup
    /// over what is awaited, which shows through it, is closed first.
    /// </summary>
    [Theory]
    [InlineData(true, "Continue", null)]
    [InlineData(false, null, "Ok")]
    public void AnAwaitedControlThatALearnedPopupHoldsIsAwaitedAndAnyOtherPopupComesFirst(
        bool awaitsTheControl, string? awaited, string? popup)
    {
        using var learned = Picture(SKColors.SteelBlue, popup: true, digits: 1, Green);
        using var seen = Picture(SKColors.DarkOrange, popup: true, digits: 2, Green);
        var control = Landmark.Of(awaitsTheControl ? "Continue" : "Ok", Ok, learned);
        var behind = Landmark.Of("NextPage", new Vec2(-500, 300), seen);
        var route = Route(behind, [Popup.Of("AdPlacard", control, Panel, learned)]);

        var (shown, closed) = route.See(landmark => landmark.Matches(Landmark.MeanAround(landmark.Point, seen)),
            awaitsTheControl ? [control, behind] : [behind]);

        Assert.Equal(awaited, shown?.Name);
        Assert.Equal(popup, closed?.Control.Name);
    }

    private static WindowRoute Route(Landmark somewhere, IReadOnlyList<Popup> popups) => new(somewhere, somewhere,
        somewhere, somewhere, somewhere, somewhere, new Popup("SummaryUI", somewhere with { Name = "Summary" }, []),
        somewhere, popups);

    /// <summary>
    /// A screen of one colour, with a cream panel of coloured stripes and numbers over it or not, and a button.
    /// </summary>
    private static SKBitmap Picture(SKColor screen, bool popup, int digits, SKColor button)
    {
        var picture = new SKBitmap(Viewport.Width, Viewport.Height);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(screen);
        using var paint = new SKPaint();
        var panel = ToPixels(Panel);
        if (popup)
        {
            paint.Color = SKColors.Beige;
            canvas.DrawRect(panel, paint);
            for (var stripe = 0; stripe < 4; stripe++)
            {
                paint.Color = new SKColor((byte)(70 * stripe), 40, (byte)(250 - 60 * stripe));
                canvas.DrawRect(SKRect.Create(panel.Left, panel.Top + stripe * 60, panel.Width, 30), paint);
            }

            // The numbers differ between showings, over a sixth of the panel.
            paint.Color = SKColors.Black;
            canvas.DrawRect(SKRect.Create(panel.Left, panel.Bottom - 100, panel.Width * digits / 6, 40), paint);
        }

        paint.Color = button;
        canvas.DrawRect(ToPixels(Rect.Around(Ok, new Vec2(120, 40))), paint);
        return picture;
    }

    private static SKRect ToPixels(Rect rect) => SKRect.Create(Viewport.Width / 2f + rect.Min.X,
        Viewport.Height / 2f - rect.Max.Y, rect.Width, rect.Height);
}
