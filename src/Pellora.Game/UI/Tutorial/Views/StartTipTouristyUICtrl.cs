using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.UI.Tutorial.Views;

/// <summary>Asks a new player whether to take the tour. Its clip runs from shown to hidden.</summary>
public sealed class StartTipTouristyUICtrl : TouristGuideUICtrl
{
    private const float CloseSeconds = 0.5f;

    private bool _isAnswered;

    protected override void OnStart()
    {
        Node.Get<Button>("Yes").Clicked.Add(OnClickYse);
        Node.Get<Button>("No").Clicked.Add(OnClickNo);
        touristGuideUI?.StartGuide(TutorialStep.Invitation, this);
        GetComponent<ClipPlayer>().ReserverPlay();
    }

    public void OnClickYse()
    {
        if (Answer(TutorialStep.Invitation))
            TouristGuideManager.MarkDone(TutorialStep.Invitation);
    }

    public void OnClickNo()
    {
        if (Answer(TutorialStep.Declined))
            TouristGuideManager.JumpTouristGuide();
    }

    /// <summary>False for a press that comes while the question is already closing.</summary>
    private bool Answer(int answer)
    {
        if (_isAnswered)
            return false;

        _isAnswered = true;
        touristGuideUI?.EndGuide(answer, this);
        CloseUI();
        return true;
    }

    public void CloseUI()
    {
        GetComponent<ClipPlayer>().OrderPlay();
        SchudleManger.I.Schudle(CloseScreen, CloseSeconds, this);
    }
}
