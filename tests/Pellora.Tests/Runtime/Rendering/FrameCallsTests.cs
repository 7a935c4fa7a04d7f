/*
 * Animates one scene for 90 frames and draws each frame twice: DrawChanges updates a bitmap that
 * still holds the frame before, and DrawLastFrame fills a cleared one. The two bitmaps must then
 * agree byte for byte. The scene mixes partial fills, a line, meshes, tiles, a material, a render
 * texture and a rounded mask, and a bar sweeps across them all. A count of the frames drawn in
 * parts keeps the test from passing by full redraws.
 */
using Pellora.Playtest.Driving;
using Pellora.Runtime.Rendering.Materials;
using SkiaSharp;

namespace Pellora.Tests.Runtime.Rendering;

/// <summary>
/// A frame drawn in parts, each part with only the draw calls that reach it, is pixel for pixel the frame drawn whole,
/// for every kind of call, under masks and a graphic's own fill.
/// </summary>
public class FrameCallsTests
{
    private const int Frames = 90;

    // Part of a texture at one end and more than two of it across, so that it repeats.
    private static readonly Rect Tiles = new((0.2f, 0.1f), (2.5f, 1.5f));

    [Fact]
    public void EveryKindOfCallDrawnInTheChangedPartsLooksAsTheWholeFrame() => Fresh.Run(() =>
    {
        using var texture = new RenderTexture(200, 200);
        texture.Draw(new Node("Subject").With(new Image { Sprite = Sprite.FromSvg("flag", PixelTests.Flag) })
            .Sized(200).At(-467, -275));
        var sweep = new LightSweepMaterial();
        sweep.SetTexture(LightSweepMaterial.Light, Sprite.FromSvg("light", PixelTests.Flag));
        sweep.SetFloat(LightSweepMaterial.ReachX, 0.8f);
        sweep.SetFloat(LightSweepMaterial.Speed, 0.7f);
        // Returns the image instead of the node, since the loop below sets its fill amount in each
        // frame.
        Image Pie(float x, float y, FillMethod method)
        {
            var image = Stage.Add(Flag(x, y)).Get<Image>();
            image.FillMethod = method;
            return image;
        }

        Image[] pies =
        [
            Pie(-400, 200, FillMethod.Clockwise),
            Pie(-200, 200, FillMethod.FromLeft),
            Pie(0, 50, FillMethod.Anticlockwise),
        ];
        var line = Stage.Add(new Node("Line").With(new Polyline { Thickness = 14, Color = Color.Hex(0x35b529) }))
            .Get<Polyline>();
        // The index takes the window's first child, so the flag turns while the rounded mask
        // around it stands still.
        var spinner = Stage.Add(new Node("Window").Sized(260).At(250, 150).Masked(cornerRadius: 50)
            .Holding(Flag(0, 0).Sized(200, 120)))[0];
        Stage.Add(new Node("Root",
            new Node("Quad").With(new Quad { Sprite = Sprite.FromSvg("flag", PixelTests.Flag) }).Sized(120).At(0, 200),
            new Node("Block").With(new Quad()).Sized(80).At(100, 260).Rotated(20).Tinted(Color.Hex(0x1f86ee)),
            new Node("Tiles").With(new RawImage { Texture = Sprite.FromSvg("flag", PixelTests.Flag), UvRect = Tiles })
                .Sized(220, 130).At(-300, -150),
            new Node("Sheen").With(new Image { Sprite = Sprite.FromSvg("flag", PixelTests.Flag), Material = sweep })
                .Sized(150, 100).At(0, -150),
            new Node("View").With(new Image { Sprite = texture.Part(new Rect((0, 0), (200, 200))) }).Sized(160)
                .At(250, -200).Rotated(10),
            Flag(-100, -20).Faded(0.6f).Tinted(Color.Hex(0xffa716))));
        // It moves 13 a frame, from x = -560 in the first frame to 597 in the last.
        var sweeper = Stage.Add(new Node("Sweeper").With<Image>().Sized(30, 500).Tinted(Color.Hex(0x6f3be0)));

        using var renderer = Renderer.CreateLive();
        using var kept = new SKBitmap(Viewport.Width, Viewport.Height);
        using var whole = new SKBitmap(Viewport.Width, Viewport.Height);
        using var keptCanvas = new SKCanvas(kept);
        using var wholeCanvas = new SKCanvas(whole);
        var inParts = 0;
        for (var frame = 0; frame < Frames; frame++)
        {
            // The sweeper crosses every graphic; the others change in a way of their own.
            sweeper.AnchoredPosition = (-560 + frame * 13, 0);
            // Each fill grows from 0 and starts over after 30, 20 or 40 frames: frame 25 gives
            // 25/30, 5/20 and 25/40. The drop back to 0 tests that the area a graphic gives up is
            // cleared.
            foreach (var (pie, rate) in pies.Zip([30, 20, 40]))
                pie.FillAmount = frame % rate / (float)rate;
            line.Points = [(-500, -300), (-350 + frame * 3, -230), (-200, -320 + frame * 2)];
            spinner.Rotation = frame * 7;
            Driver.Frames();
            // The first frame has nothing to build on, so it must not rely on the bitmap. From
            // then on the bitmap is never cleared here, and whatever a partial redraw misses stays
            // visible.
            renderer.DrawChanges(keptCanvas, kept.Width, kept.Height, holdsLastFrame: frame > 0);
            // One rectangle the size of the bitmap counts as a full redraw; anything else, even no
            // rectangle at all, counts as drawn in parts.
            inParts += renderer.Changed is [var only] && only == SKRectI.Create(kept.Width, kept.Height) ? 0 : 1;
            // This canvas still shows the frame before, which would shine through wherever the new
            // one is transparent.
            wholeCanvas.Clear(SKColors.Transparent);
            renderer.DrawLastFrame(wholeCanvas);
            // The length of the equal start, in bytes, divided by four bytes a pixel gives the
            // index of the first pixel that differs. In a bitmap 1000 wide, index 2500 would be
            // (500, 2). Equal bitmaps give the full pixel count.
            var at = kept.GetPixelSpan().CommonPrefixLength(whole.GetPixelSpan()) / 4;
            var (x, y) = (at % kept.Width, at / kept.Width);
            Assert.True(at == kept.Width * kept.Height, $"frame {frame} differs at ({x}, {y})");
        }

        // More than 45 of the 90 frames have to be partial; a renderer that redrew everything each
        // time would match perfectly and test nothing.
        Assert.True(inParts > Frames / 2, $"only {inParts} of {Frames} frames were drawn in parts");
    });

    private static Node Flag(float x, float y) =>
        new Node("Flag").With(new Image { Sprite = Sprite.FromSvg("flag", PixelTests.Flag) }).Sized(140, 90).At(x, y);

    /// <summary>A mesh of two triangles over the node's rectangle.</summary>
    private sealed class Quad : MeshImage;
}
