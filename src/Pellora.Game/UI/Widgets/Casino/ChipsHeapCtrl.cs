using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Lib.Collections;

namespace Pellora.Game.UI.Widgets.Casino;

/// <summary>Shows an amount as a heap of chips, in the columns that are its node's children.</summary>
public sealed class ChipsHeapCtrl : Component
{
    private const int Unset = -1;
    private const int Decade = 10;

    private static readonly long[] columnStepValues = [1, 5, 25, 50, 100, 500, 1000];

    /// <summary>The denominations in use. They keep their scale from one amount to the next.</summary>
    private List<long> columnValues = [];
    private List<int> columnFichCounts = [];
    private List<ChipColumnCtrl> columnCtrls = [];
    private int columnCount = Unset;

    /// <summary>Uses the first so many denominations, at their base scale.</summary>
    public void SetColumnCount(int count)
    {
        if (count >= 1 && count <= columnStepValues.Length)
            (columnCount, columnValues) = (count, [.. columnStepValues.Take(count)]);
    }

    public long GetMaxValue() =>
        columnValues.Zip(columnCtrls, (value, column) => checked(value * column.maxCount)).Sum();

    /// <summary>Splits the amount over the denominations, the highest in the first column.</summary>
    public void ShowValue(long value)
    {
        if (value < 0)
            return;

        ShowNextFrame(() =>
        {
            ScaleToHold(value);
            return Split(value);
        });
    }

    /// <summary>Fills every column as far as the amount lies between the two bounds, with one chip at least.</summary>
    public void ShowFixColumnValue(long value, long minValue, long maxValue)
    {
        double share = Math.Clamp(((double)value - minValue) / ((double)maxValue - minValue), 0, 1);
        ShowNextFrame(() => columnCtrls.Select(column => Math.Max((int)(1 + (column.maxCount - 1) * share), 1)));
    }

    protected override void OnStart()
    {
        columnCtrls = [.. Node.Children.Select(child => child.Get<ChipColumnCtrl>())];
        if (columnCount == Unset)
            SetColumnCount(Math.Min(columnCtrls.Count, columnStepValues.Length));
        ShowCounts();
    }

    // The columns are known only after the first frame, and a heap is often given its amount as soon as it is made.
    private void ShowNextFrame(Func<IEnumerable<int>> counts)
    {
        columnFichCounts.Clear();
        SchudleManger.I.NextFrame(() =>
        {
            columnFichCounts = [.. counts()];
            ShowCounts();
        });
    }

    private void ScaleToHold(long value)
    {
        if (GetMaxValue() <= 0)
            return;

        while (value > GetMaxValue())
            columnValues = columnValues.ConvertAll(denomination => checked(denomination * Decade));
        while (value <= GetMaxValue() / Decade && columnValues[0] > 1)
            columnValues = columnValues.ConvertAll(denomination => denomination / Decade);
    }

    private IEnumerable<int> Split(long rest)
    {
        for (int column = columnValues.Count - 1; column >= 0; column--)
        {
            var (chips, remainder) = Math.DivRem(rest, columnValues[column]);

            // Breaking a chip keeps the lower columns from standing empty.
            if (column > 0 && chips > 0 && remainder < columnValues[column - 1] / 2)
                chips--;
            rest -= chips * columnValues[column];
            if (chips > 0)
                yield return (int)chips;
        }
    }

    private void ShowCounts()
    {
        foreach (var (index, column) in columnCtrls.Index())
        {
            column.Node.Active = index < columnFichCounts.Count;
            column.SetChipCount(columnFichCounts.ElementAtOrDefault(index));
        }
    }
}
