using Pellora.Game.Bingo.Themes;
using Pellora.Playtest.Driving;
using SkiaSharp;

namespace Pellora.Tests.Runtime.Rendering;

public class PixelTests
{
    // Red above blue.
    internal static readonly string Flag = TestDrawing.Of(10, 10,
        """<rect width="10" height="5" fill="#f00"/><rect y="5" width="10" height="5" fill="#00f"/>""");

    // A red frame ten units wide around white.
    private static readonly string Frame = TestDrawing.Of(30, 30,
        """<rect width="30" height="30" fill="#f00"/><rect x="10" y="10" width="10" height="10" fill="#fff"/>""");

    // Red in the top left quarter, blue elsewhere, so that every turn and mirror of it looks different.
    private static readonly string Corner =
        TestDrawing.Of(12, 8, """<rect width="12" height="8" fill="#00f"/><rect width="6" height="4" fill="#f00"/>""");

    [Fact]
    public void NodesAreDrawnWhereAndAsTheySay() => Fresh.Run(() =>
    {
        Stage.Add(new Node("Root",
            FlagAt(-400, 200),
            FlagAt(-200, 200).Rotated(90),
            FlagAt(0, 200).With<Image>(image => (image.FillMethod, image.FillAmount) = (FillMethod.Clockwise, 0.25f)),
            FlagAt(200, 200).With<Image>(image => image.IsGrey = true),
            FlagAt(400, 200)
                .With<Image>(image => (image.FillMethod, image.FillAmount) = (FillMethod.Anticlockwise, 0.6f)),
            Block(0x00ff00).At(-400, 0).Sorted(1),
            Block(0xffffff).At(-350, 0),
            new Node("Window", Block(0xffffff).Sized(300)).Masked(cornerRadius: 40),
            new Node("Faded", Block(0xffffff).Faded(0.5f)).At(200, 0).With(new CanvasGroup { Alpha = 0.4f }),
            new Node("Sliced").With(new Image { Sprite = Sprite.FromSvg("frame", Frame).Sliced(10) })
                .Sized(300, 60).At(0, -250),
            FlagAt(400, -250).Sized(100).With<Image>(image => image.SetNativeSize())));
        (string What, Vec2 Point, uint Rgb)[] expected =
        [
            ("upright", (-400, 225), 0xff0000),
            ("anticlockwise", (-225, 200), 0xff0000),
            ("filled", (25, 225), 0xff0000),
            ("not filled", (-25, 225), 0x000000),
            ("filled anticlockwise", (375, 225), 0xff0000),
            ("filled anticlockwise past a half", (410, 170), 0x0000ff),
            ("not filled anticlockwise", (425, 225), 0x000000),
            ("not filled anticlockwise past a half", (430, 180), 0x000000),
            ("grey", (200, 225), 0x4d4d4d),
            ("sorted in front", (-375, 0), 0x00ff00),
            ("inside the mask", (45, 0), 0xffffff),
            ("beside the mask", (55, 0), 0x000000),
            ("in the mask's corner", (47, 47), 0x000000),
            ("faded twice", (200, 0), 0x333333),
            ("in a slice's side", (-145, -250), 0xff0000),
            ("past a slice's side", (-130, -250), 0xffffff),
            ("in a slice's top", (0, -225), 0xff0000),
            ("past a slice's top", (0, -235), 0xffffff),
            ("at native size", (400, -247), 0xff0000),
            ("beyond native size", (400, -258), 0x000000),
        ];

        using var picture = SKBitmap.Decode(Renderer.Capture());
        foreach (var (what, point, rgb) in expected)
        {
            var (found, wanted) = (picture.GetPixel(567 + (int)point.X, 375 - (int)point.Y), new SKColor(rgb));
            var error = Math.Abs(found.Red - wanted.Red) + Math.Abs(found.Green - wanted.Green)
                + Math.Abs(found.Blue - wanted.Blue);
            Assert.True(error <= 3, $"{what}: {found}");
        }
    });

