using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Screens.Rules;

/// <summary>A picture of a card without numbers, for choices and diagrams.</summary>
internal static class MiniCard
{
    private const int Side = BingoEngine.CardSize;

    // Measures of the drawing, in its own units.
    private const float CellPitch = 26;
    private const float DaubSide = 21;
    private static readonly Vec2 DrawingSize = new(150, 180);
    private static readonly Vec2 TopLeftCell = new(-52, 37);

    public static Vec2 SizeAt(float width) => DrawingSize * (width / DrawingSize.X);

    /// <summary>The daubs are cell indexes, row by row. They become the children "Daub0", "Daub1" and so on.</summary>
    public static Node Build(string name, float width, int[] daubs)
    {
        var scale = width / DrawingSize.X;
        return Kit.Drawing(name, "ui/mini-card", width).Holding(daubs.Select((cell, order) => Kit
            .Image($"Daub{order}", Shapes.Sphere(Hue.Red)).Sized(DaubSide * scale)
            .At((TopLeftCell + new Vec2(cell % Side, -(cell / Side)) * CellPitch) * scale)));
    }
}
