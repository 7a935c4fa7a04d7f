using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Collecting.OpenBox;

/// <summary>Binds the children of the attic's card.</summary>
public abstract class OpenBoxCtrl_Base : EffectsPanelCtrl
{
    protected Node _boxList = null!;
    protected Node _keys = null!;
    protected Node _letters = null!;
    protected Node _boxItem = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _boxList = Node["BoxList"];
        _keys = Node["Keys"];
        _letters = Node["Letters"];
        _boxItem = Node["TempContaner/BoxItem"];
    }

    /// <summary>One box, shut or open, and its letter, whose place in BINGO is <see cref="index"/>.</summary>
    protected sealed class BoxItem_IC(Node root, int index)
    {
        public readonly Node self = root;
        public readonly int index = index;
        public readonly Node icon = root["Icon"];
        public readonly Image open = root.Get<Image>("Icon/On");
        public readonly Image shut = root.Get<Image>("Icon/Off");
        public readonly Image letter = root.Get<Image>("Letter/Letter");
    }
}
