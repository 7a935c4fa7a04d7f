using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.SlotsPoker.Engine;
using Pellora.Game.SlotsPoker.Matching;
using Pellora.Game.SlotsPoker.Spinners;
using Pellora.Game.SlotsPoker.Symbols;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.SlotsPoker.Game;

// The reels: which symbol each item view shows, and the win lines and clips on top of them.
public abstract partial class SlotsGameMainUI<UI, GM, RI>
{
    private const string WinClip = "Win";

    public List<ISlotReelSpinner> ReelSpinners { get; } = [];

    /// <summary>By reel and row, the views that now show the window. A reel without a spinner has none.</summary>
    public Node?[][] SpinerReelItems { get; private set; } = [];

    /// <summary>The template of an item view, for each reel.</summary>
    public Node[] ReelItemTemplates { get; set; } = [];

    /// <summary>Draws a symbol into an item view.</summary>
    public Action<ReelItem?, Node>? ShowReelItem { get; set; }

    /// <summary>The drawn paylines by id.</summary>
    public Dictionary<int, Polyline> WinLineEffects { get; } = [];

    private ISlotsEngine<RI> Engine => gameMain.Machine.Engine;

    /// <summary>Takes the spinner of each child of the container, in reel order.</summary>
    public virtual void AddInitSpinner(Node? spinerContaner) =>
        spinerContaner.OprationChilds((_, child) => ReelSpinners.Add(child.Get<SlotReelSpinner>()));

    public virtual void InitReelSpinners()
    {
        if (ReelSpinners.Count == 0)
            return;

        SpinerReelItems = [.. Engine.Reels.Select(_ => Array.Empty<Node?>())];
        foreach (var (reel, spinner) in ReelSpinners.Index())
        {
            var views = SpinerReelItems[reel] = new Node?[Engine.Reels[reel].ResultCount];
            InitReelSpinner(spinner, reel, views.Length);
            for (int row = 0; row < views.Length; row++)
                views[row] = spinner.GetItem(row);
        }
    }

    /// <summary>Draws every payline once, through the views as they now stand, and hides it.</summary>
    public virtual void InitWinLineEffects(Node lineTemplate, Node contaner, float offset)
    {
        foreach (var (id, payLine) in Engine.PayLines)
        {
            var cells = payLine.Items.FindAll(cell => ViewOf(cell) is not null);
            if (SlotsCF.DrawWinLine(cells, lineTemplate, contaner, PositionOf, offset) is not { } line)
                continue;

            line.Node.Hide();
            WinLineEffects.Add(id, line);
        }

        Vec2 PositionOf(int reel, int row) => GetSpinnerItem(reel, row)?.Position ?? Vec2.Zero;
    }

    public virtual Node? GetSpinnerItem(int reel, int row) =>
        SpinerReelItems.ElementAtOrDefault(reel)?.ElementAtOrDefault(row);

    /// <summary>Calls back with the reel, row and view of every cell that has one.</summary>
    public virtual void ForeachSpinnerItem(Action<int, int, Node>? action) => Engine.Foreach((reel, row, _) =>
    {
        if (GetSpinnerItem(reel, row) is { } view)
            action?.Invoke(reel, row, view);
    });

    /// <summary>Calls back with the drawn lines of these paylines, or with all of them.</summary>
    public virtual void OprationWinLines(Action<Polyline> action, IEnumerable<int>? ids = null)
    {
        foreach (int id in ids ?? WinLineEffects.Keys)
        {
            if (WinLineEffects.TryGetValue(id, out var line))
                action(line);
        }
    }

    protected virtual void InitReelSpinner(ISlotReelSpinner spiner, int index, int rowCount)
    {
        if (spiner is not Component { Node: var window })
            return;

        spiner.Init(index, rowCount, OnItemUpdate, ReelItemTemplates[index], window);
        spiner.CreateItems(0);

        void OnItemUpdate(Node view, int dataIndex, int posIndex) =>
            OnSpinerItemUpdate(spiner, view, dataIndex, posIndex);
    }

    /// <summary>
    /// A view in a row of the window shows the engine's result; any other shows a symbol of the strip.
    /// </summary>
    protected virtual void OnSpinerItemUpdate(ISlotReelSpinner spiner, Node view, int dataIndex, int posIndex)
    {
        var reel = Engine.Reels[spiner.Index];
        bool isResult = posIndex >= 0 && posIndex < reel.ResultCount;
        if (isResult)
            SpinerReelItems[spiner.Index][posIndex] = view;
        ShowSpinnerItem(isResult ? reel[posIndex].Id : reel.RandomGetItem(), view);
    }

    protected virtual void ShowSpinnerItem(ReelItem? symbol, Node view) => ShowReelItem?.Invoke(symbol, view);

    [LocalMsgHander(SGMEvent.SpinStart, SGMEvent.SmallSpinStart)]
    protected virtual void OnSpinStart(SGMEvent id, object? payload)
    {
        OprationWinLines(line => line.Node.Hide());
        ForeachSpinnerItem((_, _, view) => view.GetComponentInChildren<ClipPlayer>().MyStop(WinClip));
    }

    /// <summary>Presents wins of plain symbols. A game with its own kind of symbol overrides this.</summary>
    [LocalMsgHander(SGMEvent.SpinFinish, SGMEvent.SmallSpinFinish)]
    protected virtual void OnSpinFinish(SGMEvent id, object? payload)
    {
        if (payload is not SpinResult<ReelItem> result)
            return;

        SpinFinishShowLine(result);
        SpinFinishShowIconWinAni(result);
    }

    protected virtual void SpinFinishShowLine(SpinResult<ReelItem> result) => OprationWinLines(
        line => line.Node.Show(), result.AllMatch.OfType<LineMatchResult<ReelItem>>().Select(win => win.PayLine.Id));

    protected virtual void SpinFinishShowIconWinAni(SpinResult<ReelItem> result)
    {
        foreach (var cell in result.AllMatch.SelectMany(win => win.Items))
            ViewOf(cell)?.GetComponentInChildren<ClipPlayer>().OrderPlay(WinClip);
    }

    private Node? ViewOf<T>(MatchItem<T> cell) where T : ReelItem => GetSpinnerItem(cell.ReelIndex, cell.RowIndex);
}
