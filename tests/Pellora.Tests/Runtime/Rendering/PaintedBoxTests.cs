using System.Runtime.InteropServices;
using Pellora.Playtest.Driving;
using SkiaSharp;

namespace Pellora.Tests.Runtime.Rendering;

/// <summary>
/// A copy of a picture is noted only as far as its pixels have colour, so that its clear margin redraws nothing as it
/// moves, comes or goes.
/// </summary>
public class PaintedBoxTests
{
    // A square of colour a tenth as wide as the picture, at its centre.
    private static readonly string Dot =
        TestDrawing.Of(100, 100, """<rect x="45" y="45" width="10" height="10" fill="#ee3350"/>""");

    private static readonly string Nothing =
        TestDrawing.Of(100, 100, """<rect width="100" height="100" fill="#ee3350" fill-opacity="0"/>""");

    public static TheoryData<string, (int X, int Y, uint Pixel)[], SKRect> Images => new()
    {
        { "all clear", [], SKRect.Empty },
        { "one pixel of colour", [(3, 2, 0xff102030)], new SKRect(3, 2, 4, 3) },
        { "faint at two corners", [(0, 5, 0x01000000), (7, 0, 0x01010101)], new SKRect(0, 0, 8, 6) },
        { "no alpha but colour, which still adds", [(5, 4, 0x00200000)], new SKRect(5, 4, 6, 5) },
    };

    [Theory]
    [MemberData(nameof(Images))]
    public void TheBoxHoldsEveryPixelThatIsNotWhollyClear(string what, (int X, int Y, uint Pixel)[] set, SKRect box)
    {
        var info = new SKImageInfo(8, 6, SKColorType.Bgra8888, SKAlphaType.Premul);
        var pixels = new uint[8 * 6];
        foreach (var (x, y, pixel) in set)
            pixels[y * 8 + x] = pixel;
        using var data = SKData.CreateCopy(MemoryMarshal.AsBytes(pixels.AsSpan()));
        using var image = SKImage.FromPixels(info, data, info.RowBytes);

        Assert.True(PaintedBox.Of(image, isOpaque: false) == box, $"{what}: {PaintedBox.Of(image, false)}");
        Assert.Equal(SKRect.Create(8, 6), PaintedBox.Of(image, isOpaque: true));
    }

    [Fact]
    public void APictureRedrawsOnlyAroundItsColourAsItMovesAndNothingWhenItIsAllClear() => Fresh.Run(() =>
    {
        var dot = Stage.Add(new Node("Dot").With(new Image { Sprite = Sprite.FromSvg("dot", Dot) }).Sized(100));
        var clear = Stage.Add(new Node("Clear").With(new Image { Sprite = Sprite.FromSvg("clear", Nothing) })
            .Sized(100).At(-300, 0));
        using var renderer = Renderer.CreateLive();
        using var bitmap = new SKBitmap(Viewport.Width, Viewport.Height);
        using var canvas = new SKCanvas(bitmap);
        void Frame()
        {
            Driver.Frames();
            renderer.DrawChanges(canvas, bitmap.Width, bitmap.Height, holdsLastFrame: true);
        }

        // Until the dot shows and a frame changes nothing; the clear picture is painted beside it.
        do
        {
            Thread.Sleep(10);
            Frame();
        }
        while (bitmap.GetPixel(567, 375) != new SKColor(0xffee3350) || renderer.Changed.Count > 0);

        // Its colour lies 45 to 55 pixels into the picture, first at 517 and then at 547 across the canvas.
        dot.AnchoredPosition = (30, 0);
        Frame();
        Assert.NotEmpty(renderer.Changed);
        Assert.All(renderer.Changed, rect => Assert.True(rect.Left >= 517 + 40 && rect.Right <= 547 + 60,
            $"redrawn {rect}"));

        clear.Destroy();
        Frame();
        Assert.Empty(renderer.Changed);
    });
}
