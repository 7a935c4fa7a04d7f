/*
 * Resolves the nodes of the arena's card and wraps each fighter for ColosseumPanelCtrl. The two
 * fighters need the same child names, since one class reads both.
 */
using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Duels.Colosseum;

/// <summary>Binds the children of the arena's card.</summary>
public abstract class ColosseumCtrl_Base : EffectsPanelCtrl
{
    /// <summary>
    /// Plays the entrance and the knock-outs for the whole scene, apart from each fighter's own
    /// idle player.
    /// </summary>
    protected ClipPlayer _attackPart = null!;
    protected Node _man = null!;
    protected Node _bear = null!;
    protected Node _bearMark = null!;
    protected Node _manMark = null!;
    protected Node _attackEffect = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _attackPart = Node.Get<ClipPlayer>("AttackPart");
        _man = Node["AttackPart/Mask/Man"];
        _bear = Node["AttackPart/Mask/Bear"];
        _bearMark = Node["TempContaner/BearMark"];
        _manMark = Node["TempContaner/ManMark"];
        _attackEffect = Node["TempContaner/AttackEffect"];
    }

    /// <summary>One fighter: its pictures, its hit points, and the spot that its opponent lunges to.</summary>
    protected sealed class AttackerItem_IC(Node root)
    {
        public readonly Node self = root;
        public readonly ClipPlayer idle = root.Get<ClipPlayer>();
        /// <summary>
        /// Lunges and recoils move this group and not the root, so the root and AttckPos stay still
        /// as points to aim at.
        /// </summary>
        public readonly Node icons = root["Icons"];
        public readonly Node icon = root["Icons/Icon"];
        public readonly Image lossIcon = root.Get<Image>("Icons/LossIcon");
        public readonly Image light = root.Get<Image>("Icons/Light");
        public readonly Node hp = root["Hp"];
        public readonly Node attckPos = root["AttckPos"];
    }
}
