/*
 * Finds the firefly, its flare, the container they are shown in and the meter by name in FindObjs;
 * until that has run the fields are null and TheFireflyPanelCtrl cannot use them.
 */
using Pellora.Game.Bingo.Views.Chains.Blackout;
using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Chains.TheFirefly;

/// <summary>Binds the children of the fireflies' card.</summary>
public abstract class TheFireflyCtrl_Base : BingoTovaliSpecilPanelCtrl
{
    protected Node _theFirefly = null!;
    /// <summary>
    /// A child of the card itself, not of the container into which it is flashed.
    /// </summary>
    protected Node _explode = null!;
    protected Node _explodeContaner = null!;
    protected Node _samllLight = null!;
    protected BlackoutMeter _meter = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _theFirefly = Node["TheFirefly"];
        _explode = Node["Explode"];
        _explodeContaner = Node["ExplodeContaner"];
        _samllLight = Node["SamllLight"];
        _meter = Node.Get<BlackoutMeter>("Meter");
    }
}
