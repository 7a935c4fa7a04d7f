namespace Pellora.Playtest;

/// <summary>Takes the tutorial as a new player would, by taps alone, from the loading screen to its last step.</summary>
public sealed class TutorialWalk
{
    private const float PatienceSeconds = 90;
    private const float ReadingSeconds = 0.3f;
    private const float DoubleTapSeconds = 0.15f;

    /// <summary>The buttons that put away whatever comes up between the steps.</summary>
    private static readonly string[] Interruptions =
    [
        "WelcomeUI/Content/Accept",
        "PlayerLevelUpUI/Content/OkButton",
        "QuestFinihTipUI/Content/Ok",
        "NewThemeOpenUI/Content/Later",
    ];

    private static readonly string[] StepButtons = ["Yes", "Arrow/Button", "Button", "Highlight/Button"];

    /// <summary>The step of every tap so far. The scripted round is one step with four taps.</summary>
    public List<int> Taps { get; } = [];

    public bool TapsTwice { get; init; }

    /// <summary>Called with the step before each tap, while it is fully shown.</summary>
    public Action<int>? Looking { get; init; }

    /// <summary>Walks on until a step waits for its tap.</summary>
    public void WalkTo(int step)
    {
        while (AwaitStep() is var (index, button) && index != step)
            Take(index, button);
    }

    /// <summary>Walks on until a step is done and its screen has gone.</summary>
    public void Walk(int lastStep = TutorialStep.SecondVisit)
    {
        while (!TouristGuideManager.IsDone(lastStep))
        {
            var (index, button) = AwaitStep();
            Take(index, button);
        }

        Driver.Until(() => !Stage.FindComponents<TouristGuideUICtrl>().Exists(view => view.nowTouristGuideIndex == lastStep));
    }

    private static bool IsReady(Node? button) => button?.Get<Button>().IsUsable == true && Driver.CanReach(button);

    private static (int Index, Node Button)? WaitingStep() => Stage.FindComponents<TouristGuideUICtrl>()
        .SelectMany(view => StepButtons.Select(path => view.Node.Find(path)).OfType<Node>().Where(IsReady)
            .Select(button => ((int, Node)?)(view.nowTouristGuideIndex, button)))
        .FirstOrDefault();

    private (int Index, Node Button) AwaitStep()
    {
        for (var deadline = Clock.ExactTime + PatienceSeconds; Clock.ExactTime < deadline; Driver.Wait(ReadingSeconds))
        {
            if (WaitingStep() is { } step)
                return step;
            if (Interruptions.Select(Stage.Find).FirstOrDefault(IsReady) is { } button)
                Tap(button);
        }

        throw new PlaytestException($"No tutorial step came after [{string.Join(", ", Taps)}], on {UIManager.I.NowUI}.");
    }

    private void Take(int index, Node button)
    {
        Looking?.Invoke(index);
        Taps.Add(index);
        Tap(button);
        Driver.Until(() => !button.IsAlive() || !IsReady(button));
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
