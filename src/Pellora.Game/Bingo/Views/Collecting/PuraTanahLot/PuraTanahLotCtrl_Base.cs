/*
 * Looks up the card's nodes by name in FindObjs, after the base class has found its own; the
 * fields are null until then, and a node renamed in the card's template has to be renamed here
 * too.
 */
using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Collecting.PuraTanahLot;

/// <summary>Binds the children of the dragon's card.</summary>
public abstract class PuraTanahLotCtrl_Base : EffectsPanelCtrl
{
    protected Image _light = null!;
    protected Image _dragonNoColor = null!;
    protected Node _dragonPart = null!;
    protected Image _dragonFull = null!;
    protected Node _dragonBall = null!;
    protected Node _firePrefab = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _light = Node.Get<Image>("Light");
        _dragonNoColor = Node.Get<Image>("DragonNoColor");
        _dragonPart = Node["DragonPart"];
        _dragonFull = Node.Get<Image>("DragonFull");
        _dragonBall = Node["DragonBall"];
        _firePrefab = Node["FirePrefab"];
    }
}
