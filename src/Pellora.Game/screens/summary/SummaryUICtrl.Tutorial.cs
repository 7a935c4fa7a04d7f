namespace Pellora.Game.Screens;

// The tutorial's two lessons here: the power-up shop, and the way back to the map.
// WAIT(TouristGuideManager): add ": ITouristGuide" to the class and bring the commented code below to life.
public sealed partial class SummaryUICtrl
{
    // private const int ShopLesson = 10;
    // private const int HomeLesson = 13;
    // private const int PowerTab = 2;
    // private const float LessonDelaySeconds = 0.5f;
    // private const float ShopClosedSeconds = 0.1f;

    // private static bool IsShopLessonDone => TouristGuideManager.I.GetTouristGuideState(ShopLesson) != -1;
    private static bool IsShopLessonDone => true;

    // public void StartGuide(int index, TouristGuideUICtrl guide)
    // {
    //     // Closing the shop ends its lesson too.
    //     if (index == ShopLesson && guide is CoomTouristGuidUICtrl lesson)
    //     {
    //         UIManager.I.GetUI(UITypeDefine.GameChargeUI).AddCloseCallback(_ =>
    //             SchudleManger.I.Schudle(() => lesson.OnClickButton(ShopClosedSeconds), ShopClosedSeconds, lesson));
    //     }
    // }
    //
    // public void EndGuide(int index, TouristGuideUICtrl guide)
    // {
    //     if (index == HomeLesson)
    //     {
    //         OnClickTopBarHome();
    //     }
    //     else if (index == ShopLesson)
    //     {
    //         GameChargeUICtrl.Close();
    //         SchudleManger.I.Schudle(StartHomeLesson, LessonDelaySeconds, this);
    //     }
    // }

    private static void AllowBack(bool isAllowed) => TopBarCtrl.I?.BackButton?.Interactable = isAllowed;

    private void CheckShowTouristGuideUI()
    {
        if (IsShopLessonDone)
        {
            NextStep();
            return;
        }

        // GameChargeUICtrl.Show(PowerTab);
        // SchudleManger.I.Schudle(() => TouristGuideManager.I.ToristGuide(ShopLesson, this), LessonDelaySeconds, this);
    }

    // private void StartHomeLesson()
    // {
    //     TouristGuideManager.I.ToristGuide(HomeLesson, this);
    //     NextStep();
    //     AllowBack(true);
    // }
}
