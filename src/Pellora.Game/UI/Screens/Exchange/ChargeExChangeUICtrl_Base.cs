/*
 * Finds the exchange screen's nodes by path and hands them to a subclass as typed fields. FindObjs
 * has to run before InitUIEvent, which hooks the close button that FindObjs looks up.
 */
namespace Pellora.Game.UI.Screens.Exchange;

/// <summary>Binds the children of the exchange screen.</summary>
public abstract class ChargeExChangeUICtrl_Base : Component
{
    protected Node _content = null!;
    protected Node _chargeItems = null!;
    protected Label _totalPoints = null!;
    protected Button _close = null!;

    /// <summary>
    /// ChargeItems and TotalPoints are names given in ExchangeTemplate, so a node renamed there
    /// needs its path changed here.
    /// </summary>
    protected virtual void FindObjs()
    {
        _content = Node["Content"];
        _chargeItems = Node["Content/ChargeItems"];
        _totalPoints = Node.Get<Label>("Content/TotalPoints");
        _close = Node.Get<Button>("Content/Close");
    }

    protected virtual void InitUIEvent() => _close.Clicked.Add(OnCloseClick);

    protected abstract void OnCloseClick();

    /// <summary>The parts of one row.</summary>
    protected sealed class ChargeItem_IC(Node row)
    {
        public readonly Label outPut = row.Get<Label>("OutPut");
        public readonly InputField inPut = row.Get<InputField>("InPut");
        public readonly Button change = row.Get<Button>("Change");
    }
}
