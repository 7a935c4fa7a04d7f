namespace Pellora.Tests.Runtime.Rendering;

/// <summary>
/// The raster cache keeps within its budget by dropping the pictures unused the longest, and never those that the
/// last frames drew; the steps of a motion keep within their share of it.
/// </summary>
public class RasterCacheTests
{
    // Four megabytes each: the budget holds three of them at the canvas's size.
    private const float Side = 1000;
    private const int Pictures = 8;
    private const int FramesApart = 10;

    [Fact]
    public void OverItsBudgetTheCacheDropsWhatWasUsedLongestAgoAndKeepsWhatTheLastFramesDrew()
    {
        using var cache = new RasterCache(paintsAtOnce: true);
        var slots = Enumerable.Range(0, Pictures).Select(_ => new RasterSlot()).ToArray();
        var shapes = Enumerable.Range(0, Pictures).Select(i => new Shape(new Coat(new Color(i / 10f, 0, 0)))).ToArray();

        // Each picture is drawn once, some frames after the one before; the last two are still drawn after that.
        for (var frame = 0; frame < Pictures * FramesApart + 40; frame++)
        {
            cache.BeginFrame(1);
            var drawn = frame / FramesApart;
            foreach (var i in drawn < Pictures ? [drawn] : (int[])[Pictures - 2, Pictures - 1])
                cache.Get(shapes[i], slots[i], new Vec2(Side, Side), Vec2.One);
        }

        var kept = slots.Select(slot => slot.Raster?.Image is not null).ToArray();
        var keptBytes = slots.Where(slot => slot.Raster?.Image is not null).Sum(slot => slot.Raster!.Bytes);
        var budget = RasterCache.BudgetBytesPerPixel * Viewport.Width * Viewport.Height;
        var which = string.Join(", ", kept);
        Assert.True(kept[^1] && kept[^2], $"the pictures that the last frames drew were dropped: {which}");
        Assert.True(keptBytes <= budget, $"{keptBytes} bytes kept, over the budget of {budget}");
        Assert.True(kept.SequenceEqual(kept.Order()), $"one used later was dropped before one used earlier: {which}");
        var fitting = budget / slots[^1].Raster!.Bytes;
        Assert.True(kept.Count(isKept => isKept) >= fitting, $"more was dropped than the budget asks: {which}");
    }

    [Fact]
    public void TheStepsOfAMotionArePaintedOnceWithinTheirShareAndDroppedOnceItEnds()
    {
        using var cache = new RasterCache(paintsAtOnce: true);
        var (swaying, spinning) = (new Moving(cache, 60), new Moving(cache, 40));

        // One picture sways back and forth, painting the steps that the sways before it have proved to be reused until
        // it has them all; the other spins, and never comes back to a pose while its steps are kept.
        const int Sway = 120;
        const int Sways = 8;
        var sway = Enumerable.Range(0, Sway).Select(frame => 6 * MathF.Sin(MathF.Tau * frame / Sway)).ToArray();
        var bytesHalfWay = 0L;
        for (var frame = 0; frame < Sways * Sway; frame++)
        {
            cache.BeginFrame(1);
            swaying.Draw(sway[frame % Sway]);
            spinning.Draw(frame);
            if (frame == Sways * Sway / 2)
                (bytesHalfWay, swaying.StepsCopied) = (swaying.Slot.StepBytes, 0);
        }

        Assert.Equal(Sways * Sway / 2 - 1, swaying.StepsCopied);
        Assert.Equal(bytesHalfWay, swaying.Slot.StepBytes);
        Assert.InRange(spinning.Steps.Count, 1, 16);

        // Both stop; once their steps have long been unused, they are dropped, whatever room the budget has.
        for (var frame = 0; frame < 400; frame++)
            cache.BeginFrame(1);
        Assert.All(swaying.Steps.Concat(spinning.Steps), step => Assert.Null(step.Image));
    }

    /// <summary>A picture drawn turned about its centre, frame by frame, from the steps of its motion.</summary>
    private sealed class Moving(RasterCache cache, float side)
    {
        private readonly Shape _shape = new(new Coat(Color.White));

        public RasterSlot Slot { get; } = new();

        public HashSet<Raster> Steps { get; } = [];

        public int StepsCopied { get; set; }

        public void Draw(float degrees)
        {
            var upright = cache.Get(_shape, Slot, new Vec2(side, side), Vec2.One)!;
            var centre = new System.Numerics.Vector2(upright.ImageWidth, upright.ImageHeight) / 2;
            var turn = System.Numerics.Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), centre);
            turn.Translation += new System.Numerics.Vector2(500, 300);
            if (cache.GetStep(upright, Slot, turn, out _) is not { } step)
                return;
            StepsCopied++;
            Steps.Add(step);
        }
    }
}
