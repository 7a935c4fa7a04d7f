/*
 * Fills the rules popup for the current level and sees it from its opening sound to its closing.
 * OnCreate binds the children before it wires the close button, and OnStart sets the picture, the
 * name and the page. Half a second later the tutorial step is offered if the popup is still open,
 * and the end of that step closes the popup.
 */
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Tutorial;
using Pellora.Game.UI.Tutorial.Views;

namespace Pellora.Game.Screens.Rules;

/// <summary>Explains the current level: the classic patterns, or a demonstration of its theme.</summary>
public sealed class RulerUICtrl : BingoRulerCtrl_Base, ITouristGuide
{
    private const float SecondsUntilTutorial = 0.5f;

    public void StartGuide(int index, TouristGuideUICtrl view)
    {
    }

    public void EndGuide(int index, TouristGuideUICtrl view) => OnCloseClick();

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        _content.Get<ClipPlayer>().OrderPlay();
    }

    protected override void OnStart()
    {
        ZVPCD.PlaySound("info_show");
        InitUI();
        this.Delay(SecondsUntilTutorial, OfferTutorial);
    }

    protected override void OnCloseClick() => Popups.Close(UITypeDefine.BingoRuler, _content);

    private void InitUI()
    {
        var level = BingoOrvoEngine.LevelConfig;
        _levelThemeIcon.Sprite = RulePanels.Framed(ZVPCD.LoadLevelMapSprite(level.Level), focus: 0.4f);
        _classRulerTitle.Text = level.Name.ToUpperInvariant();
        _classRuler.Active = ZVPCD.IsClassic(level);
        // Derived from the line above, so one page is shown and the other hidden. The
        // demonstration starts when it is shown, so it stays idle on a classic level.
        _specilRuler.Active = !_classRuler.Active;
    }

    private void OfferTutorial()
    {
        // A popup that is already closing would leave the step pointing at nothing.
        if (Node.GetUIIsOpen())
            TouristGuideManager.ToristGuide(TutorialStep.Rules, this);
    }
}
