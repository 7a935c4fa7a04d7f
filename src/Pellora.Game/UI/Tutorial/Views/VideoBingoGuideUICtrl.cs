/*
 * Leads the player through the daubing taps of the guided round. OnStart reports the step to the
 * host and keeps the arrow and highlight hidden until ShowArrowAndButton is called. Each accepted
 * tap ends the current step with the host, then hides the view or, at the last cell, closes the
 * screen. ContiuneTouristGuide brings the view back on the next cell.
 */
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.UI.Tutorial.Views;

/// <summary>The step of the scripted round: it points at four cells in turn, and takes one tap on each.</summary>
public sealed class VideoBingoGuideUICtrl : TouristGuideUICtrl
{
    private const float TextLeaveSeconds = 0.5f;

    private Node _mArrowPosList = null!;
    private Node _heightLightRect = null!;
    private Node _mArrow = null!;
    private Node _showText = null!;
    private int _nowTouristGuideIdex = TutorialStep.Daubing;
    private bool _isDaubed;

    /// <summary>The view that started last.</summary>
    public static VideoBingoGuideUICtrl? I { get; private set; }

    public void ShowArrowAndButton()
    {
        PointAtCell();
        _heightLightRect.Show();
        _mArrow.Show();
    }

    /// <summary>Comes back, pointing at the next cell.</summary>
    public void ContiuneTouristGuide()
    {
        Node.Show();
        _showText.Hide();
        if (++_nowTouristGuideIdex > TutorialStep.LastDaub)
            return;

        _isDaubed = false;
        PointAtCell();
    }

    protected override void OnStart()
    {
        I = this;
        _mArrowPosList = Node["PosList"];
        _heightLightRect = Node["Hight"];
        _mArrow = Node["Arrow"];
        _showText = Node["ShowText"];
        _mArrow.Get<Button>("Button").Clicked.Add(OnClickTouristGuideButton);

        touristGuideUI?.StartGuide(nowTouristGuideIndex, this);
        _mArrow.Hide();
        _heightLightRect.Hide();
        _showText.GetComponent<ClipPlayer>().ReserverPlay();
    }

    private void PointAtCell()
    {
        // The step number less the first one is the child index: Daubing takes child 0 and the
        // step after it child 1, so PosList must hold its places in step order.
        var place = _mArrowPosList[_nowTouristGuideIdex - TutorialStep.Daubing];
        _mArrow.Size = _heightLightRect.Size = place.Size;
        _mArrow.Position = _heightLightRect.Position = place.Position;
    }

    private void OnClickTouristGuideButton()
    {
        if (_isDaubed)
            return;

        // Set before the host is told and cleared only in ContiuneTouristGuide, so more taps on
        // this cell are ignored even while the text is still leaving.
        _isDaubed = true;
        touristGuideUI?.EndGuide(_nowTouristGuideIdex, this);
        switch (_nowTouristGuideIdex)
        {
            case TutorialStep.Daubing:
                _showText.GetComponent<ClipPlayer>().OrderPlay();
                SchudleManger.I.Schudle(() => Node.Hide(), TextLeaveSeconds, this);
                break;
            case TutorialStep.LastDaub:
                CloseScreen();
                // The whole run is marked done under its first step, and only after the last cell.
                TouristGuideManager.MarkDone(TutorialStep.Daubing);
                break;
            default:
                Node.Hide();
                break;
        }
    }
}
