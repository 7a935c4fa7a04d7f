using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Widgets;
using Pellora.Game.Shell.Widgets.Tweens;

namespace Pellora.Game.SlotsPoker.Spinners;

/// <summary>
/// A slot reel that scrolls downwards until it is stopped, and then lands fresh result rows in its window. The
/// position index tells the host what an item is: a result row from the top, or one of the two constants.
/// </summary>
public class SlotReelSpinner : LoopScrollReel, ISlotReelSpinner
{
    /// <summary>The position index of an item that only rushes past.</summary>
    public const int SpinningPos = -1;

    /// <summary>The position index of an item that pads the result rows of a stop.</summary>
    public const int FillerPos = 100000;

    private const float ShortestStopSeconds = 0.3f;
    private const float StandstillSpeed = 0.001f;

    protected readonly Queue<Node> objectPool = [];

    protected float startSpeed;
    protected float targetSpeed;
    protected float acceleratTime;
    protected float acceleratUseTime;
    protected bool isSpining;
    protected float itemHeight;

    private Tween? landing;

    public string SpinerName { get; set; } = "SlotReelSpinner";

    /// <summary>The result rows that a stop lands.</summary>
    public int RowCount { get; set; }

    public void Init(
        int index, int rowCount, Action<Node, int, int>? updateDataIndex, Node itemPrefab, Node? contaner = null)
    {
        Init(index, updateDataIndex, itemPrefab, contaner);
        RowCount = rowCount;
        itemHeight = itemPrefab.Size.Along(ScrollDirection);
    }

    public virtual void StartSpin(float startSpeed) => StartSpin(startSpeed, startSpeed, 0);

    /// <summary>Speeds are units a second, downwards. A reel that is spinning only takes the new values.</summary>
    public virtual void StartSpin(float startSpeed, float targetSpeed, float acceleratTime)
    {
        (this.startSpeed, this.targetSpeed, this.acceleratTime) = (startSpeed, targetSpeed, acceleratTime);
        acceleratUseTime = 0;
        if (isSpining)
            return;

        isSpining = true;
        DoStartSpin();
    }

    /// <summary>Lands the result rows. The last one fills the lowest slot, or straddles the window's edge.</summary>
    public virtual void StopSpin(float acceleratTime, bool isStopHalf)
    {
        if (!isSpining)
            return;

        SchudleManger.I.RemoveLoopSchudle(SpinUpdate);
        AllowUpdateItem = isSpining = false;
        float seconds = Math.Max(acceleratTime, ShortestStopSeconds);
        BuilStopReelItem(GetPerfectStopCount(seconds));
        StopSpinReel(StopSpinDistance(isStopHalf), seconds);
    }

    /// <summary>Moves the whole strip by a number of items, at an even pace.</summary>
    public void MoveAllItem(int count, int dir, float time)
    {
        var shift = ShiftFromHere();
        this.Float0To1Tween(time, progress => shift(itemHeight * count * dir * progress));
    }

    /// <summary>Calls back with the data index, position index and view of each item, from the top.</summary>
    public void OprationItems(Action<int, int, Node>? action)
    {
        foreach (var cell in reelItems)
        {
            if (cell.obj is { } view)
                action?.Invoke(cell.dataIndex, cell.posIndex, view);
        }
    }

    public Node? GetItemByPosIndex(int posIndex) => reelItems.Find(cell => cell.posIndex == posIndex)?.obj;

    protected virtual void DoStartSpin()
    {
        // A landing still under way would go on placing the items that the spin moves.
        landing?.Complete();
        AllowUpdateItem = true;
        ReleaseOutBounsObj();
        reelItems.ForEach(cell => cell.posIndex = SpinningPos);
        SchudleManger.I.PerFrame(SpinUpdate);
    }

    protected virtual bool SpinUpdate(float elapsed, int calls)
    {
        if (!this.IsAlive())
            return false;

        float speed = targetSpeed;
        if (acceleratUseTime < acceleratTime)
        {
            acceleratUseTime += Clock.DeltaTime;
            speed = float.Lerp(startSpeed, targetSpeed, Math.Min(acceleratUseTime / acceleratTime, 1));
        }

        if (Math.Abs(speed) < StandstillSpeed)
            return false;

        DoMove(-speed * Clock.DeltaTime);
        return true;
    }

    /// <summary>An active item view: from the pool, or else a new one.</summary>
    protected Node TakeItem()
    {
        if (!objectPool.TryDequeue(out var view))
            view = PCF.CreateLocalObj(itemPrefab ?? throw NotReady(), contaner, Vec2.Zero);
        view.Show();
        return view;
    }

    /// <summary>Takes cells off the strip, and keeps their views for later.</summary>
    protected void Release(Predicate<ReelCell> isSpent)
    {
        foreach (var cell in reelItems.FindAll(isSpent))
        {
            reelItems.Remove(cell);
            if (cell.obj is not { } view)
                continue;

            view.Hide();
            objectPool.Enqueue(view);
        }
    }

    private InvalidOperationException NotReady() => new($"{this} has no items yet.");

    private void ReleaseOutBounsObj() =>
        Release(cell => CentreOf(cell) + itemHeight < moveRange.A || CentreOf(cell) - itemHeight > moveRange.B);

    private int GetPerfectStopCount(float seconds)
    {
        float brakingDistance = Math.Abs(Speed * seconds) + Math.Abs(Speed / seconds) * -0.5f * seconds * seconds;
        return Math.Max((int)MathF.Ceiling(brakingDistance / itemHeight), RowCount + 1);
    }

    // Stacked above the strip: one filler to cover the overshoot, the result rows, then fillers down to the head.
    private void BuilStopReelItem(int count)
    {
        var head = reelItems.FirstOrDefault() ?? throw NotReady();
        for (int place = 0; place < count; place++)
        {
            var cell = new ReelCell(TakeItem())
            {
                posIndex = place == 0 || place > RowCount ? FillerPos : place - 1,
            };
            Bind(cell, head.dataIndex - 1 - place);
            cell.obj?.PlaceAlong(ScrollDirection, CentreOf(head) + (count - place) * itemHeight);
            reelItems.Insert(place, cell);
        }
    }

    private float StopSpinDistance(bool isStopHalf)
    {
        float lastRow = CentreOf(reelItems.First(cell => cell.posIndex + 1 == RowCount));
        return lastRow - moveRange.A - (isStopHalf ? 0 : itemHeight / 2);
    }

    private void StopSpinReel(float distance, float seconds) =>
        landing = this.Animate(0, -distance, seconds, ShiftFromHere()).Eased(Ease.OutBack);

    /// <summary>A setter for how far the items stand from where they are now.</summary>
    private Action<float> ShiftFromHere()
    {
        var starts = reelItems.ConvertAll(cell => (View: cell.obj, Centre: CentreOf(cell)));
        return distance => starts.ForEach(start => start.View?.PlaceAlong(ScrollDirection, start.Centre + distance));
    }
}
