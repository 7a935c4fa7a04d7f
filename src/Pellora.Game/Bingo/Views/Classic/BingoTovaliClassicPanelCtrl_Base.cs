using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Classic;

/// <summary>Binds the children of the classic card.</summary>
public abstract class BingoTovaliClassicPanelCtrl_Base : BingoOrvoPanelCtrl
{
    protected Node _bingoButtons = null!;
    protected Node _panelIds = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _bingoButtons = Node["BingoButtons"];
        _panelIds = Node["PanelIds"];
    }

    /// <summary>A cell with the light that marks it as part of a bingo.</summary>
    protected sealed class ClassGirdItem_IC(Node root) : GirdItem_IC(root)
    {
        public readonly Node bingoEffct = root["BingoEffct"];
    }
}
