namespace Pellora.Tests.Runtime.Rendering;

/// <summary>
/// The raster cache keeps within its budget by dropping the pictures unused the longest, and never those that the
/// last frames drew.
/// </summary>
public class RasterCacheTests
{
    // Four megabytes each: the budget holds five of them at the canvas's size.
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
        Assert.True(kept.Count(isKept => isKept) >= 4, $"more was dropped than the budget asks: {which}");
    }
}
