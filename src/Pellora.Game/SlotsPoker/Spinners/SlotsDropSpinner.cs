using Pellora.Game.Shell.Helpers;

namespace Pellora.Game.SlotsPoker.Spinners;

/// <summary>
/// A vertical reel whose items fall out of the window, take the result, and fall in again from above. Its start
/// speed is a time: that of the two falls together.
/// </summary>
public sealed class SlotsDropSpinner : SlotReelSpinner
{
    private const float EmptySeconds = 0.2f;

    /// <summary>The seconds between the falls of two neighbours.</summary>
    public float MoveDealy { get; set; } = 0.05f;

    private IEnumerable<(int Index, Node Item)> ViewsFromBottom =>
        reelItems.Select(cell => cell.obj).OfType<Node>().Reverse().Index();

    /// <summary>Makes an item of every child of the container, adding children up to the row count.</summary>
    public override void CreateItems(int startIndex = 0)
    {
        if (!BeginStrip())
            return;

        while (contaner.ChildCount < RowCount)
            PCF.CreateLocalObj(itemPrefab, contaner, Vec2.Zero);
        foreach (var (place, view) in contaner.Children.Index())
        {
            reelItems.Add(new ReelCell(view));
            Bind(reelItems[place], startIndex + place);
        }

        RestItemPos(moveRange.B);
    }

    /// <summary>Only allows the next spin: a drop always runs to its end.</summary>
    public override void StopSpin(float acceleratTime, bool isStopHalf) => isSpining = false;

    /// <summary>Moves every item by a distance, the lowest first and each next one a delay later.</summary>
    public void MoveDistance(float distance, float time, float delay)
    {
        foreach (var (order, view) in ViewsFromBottom)
            view.MoveLocalYTo(view.LocalY + distance, time).Eased(Ease.InCubic).After(delay * order);
    }

    /// <summary>Binds the items to the result rows and stacks them one window above their places.</summary>
    public void BuildResult()
    {
        while (reelItems.Count < RowCount)
            reelItems.Add(new ReelCell(TakeItem()));
        foreach (var (row, cell) in reelItems.Index())
        {
            cell.posIndex = row;
            Bind(cell, cell.dataIndex);
        }

        RestItemPos(moveRange.B + ContanerSize);
    }

    /// <summary>Lets the items fall into the gaps below them, and returns how many there are.</summary>
    public int DropDownBottom(float useTime)
    {
        foreach (var (slot, view) in ViewsFromBottom)
            view.MoveLocalYTo(moveRange.A + itemHeight * (slot + 0.5f), useTime).Eased(Ease.InCubic);
        return reelItems.Count;
    }

    public void RemoveAllItems() => Release(_ => true);

    public void RemoveItemByPos(int[] poss) => Release(cell => poss.Contains(cell.posIndex));

    protected override void DoStartSpin()
    {
        AllowUpdateItem = false;
        float fallSeconds = startSpeed / 2;
        Fall();
        this.Sequence()
            .Wait(MoveDealy * reelItems.Count + fallSeconds + EmptySeconds)
            .Call(BuildResult)
            .Wait(MoveDealy)
            .Call(Fall);

        void Fall() => MoveDistance(-ContanerSize, fallSeconds, MoveDealy);
    }
}
