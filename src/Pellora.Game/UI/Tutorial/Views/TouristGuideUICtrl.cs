using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Screens;

namespace Pellora.Game.UI.Tutorial.Views;

/// <summary>The base of every tutorial step's view. The manager fills it in before it starts.</summary>
public class TouristGuideUICtrl : Component
{
    /// <summary>The screen that hosts the step.</summary>
    public ITouristGuide? touristGuideUI;

    public GameAsset? myToutistUIAsset;
    public int nowTouristGuideIndex;

    protected void CloseScreen() => UIManager.I.Close(myToutistUIAsset);
}
