/*
 * Checks when a sprite's recorded picture is released, taking a zero native handle as the sign of
 * it: at once on Trim when nobody has borrowed it, otherwise when the borrower returns it.
 */
using SkiaSharp;

namespace Pellora.Tests.Runtime.Rendering;

/// <summary>A drawing hands its recording's native memory back as it is trimmed, not when the finaliser runs.</summary>
public class SvgSpriteTests
{
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="20"><rect width="40" height="20" fill="red"/></svg>
        """;

    [Fact]
    public void TrimmingReleasesTheRecordingAndTheNextPaintingParsesAnew()
    {
        var sprite = (SvgSprite)Sprite.FromSvg("flag", Drawing);
        // Painting leaves a recording in Picture, which the test holds on to so that it can look
        // at the handle after the trim.
        sprite.EncodePng(40, 20);
        var first = sprite.Picture!;

        sprite.Trim();

        Assert.Equal(IntPtr.Zero, first.Handle);
        var red = SKBitmap.Decode(sprite.EncodePng(40, 20)).GetPixel(20, 10);
        Assert.Equal(SKColors.Red, red);
        Assert.NotEqual(IntPtr.Zero, sprite.Picture!.Handle);
    }

    [Fact]
    public void ATrimWhileAnotherThreadPaintsReleasesTheRecordingAsThatPaintingEnds()
    {
        var sprite = (SvgSprite)Sprite.FromSvg("flag", Drawing);
        var painting = sprite.Borrow();

        sprite.Trim();
        Assert.NotEqual(IntPtr.Zero, painting.Picture.Handle);
        // Drawing here shows that the borrowed recording still works after Trim; the Return below
        // then releases it.
        using (var surface = SKSurface.Create(new SKImageInfo(40, 20)))
            surface.Canvas.DrawPicture(painting.Picture);
        sprite.Return(painting);

        Assert.Equal(IntPtr.Zero, painting.Picture.Handle);
        Assert.Null(sprite.Picture);
    }
}
