/*
 * Gives the two lessons as one step of the replay. CheckShowTouristGuideUI opens the shop and
 * starts the first lesson; when that ends, EndGuide closes the shop and StartHomeLesson begins the
 * second. Only then does the queue go on, so gift and Continue button wait for the shop lesson. A
 * player who has done that lesson passes straight through.
 */
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Screens.Shop;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.TopBar;
using Pellora.Game.UI.Tutorial;
using Pellora.Game.UI.Tutorial.Views;

namespace Pellora.Game.Screens.Summary;

// The tutorial's two lessons here: the power-up shop, and the way back to the map.
public sealed partial class SummaryUICtrl : ITouristGuide
{
    private const float LessonDelaySeconds = 0.5f;
    private const float ShopClosedSeconds = 0.1f;

    private static bool IsShopLessonDone => TouristGuideManager.IsDone(TutorialStep.PowerShop);

    public void StartGuide(int index, TouristGuideUICtrl view)
    {
        // Closing the shop ends its lesson too.
        if (index == TutorialStep.PowerShop && view is CoomTouristGuidUICtrl lesson)
        {
            // Needs the shop to be open already, which is why it is shown half a second before the
            // lesson starts.
            UIManager.I.GetUI(UITypeDefine.GameChargeUI).AddCloseCallback(_ =>
                SchudleManger.I.Schudle(() => lesson.OnClickButton(ShopClosedSeconds), ShopClosedSeconds, lesson));
        }
    }

    public void EndGuide(int index, TouristGuideUICtrl view)
    {
        // The end of the last lesson does what the home button does, and so leaves the summary.
        if (index == TutorialStep.WayHome)
        {
            OnClickTopBarHome();
        }
        else if (index == TutorialStep.PowerShop)
        {
            GameChargeUICtrl.Close();
            SchudleManger.I.Schudle(StartHomeLesson, LessonDelaySeconds, this);
        }
    }

    /// <summary>
    /// Does nothing while there is no top bar or no back button.
    /// </summary>
    private static void AllowBack(bool isAllowed) => TopBarCtrl.I?.BackButton?.Interactable = isAllowed;

    private void CheckShowTouristGuideUI()
    {
        if (IsShopLessonDone)
        {
            NextStep();
            return;
        }

        GameChargeUICtrl.Show(GameChargeUICtrl.PowerType);
        SchudleManger.I.Schudle(StartShopLesson, LessonDelaySeconds, this);
    }

    private void StartShopLesson() => TouristGuideManager.ToristGuide(TutorialStep.PowerShop, this);

    private void StartHomeLesson()
    {
        // Starts the lesson before it gives back the button that InitUI had locked.
        TouristGuideManager.ToristGuide(TutorialStep.WayHome, this);
        NextStep();
        AllowBack(true);
    }
}
