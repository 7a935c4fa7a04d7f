namespace Pellora.Game.UI;

/// <summary>A screen over which tutorial steps open. It hears from the step's view when a step starts and ends.</summary>
public interface ITouristGuide
{
    void StartGuide(int index, TouristGuideUICtrl view);

    void EndGuide(int index, TouristGuideUICtrl view);
}
