using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Data;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Lib.Collections;

namespace Pellora.Game.Bingo.Engine.Presentation;

// Asking for daubs, and presenting what the engine made of them.
public partial class BingoPanelBaseCtrl
{
    private const string ShakeKey = "errorAni";
    private const float ShakeLegSeconds = 0.1f;

    private readonly HashSet<NodeSelectResult> _unshownBingos = new(ReferenceEqualityComparer.Instance);

    /// <summary>The presentations of this card's daubs, until the round closes or they have finished.</summary>
    private readonly List<DaubPresentation> _presentations = [];

    /// <summary>
    /// Whether a decided outcome is yet to be shown, or is being shown: a daub that won a bingo, or a loss. The round
    /// waits for it.
    /// </summary>
    public virtual bool IsShowingOutcome => _unshownBingos.Count > 0;

    public virtual void DoClick(Vec2 worldPos)
    {
        if (BingoPanel.CanOpration(PanelData) && PlayerCanSelectNode)
            SelectNode(Grid.GetNodeByLocalPos(GridRect.ToLocal(worldPos)), BCCDAF.Nst_Player);
    }

    /// <param name="type">Who daubs: one of the <c>Nst_</c> sources.</param>
    public void SelectNode(BingoGridNode? node, int type) => SelectNodes(node is null ? [] : [node], type);

    /// <summary>Asks the round screen to daub the cells. It answers in a later frame.</summary>
    public void SelectNodes(List<BingoGridNode>? nodes, int type)
    {
        if (nodes is { Count: > 0 })
            MessageManger.SendMessage(BingoGameEvent.SelectNode, CTuple.Create(this, nodes, type));
    }

    public void SelectNodeByNumber(int number, int type)
    {
        foreach (var cell in UndaubedCellsOf(number))
            SelectNode(cell, type);
    }

    public virtual void DoSelectErrorNode(NodeSelectResult result)
    {
        DoNodeSelectErrorTask(result);
        MessageManger.SendMessage(BingoGameEvent.SelectErrorNode, result);
    }

    public virtual void DoSelectRightNode(NodeSelectResult result)
    {
        Expect(result);
        DoSelectNodeRightTasks(result);
        MessageManger.SendMessage(BingoGameEvent.SelectRightNode, result);
    }

    /// <summary>
    /// Notes a daub that this view is about to show, so that the round does not close before its bingo.
    /// </summary>
    public virtual void Expect(NodeSelectResult result)
    {
        if (result.BingoInfos.Count > 0)
            _unshownBingos.Add(result);
    }

    /// <summary>The daub that a presentation queue belongs to.</summary>
    protected static NodeSelectResult ResultOf(TaskQuence task) => (NodeSelectResult)task.State!;

    /// <summary>Ends a step of a daub's presentation and starts the next.</summary>
    protected static void NextDaubStep(TaskQuence? task) => task?.ExeTask(BingoGameTask.SelectNodeTask);

    /// <summary>Ends a daub's presentation at this step, for a view whose other daub presents the rest.</summary>
    protected static void EndPresentation(TaskQuence task) => FinishDaub(ResultOf(task));

    /// <summary>Ends the view's own part of the daub's presentation, as every path of it does exactly once.</summary>
    protected static void Release(NodeSelectResult result)
    {
        if (result.Presentation is { } presentation)
            presentation.Release();
        else
            Util.LogError($"The daub of {result.Node.Number} is released, but it is not being presented.");
    }

    /// <summary>Releases the daub later; 0 seconds is the next tween update.</summary>
    protected void Release(NodeSelectResult result, float seconds) => this.Delay(seconds, () => Release(result));

    /// <summary>Shakes the cell.</summary>
    protected virtual void DoNodeSelectErrorTask(NodeSelectResult result)
    {
        if (result.Node.ToGridNode()?.NodeObj is not { } cell)
            return;

        cell.GetData<Sequence>(this, ShakeKey)?.Kill();
        var shake = cell.Sequence()
            .Append(cell.ScaleTo(1.1f, ShakeLegSeconds))
            .Append(cell.ScaleTo(0.9f, ShakeLegSeconds))
            .Append(cell.ScaleTo(1, ShakeLegSeconds));
        cell.AddData(this, ShakeKey, shake);
    }

    /// <summary>
    /// Presents this daub on its own, so that several can play at once. A derived view overrides all three show
    /// steps: the first ends with <see cref="Release(NodeSelectResult)"/>, the others with <see cref="NextDaubStep"/>;
    /// those of this class halt the presentation.
    /// </summary>
    protected virtual void DoSelectNodeRightTasks(NodeSelectResult result)
    {
        var presentation = result.Presentation = new DaubPresentation(
            result, ShowNodeSelectRightAction, ShowToolItemCollectAni, ShowBingoEffect, SelectNodeRightTaskFinish);
        _presentations.RemoveAll(shown => shown.IsFinished);
        _presentations.Add(presentation);
        presentation.Start();
    }

    protected virtual void ShowNodeSelectRightAction(TaskQuence task)
    {
    }

    protected virtual void ShowToolItemCollectAni(TaskQuence task)
    {
    }

    protected virtual void ShowBingoEffect(TaskQuence task)
    {
    }

    protected virtual void SelectNodeRightTaskFinish(TaskQuence task)
    {
        _unshownBingos.Remove(ResultOf(task));
        FinishDaub(ResultOf(task));
        MessageManger.SendMessage(BingoGameEvent.SelectNodeTaskFinish, ResultOf(task));
    }

    /// <summary>Ends a daub's presentation, which must have been released.</summary>
    protected static void FinishDaub(NodeSelectResult result)
    {
        if (result.Presentation is not { } presentation)
            return;
        if (!presentation.IsReleased)
            Util.LogError($"{presentation.Name} is finished, but its view never released it.");
        presentation.Finish();
    }

    /// <summary>Logs every daub whose presentation has not finished; the round calls it as it closes.</summary>
    public void ReportUnfinishedDaubs()
    {
        foreach (var presentation in _presentations.Where(shown => !shown.IsFinished))
        {
            var state = presentation.IsReleased ? "has not finished" : "was never released";
            Util.LogError($"As the round closes, the presentation of {presentation.Name} {state}.");
        }

        _presentations.Clear();
    }
}
