/*
 * Builds a jigsaw board in four sizes from the outlines that Jigsaw cuts. Board draws all the
 * outlines as one image of seams and lays a PuzzlePiece on it for each, row by row from the top.
 * Outlines are in canvas units with y upwards; PathOf turns them into percentages of a box with y
 * downwards.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Screens.Summary.Puzzle;

/// <summary>The puzzle boards, named by their size. A board draws the seams, and its children are the pieces.</summary>
internal static class PuzzleTemplate
{
    /// <summary>
    /// The number after the path is the count of pieces, here 2 * 2, and must agree with the
    /// columns and rows.
    /// </summary>
    [Template(ZVPCD.PuzzleObjPath + "4")]
    private static Node Four() => Board(2, 2);

    [Template(ZVPCD.PuzzleObjPath + "6")]
    private static Node Six() => Board(3, 2);

    [Template(ZVPCD.PuzzleObjPath + "9")]
    private static Node Nine() => Board(3, 3);

    [Template(ZVPCD.PuzzleObjPath + "12")]
    private static Node Twelve() => Board(4, 3);

    private static Node Board(int columns, int rows)
    {
        List<Vec2[]> pieces = [.. new Jigsaw(columns, rows).Pieces()];
        var seams = string.Concat(pieces.Select(outline => PathOf(outline, new Rect(Vec2.Zero, Jigsaw.Size))));
        return Kit.Image($"{pieces.Count}", new Shape(Line(seams, Palette.Ink.WithAlpha(0.3f), 2)), Jigsaw.Size)
            .Holding(pieces.Select(Piece));
    }

    private static Node Piece(Vec2[] outline, int index)
    {
        // The box is taken from the outline, not the grid's cell, because knobs reach into the
        // neighbouring cells.
        Vec2 min = (outline.Min(point => point.X), outline.Min(point => point.Y));
        Vec2 max = (outline.Max(point => point.X), outline.Max(point => point.Y));
        var bounds = new Rect(min, max - min);
        var path = PathOf(outline, bounds);

        // The back lets a hint of the picture through.
        var back = new Shape(
            new Coat(Color.Hex(0x4b2fa0, 0.8f), Color.Hex(0x33206f, 0.8f)) { Outline = path },
            Line(path, Hue.Violet.Light, 3));
        // Outlines count from the board's lower left corner and At from its centre, hence the
        // shift by half the size.
        return Kit.Image($"Piece{index}", back, bounds.Size).At(bounds.Centre - Jigsaw.Size / 2)
            .Holding(
                Kit.Image("Edge", new Shape(Line(path, Color.White, 5)), bounds.Size).Hidden(),
                Kit.Sparkles("Sparks", 120).Hidden())
            .With<PuzzlePiece>(piece => piece.Outline = Array.ConvertAll(outline, point => Share(point, Jigsaw.Size)));
    }

    // A stroke is drawn inside its box, which is widened to keep the line on the cut.
    private static Coat Line(string path, Color color, float thickness) =>
        new Coat(color) { Outline = path, Stroke = thickness }.Inset(-thickness / 2);

    /// <summary>
    /// The box's lower left corner becomes "0 100" and its upper right "100 0". The invariant
    /// format keeps a decimal point in cultures that write a comma.
    /// </summary>
    private static string PathOf(Vec2[] outline, Rect box)
    {
        var points = outline
            .Select(point => Share(point - box.Min, box.Size) * 100)
            .Select(point => FormattableString.Invariant($"{point.X:0.##} {100 - point.Y:0.##}"));
        return $"M{string.Join('L', points)}Z";
    }

    private static Vec2 Share(Vec2 point, Vec2 size) => (point.X / size.X, point.Y / size.Y);
}
