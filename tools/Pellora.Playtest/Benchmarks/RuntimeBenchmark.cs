/*
 * Times frames of a scene built straight from nodes, with no level opened. Measure lays out the
 * tiles, animates the first of their icons and takes the frame figures, then kills the tweens and
 * reads the bytes per frame of the same scene at rest. It destroys the scene last, after both
 * readings.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;

namespace Pellora.Playtest.Benchmarks;

/// <summary>The runtime alone, under a wall of buttons: 2,000 objects, all in view, with 200 running tweens.</summary>
public static class RuntimeBenchmark
{
    private const int Columns = 25;
    /// <summary>
    /// Each tile is a group with three children, so 500 tiles make the 2,000 objects, in 20 rows of
    /// 25.
    /// </summary>
    private const int Tiles = 500;
    private const int RunningTweens = 200;

    private static readonly Vec2 TileSize = new(45, 37);
    private static readonly Shape Plate = new(new Coat(Color.Hex(0xfffdf4), Color.Hex(0xffefcf)).Rounded(8).Inset(1));

    /// <summary>Leaves the stage as it found it.</summary>
    public static List<Figure> Measure(FrameMeter meter)
    {
        var wall = Stage.Add(Kit.Group("Wall", Enumerable.Range(0, Tiles).Select(Tile))
            .With(new GridLayoutGroup { Columns = Columns, CellSize = TileSize }));
        var scene = Stage.Add(Kit.Backdrop("Backdrop", Art.Drawing("levels/Cowboy/backdrop")).Holding(wall));
        // ToList runs the lazy query here, so the tweens start before the warm-up and are kept for
        // killing.
        var tweens = wall.Children.Take(RunningTweens).Select((tile, index) => Animate(tile["Icon"], index)).ToList();
        meter.WarmUp();
        List<Figure> figures = [.. meter.Measure("runtime")];

        tweens.ForEach(tween => tween.Kill());
        meter.WarmUp();
        figures.Add(new Figure("runtime_idle_frame_bytes", meter.BytesPerFrame()));
        scene.DestroyNow();
        return figures;
    }

    private static Node Tile(int index) => Kit.Group("Tile",
            Kit.Image("Plate", Plate, TileSize),
            Kit.Item("Icon", ItemType.Coin, 30).At(-6, 0),
            Kit.Title("Number", $"{index % 75 + 1}", 18).Sized(TileSize).At(8, -6))
        .Sized(TileSize)
        .With<Button>();

    /// <summary>
    /// The remainder shares the 200 tweens out evenly, 50 of each kind; tile 6, for one, rotates.
    /// </summary>
    private static ValueTween Animate(Node icon, int index) => (index % 4) switch
    {
        0 => icon.MoveLocalYTo(8, 0.7f).BackAndForth(),
        1 => icon.ScaleTo(1.2f, 0.5f).BackAndForth(),
        2 => icon.RotateBy(360, 2).Loops(),
        _ => icon.FadeTo(0.3f, 0.9f).BackAndForth(),
    };
}
