/*
 * Looks up the nodes that the waterfall's panel moves and shows, by the names that
 * VictoriaFallsTemplate gives them. VictoriaFallsPanelCtrl uses _smallFish as soon as
 * base.OnCreate returns, to bind the parts of that fish through SmallFish_IC, so FindObjs must
 * have run by then.
 */
using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Calls.VictoriaFalls;

/// <summary>Binds the children of the waterfall's card.</summary>
public abstract class VictoriaFallsCtrl_Base : BingoTovaliSpecilPanelCtrl
{
    protected Node _gameMask = null!;
    protected Node _smallFish = null!;
    protected Node _bigFish = null!;
    /// <summary>
    /// Empty markers inside the mask, like the fish themselves, so their local positions can be
    /// used for the fish directly.
    /// </summary>
    protected Node _fishStartPos = null!;
    protected Node _fishEndPos = null!;
    protected Node _cheer = null!;
    /// <summary>
    /// Lies outside the mask, so a point on it must be converted before a fish can swim there.
    /// </summary>
    protected Node _scalerPos = null!;
    protected Tally _stations = null!;
    protected Node _fishIcon = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _gameMask = Node["GameMask"];
        _smallFish = Node["GameMask/SmallFish"];
        _bigFish = Node["GameMask/BigFish"];
        _fishStartPos = Node["GameMask/FishStartPos"];
        _fishEndPos = Node["GameMask/FishEndPos"];
        _cheer = Node["GameMask/FishEndPos/Cheer"];
        _scalerPos = Node["ScalerPos"];
        _stations = Node.Get<Tally>("ScalerPos/Stations");
        _fishIcon = Node["FishIcon"];
    }

    /// <summary>The small fish's two looks, its lives, and the flash of a bite.</summary>
    protected sealed class SmallFish_IC(Node root)
    {
        public readonly Node alive = root["Alive"];
        public readonly Node death = root["Death"];
        public readonly Node lifeBar = root["LifeBar"];
        public readonly Image attackLight = root.Get<Image>("AttackLight");
    }
}
