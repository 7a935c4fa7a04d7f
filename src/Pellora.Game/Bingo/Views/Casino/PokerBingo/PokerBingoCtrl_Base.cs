using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Casino.PokerBingo;

/// <summary>Binds the children of the poker card.</summary>
public abstract class PokerBingoCtrl_Base : EffectsPanelCtrl
{
    protected Node _sysPokers = null!;
    protected Node _playerPokers = null!;
    protected Image _progress = null!;
    protected Node _pokerPrefab = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _sysPokers = Node["SysPokers"];
        _playerPokers = Node["PlayerPokers"];
        _progress = Node.Get<Image>("Progress/Fill");
        _pokerPrefab = Node["TempContaner/PokerPrefab"];
    }

    /// <summary>One side of the table: five places for playing cards, and their total.</summary>
    protected sealed class CollectItem_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Node pokerList = root["PokerList"];
        public readonly Node number = root["Number"];
        public readonly Label numberText = root.Get<Label>("Number/NumberText");
    }
}