    [Fact]
    public void ALargeWideWindowIsSharpAndHasBlackBars() => Fresh.Run(() =>
    {
        Stage.Add(FlagAt(0, 0).Sized(1400, 700));

        using var picture = SKBitmap.Decode(Renderer.Capture(2468, 1500));
        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Blue],
            [picture.GetPixel(99, 749), picture.GetPixel(100, 749), picture.GetPixel(100, 750)]);
    });

    [Fact]
    public void TheLiveRendererCatchesUpAndAnIdleFrameThenAllocatesNothing() => Fresh.Run(() =>
    {
        using var renderer = Renderer.CreateLive();
        using var bitmap = new SKBitmap(Viewport.Width, Viewport.Height);
        using var canvas = new SKCanvas(bitmap);
        bool Frame()
        {
            Driver.Frames();
            return renderer.Draw(canvas, bitmap.Width, bitmap.Height);
        }

        var text = new Node("Text").With(new Label { Text = "Bingo" }).With<Button>();
        Stage.Add(FlagAt(0, 0).Stretched().Masked(20).Holding(text).With<HorizontalLayoutGroup>());
        Driver.UntilRealTime(Frame);
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(100, 600));

        Driver.UntilRealTime(() =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 60; i++)
                Frame();
            return GC.GetAllocatedBytesForCurrentThread() == before;
        });
    });

    [Fact]
    public void ATurnedOrMirroredPictureThatKeepsStillIsCopiedFromPixelsTurnedOnceAndLooksTheSame() => Fresh.Run(() =>
    {
        using var corners = new LiveCorners();
        Stage.Add(new Node("Root",
            corners.Corner(0).At(-300, 0).Rotated(16),
            corners.Corner(1).Mirrored(),
            corners.Corner(2).At(300, 0).Rotated(-30).Mirrored()));

        // The first frame that has the upright pixels filters them through the turn.
        Driver.UntilRealTime(() => corners.Drawn(image => image.Seen.Raster?.Image is not null));
        var filtered = corners.Pixels.ToArray();
        Driver.UntilRealTime(() => corners.Drawn(image => image.Seen.Copied.Raster is { Key.IsTurned: true }));

        // Painted turned, the edges come out a little sharper than filtered; a picture one pixel off would change
        // about a thousand channels here.
        var differing = corners.ChannelsDifferingFrom(filtered);
        Assert.True(differing <= 200, $"{differing} channels differ");
    });

    [Fact]
    public void APictureThatDriftsSlowlyIsCopiedFromPixelsPaintedAtItsStepAndLooksAsFiltered() => Fresh.Run(() =>
    {
        using var corners = new LiveCorners();
        Node[] drifting =
        [
            corners.Corner(0).At(-300, 0.3f),
            corners.Corner(1).At(0, 0.3f).Mirrored(),
            corners.Corner(2).At(300, 0.3f),
        ];
        Stage.Add(new Node("Root", drifting));

        // A quarter of a pixel a frame, up and back down, so that every fourth frame has the picture where it began.
        float[] rise = [0, 0.25f, 0.5f, 0.25f];
        var frame = 0;
        bool Drawn(Func<Watched, bool> condition)
        {
            foreach (var node in drifting)
                node.Offset = node.Offset with { Y = rise[frame % rise.Length] };
            frame++;
            return corners.Drawn(condition) && frame % rise.Length == 1;
        }

        Driver.UntilRealTime(() => Drawn(image => image.Seen.Raster?.Image is not null));
        var filtered = corners.Pixels.ToArray();
        static bool IsCopiedFromAStep(Watched image) =>
            image.Seen is { CopiedFor.Sprite: not null, Copied.Raster.Key.IsTurned: true };
        Driver.UntilRealTime(() => Drawn(IsCopiedFromAStep));

        // Painted at the step, the edges come out a little sharper than filtered; a picture half a pixel off would
        // change about a thousand channels here.
        var differing = corners.ChannelsDifferingFrom(filtered);
        Assert.True(differing <= 200, $"{differing} channels differ");
    });

    [Fact]
    public void APictureThatKeepsSwayingOrPulsingIsCopiedFromPixelsFilteredAtTheNearestStepAndLooksAsFiltered() =>
        Fresh.Run(() =>
        {
            using var corners = new LiveCorners();
            Node[] moving = [corners.Corner(0).At(-300, 0), corners.Corner(1).Mirrored(), corners.Corner(2).At(300, 0)];
            Stage.Add(new Node("Root", moving));

            // Back and forth over four poses, so that every fourth frame has each where it was: two sway, one pulses.
            float[] swing = [0, 0.5f, 1, 0.5f];
            var frame = 0;
            bool Drawn(Func<Watched, bool> condition)
            {
                var pose = swing[frame % swing.Length];
                (moving[0].Rotation, moving[1].Rotation) = (3 * pose, -2 * pose);
                moving[2].Scale = (1 + 0.04f * pose, 1);
                frame++;
                return corners.Drawn(condition) && frame % swing.Length == 3;
            }

            // Still until every corner is copied from its raster, which a busy machine may take a while to paint:
            // moving meanwhile, those painted first would have moved long enough to be copied from steps before the
            // last was drawn at all.
            Driver.UntilRealTime(() => corners.Drawn(image => image.Seen.CopiedFor.Sprite is not null));
            Driver.UntilRealTime(() => Drawn(image => image.Seen is { Raster.Image: not null, Step: null }));
            var filtered = corners.Pixels.ToArray();
            Driver.UntilRealTime(() => Drawn(image => image.Seen.Step is { Key.IsStep: true }));

            // A step lies within a tenth of a pixel of the pose; a picture half a pixel off would change about a
            // thousand channels here.
            var differing = corners.ChannelsDifferingFrom(filtered);
            Assert.True(differing <= 50, $"{differing} channels differ");
        });

    [Fact]
    public void LettersThatOurTypefacesLackComeFromTheSystem() => Fresh.Run(() =>
    {
        var label = Stage.Add(new Node("Name")).AddComponent(new Label { Text = "Ж" });
        var first = Renderer.Capture();
        label.Text = "Я";

        // Two boxes would look alike.
        Assert.NotEqual(first, Renderer.Capture());
    });

    [Fact]
    public void OnlyAQuickRasterIsPaintedWithinTheFrameAndAPictureOrALongDrawingIsLeftToTheWorkers() => Fresh.Run(() =>
    {
        using var renderer = Renderer.CreateLive();
        using var picture = new SKBitmap(256, 256);
        picture.Erase(SKColors.Red);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        var backdrop = Art.Drawing("levels/GoldApple/backdrop");
        var part = new Rect((0.4f, 0.4f), (0.2f, 0.2f));
        (string What, Sprite Sprite, bool WithinFrame)[] cases =
        [
            ("a short drawing", Sprite.FromSvg("flag", Flag), true),
            ("a picture, decoded whole for a raster of any size", Sprite.FromBytes("red", png.ToArray())!, false),
            ("a long drawing", backdrop, false),
            ("a small part of it, painted with the whole", backdrop.Cropped(part), false),
        ];
        foreach (var (_, sprite, _) in cases)
            sprite.Prepare();
        Driver.UntilRealTime(() => cases.All(@case => @case.Sprite.IsReady));

        foreach (var (what, sprite, withinFrame) in cases)
        {
            var rasters = new RasterCache(paintsAtOnce: false);
            rasters.BeginFrame(1);
            var raster = rasters.Get(sprite, new RasterSlot(), (200, 130), Vec2.One);
            Assert.True(withinFrame == raster is { Image: not null }, what);
            rasters.Dispose();
        }
    });

    private static Node FlagAt(float x, float y) =>
        new Node("Flag").With(new Image { Sprite = Sprite.FromSvg("flag", Flag) }).At(x, y);

    private static Node Block(int rgb) => new Node("Block").With<Image>().Tinted(Color.Hex(rgb));

    private sealed class Watched : Image
    {
        public Watched() => Sprite = Sprite.FromSvg("corner", Corner);

        public RasterSlot Seen => Slot;
    }

    /// <summary>Three watched corners, drawn frame by frame by a live renderer into a bitmap of the canvas.</summary>
    private sealed class LiveCorners : IDisposable
    {
        private readonly Renderer _renderer = Renderer.CreateLive();
        private readonly SKBitmap _bitmap = new(Viewport.Width, Viewport.Height);
        private readonly SKCanvas _canvas;
        private readonly Watched[] _images = [new(), new(), new()];

        public LiveCorners() => _canvas = new SKCanvas(_bitmap);

        public ReadOnlySpan<byte> Pixels => _bitmap.GetPixelSpan();

        public Node Corner(int index) => new Node("Corner").With(_images[index]).Sized(120, 80);

        /// <summary>Steps a frame, draws it, and tells whether every corner now meets the condition.</summary>
        public bool Drawn(Func<Watched, bool> condition)
        {
            Driver.Frames();
            _renderer.Draw(_canvas, _bitmap.Width, _bitmap.Height);
            return _images.All(condition);
        }

        /// <summary>How many channels differ by more than 96 of 255 from those of an earlier picture.</summary>
        public int ChannelsDifferingFrom(byte[] earlier)
        {
            var now = Pixels;
            var differing = 0;
            for (var i = 0; i < now.Length; i++)
                differing += Math.Abs(now[i] - earlier[i]) > 96 ? 1 : 0;
            return differing;
        }

        public void Dispose()
        {
            _canvas.Dispose();
            _bitmap.Dispose();
            _renderer.Dispose();
        }
    }
}
