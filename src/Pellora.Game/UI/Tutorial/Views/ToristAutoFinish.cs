using Pellora.Game.Core.Framework.Scheduling;

namespace Pellora.Game.UI.Tutorial.Views;

/// <summary>
/// Marks tutorial steps done after a delay, or at the first press after it. Closing the screen is left to its event.
/// </summary>
public sealed class ToristAutoFinish : Component
{
    public AutoFinishType FinishType;
    public float dealy = 1;

    /// <summary>The steps to mark done.</summary>
    public int[] autoFinish = [];

    private bool _awaitsPress;

    public Signal finishEvent { get; } = new();

    /// <summary>Withdraws the timed finish.</summary>
    public void Cancel() => SchudleManger.I.UnSchudle(AutoFinish);

    protected override void OnStart() =>
        SchudleManger.I.Schudle(FinishType == AutoFinishType.Time ? AutoFinish : AwaitPress, dealy, this);

    protected override void OnUpdate()
    {
        // A quick tap can begin and end within one frame.
        if (_awaitsPress && (Mouse.IsDown || Mouse.WentDown))
            AutoFinish();
    }

    private void AwaitPress() => _awaitsPress = true;

    private void AutoFinish()
    {
        _awaitsPress = false;
        finishEvent.Invoke();
        foreach (int step in autoFinish)
            TouristGuideManager.MarkDone(step);
    }
}
