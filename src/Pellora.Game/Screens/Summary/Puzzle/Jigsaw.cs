namespace Pellora.Game.Screens.Summary.Puzzle;

/// <summary>Cuts the puzzle's board into interlocking pieces, in canvas units from its lower left corner.</summary>
public sealed class Jigsaw(int columns, int rows)
{
    /// <summary>The diameter of the board's round corners, as a share of its shorter side.</summary>
    public const float CornerShare = 0.1f;

    public static readonly Vec2 Size = (432, 378);

    private const int ArcSteps = 24;

    private readonly Vec2 _cell = (Size.X / columns, Size.Y / rows);

    /// <summary>The outline of every piece, row by row from the top.</summary>
    public IEnumerable<Vec2[]> Pieces() =>
        from row in Enumerable.Range(0, rows).Reverse()
        from column in Enumerable.Range(0, columns)
        select Outline(column, row);

    private static IEnumerable<Vec2> Arc(Vec2 centre, float radius, float fromDegrees, float toDegrees) =>
        Enumerable.Range(0, ArcSteps + 1).Select(step =>
            centre + Vec2.FromAngle(float.Lerp(fromDegrees, toDegrees, (float)step / ArcSteps)) * radius);

    /// <summary>A round head of radius 1 on a waisted neck, standing on the x axis.</summary>
    private static IEnumerable<Vec2> Knob()
    {
        const float fillet = 0.5f;
        const float waistDegrees = 35;
        var reach = Vec2.FromAngle(waistDegrees) * (1 + fillet);
        return
        [
            .. Arc((-reach.X, fillet), fillet, -90, waistDegrees),
            .. Arc((0, fillet + reach.Y), 1, 180 + waistDegrees, -waistDegrees),
            .. Arc((reach.X, fillet), fillet, 180 - waistDegrees, 270),
        ];
    }

    // Anticlockwise. Knobs and sockets alternate like the squares of a chessboard, so that neighbours always fit.
    private Vec2[] Outline(int column, int row)
    {
        Vec2[] corners = [(column, row), (column + 1, row), (column + 1, row + 1), (column, row + 1)];
        bool[] isRim = [row == 0, column == columns - 1, row == rows - 1, column == 0];
        List<Vec2> points = [];
        for (var side = 0; side < corners.Length; side++)
        {
            var (from, to) = (corners[side] * _cell, corners[(side + 1) % 4] * _cell);
            var along = (to - from).Normalized;
            Vec2 inwards = (-along.Y, along.X);
            points.AddRange(isRim[side] && isRim[(side + 3) % 4] ? BoardCorner(from, along, inwards) : [from]);
            if (isRim[side])
                continue;

            var size = Math.Min(_cell.X, _cell.Y) * 0.105f;
            var across = (column + row + side) % 2 == 0 ? inwards : -inwards;
            points.AddRange(Knob().Select(point => (from + to) / 2 + (along * point.X + across * point.Y) * size));
        }

        return [.. points];
    }

    private static IEnumerable<Vec2> BoardCorner(Vec2 corner, Vec2 along, Vec2 inwards)
    {
        var radius = Math.Min(Size.X, Size.Y) * CornerShare / 2;
        return Arc(corner + (along + inwards) * radius, radius, along.Angle + 180, along.Angle + 270);
    }
}
