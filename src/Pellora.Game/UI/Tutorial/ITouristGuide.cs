using Pellora.Game.UI.Tutorial.Views;

namespace Pellora.Game.UI.Tutorial;

/// <summary>A screen over which tutorial steps open. A step's view tells it when the step starts and ends.</summary>
public interface ITouristGuide
{
    void StartGuide(int index, TouristGuideUICtrl view);

    void EndGuide(int index, TouristGuideUICtrl view);
}
