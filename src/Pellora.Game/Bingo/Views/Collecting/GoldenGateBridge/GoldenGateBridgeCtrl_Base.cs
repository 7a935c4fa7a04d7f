using Pellora.Game.Bingo.Views.Collecting.Shared;

namespace Pellora.Game.Bingo.Views.Collecting.GoldenGateBridge;

/// <summary>Binds the children of the golden bay's card.</summary>
public abstract class GoldenGateBridgeCtrl_Base : ClimbPanelCtrl
{
    protected Node _collectPart = null!;
    protected Node _tempContaner = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _collectPart = Node["CollectPart"];
        _tempContaner = Node["TempContaner"];
    }

    /// <summary>The lift bridge, the ship that waits for it, and the templates of the arrows.</summary>
    protected sealed class CollectPart_IC(Node root)
    {
        public readonly Slider bridge = root.Get<Slider>("Bridge");
        public readonly Node handle = root["Bridge/Handle Slide Area/Handle"];
        public readonly ClipPlayer ship = root.Get<ClipPlayer>("Ship");
        public readonly Node moveUp = root["MoveUp"];
        public readonly Node moveDown = root["MoveDown"];
    }
}
