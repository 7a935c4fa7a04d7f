using ExcelReadCode;
using Pellora.Game.Core.Framework.Data;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Shell.Screens;
using Pellora.Game.Shell.Startup;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Overlay;
using Pellora.Game.UI.Tutorial;
using Pellora.Game.UI.Tutorial.Views;

namespace Pellora.Game.Screens.LevelMap;

// What shows the player the way: the map's tutorial steps, and the hand that points after a pause.
public sealed partial class LevelMapUICtrl
{
    private const float IdleSeconds = 4;

    private static readonly Vec2 HandOnPage = new(150, 0);

    private bool isHandShown;

    public void StartGuide(int index, TouristGuideUICtrl view)
    {
        StopWatchingIdleness();
        // The step points at level 1, which must stand whole in the middle rather than half off the edge.
        if (index == TutorialStep.FirstLevel)
            scorllRect.GoToPage(levelConfigs.FindIndex(level => level.Level == 1));
    }

    public void EndGuide(int index, TouristGuideUICtrl view)
    {
        // First, because entering a level destroys the map, which must take the watcher with it.
        WatchIdleness();
        if (index == TutorialStep.FirstLevel)
        {
            InitToLevel(levelConfigs.First(level => level.Level == 1));
        }
        else if (index == TutorialStep.Invitation)
        {
            TouristGuideManager.ToristGuide(TutorialStep.FirstLevel, this);
        }
    }

    private void OfferTutorial()
    {
        TouristGuideManager.ToristGuide(TutorialStep.Invitation, this);
        if (LevelMapCommonLogic.IntoLevelMapTimes == 2)
            TouristGuideManager.ToristGuide(TutorialStep.SecondVisit, this);
    }

    private void WatchIdleness()
    {
        StopWatchingIdleness();
        PlayerInputManager.I.CheckNoInput(IdleSeconds, OnNoInputOutTime);
    }

    private void StopWatchingIdleness()
    {
        PlayerInputManager.I.RemoveNoInput(OnNoInputOutTime);
        HideHand();
    }

    private void OnNoInputOutTime(bool noInput, bool reInput)
    {
        if (noInput && UITypeDefine.LevelMapUI.Equals(UIManager.I.NowUI))
            ShowHand();
        if (reInput)
            HideHand();
    }

    /// <summary>Points at the furthest open level in view, or else at the way back to one.</summary>
    private void ShowHand()
    {
        var page = levelItems
            .Where((_, index) => Math.Abs(index - scorllRect.CurrentPage) <= 1)
            .LastOrDefault(near => near.GetData<GameLevelConfig>(this, ConfigKey) is { } level && IsUnlocked(level));
        TipUIManagerCtrl.I.ShowTipHand(page?.ToWorld(HandOnPage) ?? _prevPage.Position);
        isHandShown = true;
    }

    private void HideHand()
    {
        if (isHandShown)
            TipUIManagerCtrl.I.HiddenHandTip();
        isHandShown = false;
    }
}
