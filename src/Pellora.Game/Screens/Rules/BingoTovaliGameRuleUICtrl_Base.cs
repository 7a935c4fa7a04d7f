/*
 * Resolves the children of the demonstration's node, which RulePanels.Demonstration builds, into
 * fields for the derived controller. They are null until FindObjs has run, so that comes before
 * any use of them.
 */
using Pellora.Game.Bingo.Engine.Presentation;

namespace Pellora.Game.Screens.Rules;

/// <summary>Binds the children of the rules demonstration.</summary>
public abstract class BingoTovaliGameRuleUICtrl_Base : BingoGameRuleBase
{
    protected Node _bingoEffect = null!;
    protected Node _typeIcon = null!;
    protected Label _title = null!;
    protected Node _panelContaner = null!;
    protected Node _tempContaner = null!;
    protected Label _rulerTitle = null!;
    protected Label _rulerText = null!;

    protected virtual void FindObjs()
    {
        _bingoEffect = Node["BingoEffect"];
        _typeIcon = Node["TypeIcon"];
        _title = Node.Get<Label>("Title");
        _panelContaner = Node["PanelContaner"];
        _tempContaner = Node["TempContaner"];
        // The path goes through RulerTextTip; the classic page has a RulerText of its own, which
        // lies outside this node.
        _rulerTitle = Node.Get<Label>("RulerTextTip/RulerTitle");
        _rulerText = Node.Get<Label>("RulerTextTip/RulerText");
    }

    /// <summary>The parts of the effect over a won card.</summary>
    protected sealed class BingoEffect_IC(Node effect)
    {
        public readonly Node self = effect;
        public readonly Node bingoType = effect["BingoType"];
    }
}
