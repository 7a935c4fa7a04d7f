namespace Pellora.Game.Screens;

// What shows the player the way: the map's tutorial steps, and the hand that points after a pause.
public sealed partial class LevelMapUICtrl
{
    private const int FirstLevelStep = 1;
    private const int OpeningQuestionStep = 7;
    private const int SecondVisitStep = 12;
    private const float IdleSeconds = 4;

    private static readonly Vec2 HandOnPage = new(150, 0);

    private bool isHandShown;

    public void StartGuide(int index) => StopWatchingIdleness();

    public void EndGuide(int index)
    {
        // First, because entering a level destroys the map, which must take the watcher with it.
        WatchIdleness();
        if (index == FirstLevelStep)
            InitToLevel(levelConfigs.First(level => level.Level == 1));
        // WAIT(TouristGuideManager): else if (index == OpeningQuestionStep) TouristGuideManager.ToristGuide(FirstLevelStep, this);
    }

    private void OfferTutorial()
    {
        // WAIT(TouristGuideManager): TouristGuideManager.ToristGuide(OpeningQuestionStep, this);
        // WAIT(TouristGuideManager): if (LevelMapCommonLogic.IntoLevelMapTimes == 2) TouristGuideManager.ToristGuide(SecondVisitStep, this);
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
        // WAIT(TipUIManagerCtrl): TipUIManagerCtrl.I.ShowTipHand(page?.ToWorld(HandOnPage) ?? _prevPage.Position);
        isHandShown = true;
    }

    private void HideHand()
    {
        // WAIT(TipUIManagerCtrl): if (isHandShown) TipUIManagerCtrl.I.HiddenTipHand();
        isHandShown &= false;
    }
}
