using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Round;

namespace Pellora.Game.Bingo.Themes;

/// <summary>The questions that set-ups and rules ask about a card's grid. Row 0 is the top row.</summary>
public static class CardGeometry
{
    public const int Size = BingoEngine.CardSize;
    public const int TopRow = 0;
    public const int Middle = Size / 2;
    public const int BottomRow = Size - 1;

    /// <summary>The indexes of the rows, or of the columns.</summary>
    public static IEnumerable<int> Lines => Enumerable.Range(0, Size);

    public static int ColumnOf(int number) => (number - 1) / BingoEngine.NumbersPerColumn;

    extension(BingoPanel card)
    {
        public BingoNode Centre => card.At(Middle, Middle);

        /// <summary>The cell at a position that is known to lie on the card.</summary>
        public BingoNode At(int column, int row) => card.NodeTable[row, column];

        /// <summary>Left to right.</summary>
        public List<BingoNode> Row(int row) => card.GetHoriNodes(row) ?? [];

        /// <summary>Top to bottom.</summary>
        public List<BingoNode> Column(int column) => card.GetVertNodes(column) ?? [];

        /// <summary>The cells of a row from one column to another, both included, in walking order.</summary>
        public List<BingoNode> Stretch(int row, int from, int to) =>
        [
            .. Enumerable.Range(0, Math.Abs(to - from) + 1)
                .Select(steps => card.At(from + steps * Math.Sign(to - from), row)),
        ];
    }

    extension(BingoNode cell)
    {
        public bool HasNumber => cell.Number != BingoNode.NoNumber;

        /// <summary>The cells above, left, right and below.</summary>
        public List<BingoNode> Neighbours() =>
            cell.Panel.ShapeNodesToBingoNodes(cell.Panel.ShapeManager.Get4DirectionNodes(cell.ToShapeNode(), 1));

        /// <summary>The cell followed by its neighbours.</summary>
        public List<BingoNode> Blast() => [cell, .. cell.Neighbours()];

        /// <summary>The cell's row followed by the rest of its column.</summary>
        public IEnumerable<BingoNode> Cross() =>
            cell.Panel.Row(cell.VertIndex).Union(cell.Panel.Column(cell.HoriIndex));

        /// <summary>The steps to the goal over daubed cells, the goal included; empty when there is no way.</summary>
        public List<BingoNode> RouteTo(BingoNode goal) => cell.RouteTo(goal, step => step.IsDaubed);

        public List<BingoNode> RouteTo(BingoNode goal, Func<BingoNode, bool> isPassable)
        {
            var card = cell.Panel;
            return card.ShapeNodesToBingoNodes(card.ShapeManager.GetPath(
                cell.ToShapeNode(), goal.ToShapeNode(), step => isPassable(card.At(step.Hori, step.Vert))));
        }
    }

    public static List<BingoNode> Undaubed(this IEnumerable<BingoNode> cells) =>
        [.. cells.Where(cell => !cell.IsDaubed)];

    public static bool AllDaubed(this IEnumerable<BingoNode> cells) => cells.All(cell => cell.IsDaubed);

    /// <summary>How many cells are daubed before the first gap.</summary>
    public static int DaubedRun(this IEnumerable<BingoNode> cells) => cells.TakeWhile(cell => cell.IsDaubed).Count();
}
