/*
 * Walks the player through three places on a timer and lets only a tap at the last one end the
 * step. OnStart shows place 0, DealyDoThing reschedules itself until place 2, and InitUIByIndex
 * switches the highlight, the hand and the veil's hole together.
 */
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Widgets.Images;

namespace Pellora.Game.UI.Tutorial.Views;

/// <summary>The bet screen's step: it points at three places in turn, and waits for a tap on the last.</summary>
public sealed class BingoBetGuideUICtrl : CoomTouristGuidUICtrl
{
    private const float SecondsPerPlace = 1.5f;
    private const int PlaceOfSlide = 1;
    private const int LastPlace = 2;

    public Node[] _arrows = [];
    public Node[] _heightLights = [];

    private Button _button = null!;
    private Node _showTextObj = null!;
    private int _nowIndex;

    /// <summary>
    /// Replaces the base start, so startEvent is not raised here and StartGuide is not called on
    /// the host.
    /// </summary>
    protected override void OnStart()
    {
        _button = Node.Get<Button>("Button");
        _showTextObj = Node["ShowText"];
        _button.Clicked.Add(OnClickTouristGuideButton);
        _button.Node.Hide();
        _showTextObj.GetComponent<ClipPlayer>().ReserverPlay();
        InitUIByIndex(0);
        SchudleManger.I.Schudle(DealyDoThing, SecondsPerPlace, this);
    }

    private void DealyDoThing()
    {
        // Place 1 appears after 1.5 s and place 2 after 3 s, where the rescheduling stops.
        InitUIByIndex(++_nowIndex);
        if (_nowIndex != LastPlace)
            SchudleManger.I.Schudle(DealyDoThing, SecondsPerPlace, this);
    }

    private void InitUIByIndex(int index)
    {
        for (int place = 0; place <= LastPlace; place++)
            _arrows[place].Active = _heightLights[place].Active = place == index;
        Node.Get<HightLinghtMask>().mask = _heightLights[index];

        if (index == PlaceOfSlide)
            ShowObjects();
        if (index == LastPlace)
            _button.Node.Show();
    }

    private void OnClickTouristGuideButton()
    {
        // Only the first tap passes, and the step is marked done before the host is told.
        if (TryEnd())
            TellHostAndClose();
    }
}
