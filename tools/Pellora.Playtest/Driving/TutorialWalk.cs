using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Tutorial;
using Pellora.Game.UI.Tutorial.Views;

namespace Pellora.Playtest.Driving;

/// <summary>Takes the tutorial as a new player would, by taps alone, from the loading screen on.</summary>
public sealed class TutorialWalk
{
    private const float PatienceSeconds = 600;
    private const float GlanceSeconds = 0.3f;
    private const float DoubleTapSeconds = 0.15f;

    /// <summary>The buttons that put away whatever comes up between the steps.</summary>
    private static readonly string[] Interruptions =
    [
        "AdPlacard/Continue",
        "WelcomeUI/Content/Accept",
        "PlayerLevelUpUI/Content/OkButton",
        "QuestFinihTipUI/Content/Ok",
        "NewThemeOpenUI/Content/Later",
    ];

    /// <summary>The step of every tap so far. The scripted round is one step with four taps.</summary>
    public List<int> Taps { get; } = [];

    public bool TapsTwice { get; init; }

    /// <summary>Turns the guide's invitation down.</summary>
    public bool Declines { get; init; }

    /// <summary>Called with the step and its button before each tap, while the step is fully shown.</summary>
    public Action<int, Node>? Looking { get; init; }

    private string[] StepButtons => [Declines ? "No" : "Yes", "Arrow/Button", "Button", "Highlight/Button"];

    /// <summary>Walks on until the last step has closed.</summary>
    public void Walk() => PlayUntil(() =>
        TouristGuideManager.IsDone(TutorialStep.SecondVisit) && Stage.FindComponent<TouristGuideUICtrl>() is null);

    /// <summary>Walks on until a step waits for its tap.</summary>
    public void WalkTo(int step) => PlayUntil(() => WaitingStep()?.Index == step);

    /// <summary>
    /// Takes every step that comes until a goal is reached. While none is shown it taps the first of
    /// <paramref name="ownWay"/> that is within reach.
    /// </summary>
    public void PlayUntil(Func<bool> goal, params string[] ownWay)
    {
        for (var deadline = Clock.ExactTime + PatienceSeconds; !goal(); Driver.Wait(GlanceSeconds))
        {
            if (Clock.ExactTime > deadline)
                throw new PlaytestException($"Stuck on {UIManager.I.NowUI} after steps {string.Join(' ', Taps)}.");

            if (WaitingStep() is var (index, stepButton))
                Take(index, stepButton);
            else if (Interruptions.Concat(ownWay).Select(Stage.Find).FirstOrDefault(IsReady) is { } button)
                Tap(button);
        }
    }

    private static bool IsReady(Node? button) =>
        button.IsAlive() && button.Get<Button>().IsUsable && Driver.CanReach(button);

    private (int Index, Node Button)? WaitingStep()
    {
        foreach (var view in Stage.FindComponents<TouristGuideUICtrl>())
        {
            if (StepButtons.Select(path => view.Node.Find(path)).FirstOrDefault(IsReady) is { } button)
                return (view.nowTouristGuideIndex, button);
        }

        return null;
    }

    private void Take(int index, Node button)
    {
        Looking?.Invoke(index, button);
        Taps.Add(index);
        Tap(button);
        Driver.Until(() => !IsReady(button));
    }

    private void Tap(Node button)
    {
        var place = Driver.CentreOf(button);
        Driver.Click(place);
        if (!TapsTwice)
            return;

        Driver.Wait(DoubleTapSeconds);
        Driver.Click(place);
    }
}
