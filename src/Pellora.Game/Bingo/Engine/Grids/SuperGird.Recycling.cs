namespace Pellora.Game.Bingo.Engine.Grids;

// Dragging and zooming: the column or row that leaves on one side comes back on the other, up to the data's edges.
public partial class SuperGird<T>
{
    private T First => _gridNodes[0][0];
    private T Last => _gridNodes[^1][^1];

    private bool HasDataLeft => _dataHoriNodeCount > 0 && First.dataIndex % _dataHoriNodeCount > 0;
    private bool HasDataRight => _dataHoriNodeCount > 0 && (Last.dataIndex + 1) % _dataHoriNodeCount > 0;
    private bool HasDataAbove => _dataHoriNodeCount > 0 && First.dataIndex >= _dataHoriNodeCount;
    private bool HasDataBelow => Last.dataIndex < _dataHoriNodeCount * (_dataVertNodeCount - 1);

    // How far the cells fall short of each edge of the visible area; negative where they overhang it.
    private float GapLeft => First.pos.X - gridNodeWidth / 2 - _activeSize.Left;
    private float GapRight => _activeSize.Right - (Last.pos.X + gridNodeWidth / 2);
    private float GapAbove => _activeSize.Top - (First.pos.Y + gridNodeHeight / 2);
    private float GapBelow => Last.pos.Y - gridNodeHeight / 2 - _activeSize.Bottom;

    /// <summary>Drags the cells, by one cell at most and not past the data. Returns how far they moved.</summary>
    public Vec2 MoveGird(Vec2 distance)
    {
        if (head is null)
            return distance;

        var step = GetCanMoveDistance(distance);
        foreach (var row in _gridNodes)
        {
            foreach (var node in row)
            {
                node.pos += step;
                _dataCtrl?.DoMoveNode(node);
            }
        }
        CheckAndChangePos(step);
        return step;
    }

    /// <summary>Fills the gap that a move has opened with the column or row from the far side.</summary>
    public void CheckAndChangePos(Vec2 distance)
    {
        if (head is null)
            return;

        if (distance.X > 0 && HasDataLeft && GapLeft > 0)
            DoChangeHori(horiCount - 1, 0);
        else if (distance.X < 0 && HasDataRight && GapRight > 0)
            DoChangeHori(0, horiCount - 1);

        if (distance.Y < 0 && HasDataAbove && GapAbove > 0)
            DoChangeVert(vertiCount - 1, 0);
        else if (distance.Y > 0 && HasDataBelow && GapBelow > 0)
            DoChangeVert(0, vertiCount - 1);
    }

    /// <summary>Zooms around the cell at the local origin.</summary>
    public virtual void DoScale(float scaleRate, float nodeStartWidth, float nodeStartHeight)
    {
        if (GetNodeByPos(Vec2.Zero) is not { } anchor)
            return;

        var column = MathF.Round((anchor.pos.X - First.pos.X) / gridNodeWidth);
        var row = MathF.Round((First.pos.Y - anchor.pos.Y) / gridNodeHeight);
        gridNodeWidth = scaleRate * nodeStartWidth;
        gridNodeHeight = scaleRate * nodeStartHeight;
        startPos = anchor.pos + new Vec2(-column * gridNodeWidth, row * gridNodeHeight);
        SetRealStartPos();
        RebuildGrid(startPos);
    }

    /// <summary>Closes the gaps that a zoom leaves: with more data where there is some, else by sliding.</summary>
    protected virtual void SetRealStartPos()
    {
        var (moreLeft, moreRight, moreAbove, moreBelow) = (HasDataLeft, HasDataRight, HasDataAbove, HasDataBelow);
        var (x, y) = (startPos.X, startPos.Y);

        // The start positions at which the grid is flush with each edge.
        var flushLeft = _activeSize.Left + gridNodeWidth / 2;
        var flushRight = _activeSize.Right + gridNodeWidth / 2 - horiCount * gridNodeWidth;
        var flushTop = _activeSize.Top - gridNodeHeight / 2;
        var flushBottom = _activeSize.Bottom - gridNodeHeight / 2 + vertiCount * gridNodeHeight;

        if (x > flushLeft)
            x = moreLeft ? x + DoChangeHori(horiCount - 1, 0) : flushLeft;
        if (x < flushRight)
            x = moreRight ? x + DoChangeHori(0, horiCount - 1) : flushRight;
        if (y < flushTop)
            y = moreAbove ? y + DoChangeVert(vertiCount - 1, 0) : flushTop;
        if (y > flushBottom)
            y = moreBelow ? y + DoChangeVert(0, vertiCount - 1) : flushBottom;
        startPos = new Vec2(x, y);
    }

    private Vec2 GetCanMoveDistance(Vec2 distance)
    {
        // Only one column and one row are recycled per step, so a step may not be longer than a cell.
        var x = Math.Clamp(distance.X, -gridNodeWidth, gridNodeWidth);
        var y = Math.Clamp(distance.Y, -gridNodeHeight, gridNodeHeight);

        if (!HasDataLeft)
            x = Math.Min(x, -GapLeft);
        if (!HasDataRight && x < 0)
            x = Math.Max(x, GapRight);
        if (!HasDataAbove && y < 0)
            y = Math.Max(y, GapAbove);
        if (!HasDataBelow && y > 0)
            y = Math.Min(y, -GapBelow);
        return new Vec2(x, y);
    }

    /// <summary>Moves an outer column to the opposite end, and returns how far that shifts the grid.</summary>
    private float DoChangeHori(int src, int des)
    {
        var step = des < src ? -1 : 1;
        foreach (var row in _gridNodes)
        {
            var (node, neighbour) = (row[src], row[des]);
            row.RemoveAt(src);
            row.Insert(des, node);
            Recycle(node, neighbour.pos + new Vec2(gridNodeWidth * step, 0), neighbour.dataIndex + step);
        }
        return gridNodeWidth * step;
    }

    /// <summary>Moves an outer row to the opposite end, and returns how far that shifts the grid.</summary>
    private float DoChangeVert(int src, int des)
    {
        var step = des < src ? -1 : 1;
        var (row, neighbours) = (_gridNodes[src], _gridNodes[des]);
        _gridNodes.RemoveAt(src);
        _gridNodes.Insert(des, row);
        for (var column = 0; column < horiCount; column++)
        {
            var neighbour = neighbours[column];
            var place = neighbour.pos - new Vec2(0, gridNodeHeight * step);
            Recycle(row[column], place, neighbour.dataIndex + step * _dataHoriNodeCount);
        }
        return -gridNodeHeight * step;
    }

    private void Recycle(T node, Vec2 position, int dataIndex)
    {
        node.pos = position;
        node.dataIndex = dataIndex;
        _dataCtrl?.DoChangeDataIndex(node);
    }
}
