using System.Diagnostics.CodeAnalysis;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.UI.Overlay;

// The pointing hand. It reaches in from the middle of the screen, so that it never hangs over a side.
public sealed partial class TipUIManagerCtrl
{
    private HandTip_IC Hands => _handTip.GetItemCtrl(this, root => new HandTip_IC(root));

    public void ShowTipHand(Vec2 pos)
    {
        var hand = GetHandTip(pos);
        Hands.rightHand.Active = hand == Hands.rightHand;
        Hands.leftHand.Active = hand == Hands.leftHand;
        _handTip.Position = pos;
        _handTip.Show();
    }

    public void HiddenHandTip() => _handTip.Hide();

    /// <summary>The layer's own hand for that world position.</summary>
    public Node GetHandTip(Vec2 pos) => Node.ToLocal(pos).X < 0 ? Hands.rightHand : Hands.leftHand;

    /// <summary>A new hand that points at a world position and belongs to the container.</summary>
    [return: NotNullIfNotNull(nameof(contan))]
    public Node? GetHandTip(Node? contan, Vec2 pos) =>
        contan is null ? null : PCF.CreateObj(GetHandTip(pos), contan, pos);
}
