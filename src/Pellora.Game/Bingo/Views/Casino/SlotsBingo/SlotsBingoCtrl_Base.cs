/*
 * Binds the slot machine's node and describes its inner parts for the controller that derives from
 * this class. FindObjs lets the base class bind first, then finds the machine by name; the
 * controller later wraps that node in SlotsMachine_IC, which looks up its parts at construction
 * under the names given in SlotsBingoTemplate.
 */
using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Casino.SlotsBingo;

/// <summary>Binds the children of the slot card.</summary>
public abstract class SlotsBingoCtrl_Base : EffectsPanelCtrl
{
    protected Node _slotsMachine = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _slotsMachine = Node["SlotsMachine"];
    }

    /// <summary>The machine, and the templates of what it shows.</summary>
    protected sealed class SlotsMachine_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Node reels = root["Reels"];
        public readonly Node lamps = root["Lamps"];
        public readonly ClipPlayer lever = root.Get<ClipPlayer>("Lever");
        public readonly Image winLight = root.Get<Image>("WinLight");
        public readonly Node reelItem = root["Prefabs/ReelItem"];
        public readonly Node icons = root["Prefabs/Icons"];
        /// <summary>
        /// Parallel to icons: the same child index must hold the blurred version of the same
        /// symbol.
        /// </summary>
        public readonly Node bulerIcons = root["Prefabs/BulerIcons"];
        public readonly Node nodeLight = root["Prefabs/NodeLight"];
        public readonly Node chipPrefab = root["Prefabs/ChipPrefab"];
        public readonly Node effects = root["Prefabs/Effects"];
    }
}
