using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Duels.Hotel;

/// <summary>Binds the children of the hotel's card.</summary>
public abstract class HotelCtrl_Base : ScenePanelCtrl
{
    protected Node _player = null!;
    protected Node _hotel = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _player = Node["TempContaner/Player"];
        _hotel = Node["TempContaner/Hotel"];
    }

    /// <summary>The hotel in the scene, with its door, and the templates of what appears on the card.</summary>
    protected sealed class CollectPart_IC(Node root)
    {
        public readonly Node door = root["Door"];
        public readonly Node smoke = root["Smoke"];
        public readonly Node stone = root["Stone"];
        public readonly Node sleep = root["Sleep"];
        public readonly Node playerMoveRect = root["PlayerMoveRect"];
    }
}
