using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.UI.Tutorial.Views;

/// <summary>The common view of a tutorial step. Its template binds buttons and events to the operations here.</summary>
public class CoomTouristGuidUICtrl : TouristGuideUICtrl
{
    public HidenShowGroup[] ShowHidenObjes = [];

    private bool isClicked;

    public Signal awakeEvent { get; } = new();

    public Signal startEvent { get; } = new();

    public Signal finishEvent { get; } = new();

    /// <summary>Ends the step, and after a delay tells the host and closes.</summary>
    public void OnClickButton(float dealyClose)
    {
        if (!TryEnd())
            return;

        GetComponent<ToristAutoFinish>()?.Cancel();
        finishEvent.Invoke();
        SchudleManger.I.Schudle(TellHostAndClose, dealyClose, this);
    }

    /// <summary>Ends the step, and after a delay closes without a word to the host.</summary>
    public void AutoClose(float dealyClose)
    {
        if (TryEnd())
            SchudleManger.I.Schudle(CloseScreen, dealyClose, this);
    }

    public void OlderPlayAnimation(Node? obj) => obj?.GetComponent<ClipPlayer>().OrderPlay();

    public void ReserverAnimation(Node? obj) => obj?.GetComponent<ClipPlayer>().ReserverPlay();

    public void ShowObjects()
    {
        foreach (var group in ShowHidenObjes)
            group.Obj.MoveTo(group.ShowPos.Position, group.ShowUseTime);
    }

    public void HiddenObjects()
    {
        foreach (var group in ShowHidenObjes)
            group.Obj.MoveTo(group.HiddenPos.Position, group.HiddenUseTime);
    }

    public void SetShowHidenObjects(bool isShow)
    {
        foreach (var group in ShowHidenObjes)
            group.Obj.Position = (isShow ? group.ShowPos : group.HiddenPos).Position;
    }

    protected override void OnCreate() => awakeEvent.Invoke();

    protected override void OnStart()
    {
        startEvent.Invoke();
        touristGuideUI?.StartGuide(nowTouristGuideIndex, this);
    }

    /// <summary>Marks the step done. False when it has been ended already.</summary>
    protected bool TryEnd()
    {
        if (isClicked)
            return false;

        isClicked = true;
        TouristGuideManager.MarkDone(nowTouristGuideIndex);
        return true;
    }

    protected void TellHostAndClose()
    {
        touristGuideUI?.EndGuide(nowTouristGuideIndex, this);
        CloseScreen();
    }
}
