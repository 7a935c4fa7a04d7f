/*
 * Finds the children of the magic lamp's card by path, after the base class has bound its own, and
 * keeps them for the derived controller. Smoke, lamp and diamond lie under TempContaner, while the
 * jewels and the meter hang directly from the card.
 */
using Pellora.Game.Bingo.Views.Chains.Blackout;
using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Chains.Aladdin;

/// <summary>Binds the children of the magic lamp's card.</summary>
public abstract class AladdinCtrl_Base : EffectsPanelCtrl
{
    protected Node _smoke = null!;
    protected Node _lamp = null!;
    protected Node _diamon = null!;
    protected Node _jewels = null!;
    protected BlackoutMeter _meter = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _smoke = Node["TempContaner/Smoke"];
        _lamp = Node["TempContaner/Lamp"];
        _diamon = Node["TempContaner/Diamon"];
        _jewels = Node["Jewels"];
        _meter = Node.Get<BlackoutMeter>("Meter");
    }

    /// <summary>The flying lamp: its glow and its picture.</summary>
    protected sealed class Lamp_IC(Node root)
    {
        public readonly Node self = root;
        /// <summary>
        /// Looked up at construction, so the lamp's node must be bound before it is wrapped.
        /// </summary>
        public readonly Node light = root["Light"];
        public readonly Node icon = root["Icon"];
    }
}
