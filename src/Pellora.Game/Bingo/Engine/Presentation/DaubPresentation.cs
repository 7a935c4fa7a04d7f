using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Scheduling;

namespace Pellora.Game.Bingo.Engine.Presentation;

/// <summary>
/// The presentation of one right daub, from its mark to its last step. Its view releases it exactly once, when the
/// daub's own story has been told, and the base then shows the item and the bingo and finishes it. A second release
/// or finish, and a daub left unfinished when its round closes, are logged as failures.
/// </summary>
public sealed class DaubPresentation
{
    private readonly TaskQuence _steps;

    public DaubPresentation(NodeSelectResult result, params Action<TaskQuence>[] steps)
    {
        Result = result;
        _steps = new TaskQuence(result);
        foreach (var step in steps)
            _steps.AddTask(BingoGameTask.SelectNodeTask, step);
    }

    public NodeSelectResult Result { get; }

    /// <summary>The steps that are still to come, for the step that is under way to continue.</summary>
    public TaskQuence Steps => _steps;

    public bool IsReleased { get; private set; }

    public bool IsFinished { get; private set; }

    /// <summary>The daub, as a failure names it.</summary>
    public string Name => $"the daub of {Result.Node.Number} on card {Result.Panel.PanelId + 1}";

    /// <summary>Runs the first step.</summary>
    public void Start() => Next();

    /// <summary>The view is done with its part: the item and the bingo follow.</summary>
    public void Release()
    {
        if (IsReleased)
        {
            Util.LogError($"{Name} is released a second time.");
            return;
        }

        IsReleased = true;
        Next();
    }

    /// <summary>Ends the presentation; the base does it after the last step.</summary>
    public void Finish()
    {
        if (IsFinished)
            Util.LogError($"{Name} is finished a second time.");
        IsFinished = true;
    }

    private void Next() => _steps.ExeTask(BingoGameTask.SelectNodeTask);
}
