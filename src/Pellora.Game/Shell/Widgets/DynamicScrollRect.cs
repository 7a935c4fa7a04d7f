using Pellora.Game.Core.Framework;

namespace Pellora.Game.Shell.Widgets;

/// <summary>
/// Shows a long list in the scroll view on the same node with only as many item objects as fit, plus one.
/// Items that scroll out are moved to the other end and bound to the rows that come in.
/// </summary>
public sealed class DynamicScrollRect : Component
{
    public Direction Direction = Direction.DirY;

    private readonly List<DymicScrollItem> _itemList = [];
    private Node? _itemPrefab;
    private Action<Node, int>? _updateDataIndex;
    private int _itemShowCount;
    private int _itemDataCount;
    private float _itemSize;

    /// <summary>The scroll view, known once the component has started.</summary>
    public ScrollView? ScrollRect { get; private set; }

    public bool IsInit { get; private set; }

    /// <summary>Builds the list, now or when the component starts.</summary>
    public void Init(int itemCount, Action<Node, int> updateDataIndex, Node itemPrefab)
    {
        (_itemDataCount, _updateDataIndex, _itemPrefab) = (itemCount, updateDataIndex, itemPrefab);
        IsInit = true;
        if (ScrollRect is not null)
            DoInit();
    }

    public void ReBuildScrollRect(int ItemCount)
    {
        _itemDataCount = ItemCount;
        if (_itemShowCount == 0 || ScrollRect is not { Content: var content } || _itemPrefab is null)
            return;

        SetContentSize(content);
        CreateItems(content, _itemPrefab);
    }

    /// <summary>Binds the visible items again after their data has changed.</summary>
    public void ReInitItems()
    {
        foreach (var item in _itemList)
            _updateDataIndex?.Invoke(item.obj, item.dataIndex);
    }

    public void ClearnItems()
    {
        // Taken out of the content at once, so that a rebuild in this frame does not reuse them.
        foreach (var item in _itemList)
        {
            item.obj.Hide();
            item.obj.SetParent(Node);
            item.obj.Destroy();
        }

        _itemList.Clear();
        ReBuildScrollRect(0);
    }

    protected override void OnStart()
    {
        ScrollRect = GetComponent<ScrollView>();
        ScrollRect?.Scrolled.Add(OnScroll);
        if (IsInit)
            DoInit();
    }

    private void DoInit()
    {
        if (_itemPrefab is null || ScrollRect is null)
        {
            Util.LogError($"The list \"{Node.Name}\" needs an item template and a scroll view.");
        }
        else if (ScrollRect is { Horizontal: true, Vertical: true })
        {
            Util.LogError("DymicScrollRect dont support _scrollRect horizontal and vertical both!!!");
        }
        else
        {
            _itemSize = _itemPrefab.Size.Along(Direction);
            _itemShowCount = (int)MathF.Ceiling(Node.Size.Along(Direction) / _itemSize) + 1;
            ReBuildScrollRect(_itemDataCount);
        }
    }

    private void SetContentSize(Node content) =>
        content.Size = content.Size.WithAlong(Direction, _itemSize * _itemDataCount);

    private void CreateItems(Node content, Node template)
    {
        _itemList.Clear();
        int firstRow = FirstVisibleRow();
        foreach (var node in content.ShowCopies(template, Math.Min(_itemShowCount, _itemDataCount)))
        {
            var item = new DymicScrollItem(node, firstRow + _itemList.Count);
            _itemList.Add(item);
            Bind(item, item.dataIndex);
        }
    }

    private void OnScroll(Vec2 value)
    {
        if (_itemList.Count == 0)
            return;

        int firstRow = FirstVisibleRow();
        int shift = firstRow - _itemList[0].dataIndex;
        if (shift == 1)
        {
            Recycle(0, _itemList.Count - 1, firstRow);
        }
        else if (shift == -1)
        {
            Recycle(_itemList.Count - 1, 0, firstRow);
        }
        else if (shift != 0)
        {
            for (int slot = 0; slot < _itemList.Count; slot++)
                Bind(_itemList[slot], firstRow + slot);
        }
    }

    private int FirstVisibleRow()
    {
        float scrolled = ScrollRect?.Content.AnchoredPosition.Along(Direction) * -Direction.Forward() ?? 0;
        return Math.Clamp((int)MathF.Floor(scrolled / _itemSize), 0, Math.Max(_itemDataCount - _itemShowCount, 0));
    }

    private void Recycle(int fromSlot, int toSlot, int firstRow)
    {
        var item = _itemList[fromSlot];
        _itemList.RemoveAt(fromSlot);
        _itemList.Insert(toSlot, item);
        Bind(item, firstRow + toSlot);
    }

    private void Bind(DymicScrollItem item, int row)
    {
        item.dataIndex = row;
        item.obj.PlaceAlong(Direction, (row + 0.5f) * _itemSize * Direction.Forward());
        _updateDataIndex?.Invoke(item.obj, row);
    }
}
