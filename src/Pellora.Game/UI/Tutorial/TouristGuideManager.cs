using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Tutorial.Views;

namespace Pellora.Game.UI.Tutorial;

/// <summary>Keeps which tutorial steps are done, and opens the screen of a step that is not.</summary>
public static class TouristGuideManager
{
    /// <summary>The index under which "skip the tour" is stored among the steps.</summary>
    public const int JumpTouristGuideIndex = 10000;

    /// <summary>The steps that even a player who skipped the tour is shown.</summary>
    public static readonly IReadOnlyList<int> CantJumpIndexs = [TutorialStep.PowerShop, 11, TutorialStep.SecondVisit];

    // Every step that is ever offered, and the marker of a skipped tour.
    private static readonly int[] EverySkippable =
    [
        TutorialStep.Invitation, TutorialStep.FirstLevel, TutorialStep.Rules, TutorialStep.Bet, TutorialStep.Daubing,
        TutorialStep.RoundEnd, TutorialStep.PowerShop, TutorialStep.WayHome, TutorialStep.SecondVisit,
        JumpTouristGuideIndex,
    ];

    /// <summary>The asset folder of the step screens, each of which is named after its index.</summary>
    public static string StepFolder { get; set; } = ZVPCD.TouristGuidePrefabPath;

    /// <summary>Offers a step: its screen opens over the host's unless the step is done.</summary>
    public static void ToristGuide(int index, ITouristGuide? host)
    {
        if (IsDone(index))
            return;

        var key = new GameAsset(StepFolder, index.ToString());
        UIManager.I.OpenUI(key, callback: screen =>
        {
            var view = screen.Get<TouristGuideUICtrl>();
            (view.myToutistUIAsset, view.touristGuideUI, view.nowTouristGuideIndex) = (key, host, index);
            MessageManger.SendMessage(ProjectMessage.TouristGuideStart, index);
            screen.AddCloseCallback(_ => MessageManger.SendMessage(ProjectMessage.TouristGuideFinish, index));

            // A step that outlived its host would shield the next screen, with nobody left to end it.
            (host as Component)?.Node.AddCloseCallback(_ => UIManager.I.Close(key));
        });
    }

    public static bool IsDone(int index) => GetTouristGuideState(index) == TouristGuideCode.FinishTorist;

    public static void MarkDone(int index) => SetTouristGuideState(index, TouristGuideCode.FinishTorist);

    public static int GetTouristGuideState(int index)
    {
        if (AppConfigs.JumpGreenTourguide)
            return TouristGuideCode.FinishTorist;

        var states = PlayerGD.r.TouritstGuideData;
        return !CantJumpIndexs.Contains(index) && states.TryGetValue(JumpTouristGuideIndex, out int skipped)
            ? skipped
            : states.GetValueOrDefault(index, TouristGuideCode.UnFinishTorist);
    }

    public static void SetTouristGuideState(int index, int state) => PlayerGD.w.TouritstGuideData[index] = state;

    /// <summary>
    /// Stores the tour skipped by the start setting as done, as if each step had been played, so that a later start
    /// without the setting does not open it again for a player who is well past it.
    /// </summary>
    public static void KeepSkipped()
    {
        if (!AppConfigs.JumpGreenTourguide || !AccountDataManager.isInit)
            return;

        var states = PlayerGD.r.TouritstGuideData;
        var undone = EverySkippable.Where(index => states.GetValueOrDefault(index) != TouristGuideCode.FinishTorist);
        foreach (var index in undone.ToList())
            SetTouristGuideState(index, TouristGuideCode.FinishTorist);
    }

    /// <summary>Skips the tour for good.</summary>
    public static void JumpTouristGuide()
    {
        if (GetTouristGuideState(JumpTouristGuideIndex) == TouristGuideCode.UnFinishTorist)
            MarkDone(JumpTouristGuideIndex);
    }
}
