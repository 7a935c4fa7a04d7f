/*
 * Resolves the nodes of the monk's card by the names that BingoAngkorTemplate gives them, and
 * groups his poses for BingoAngkorPanelCtrl to switch.
 */
namespace Pellora.Game.Bingo.Views.Duels.BingoAngkor;

/// <summary>Binds the children of the monk's card.</summary>
public abstract class BingoAngkorCtrl_Base : WalkerPanelCtrl
{
    protected Node _door = null!;
    protected Node _player = null!;
    protected Node _ladder = null!;
    protected Node _whiteLotus = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _door = Node["Door"];
        _player = Node["Player"];
        _ladder = Node["Ladder"];
        _whiteLotus = Node["WhiteLotus"];
    }

    /// <summary>The monk's three poses.</summary>
    protected sealed class Player_IC(Node root)
    {
        /// <summary>
        /// The poses are siblings under the player's node, so moving that node carries whichever is
        /// active.
        /// </summary>
        public readonly Node stand = root["Stand"];
        public readonly Node move = root["Move"];
        public readonly Node climb = root["Climb"];
    }
}
