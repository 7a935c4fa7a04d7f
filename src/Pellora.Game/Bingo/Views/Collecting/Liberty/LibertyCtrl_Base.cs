using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Collecting.Liberty;

/// <summary>Binds the children of the harbour's card.</summary>
public abstract class LibertyCtrl_Base : ScenePanelCtrl
{
    /// <summary>The balance, and each side's counter and flying icon.</summary>
    protected sealed class CollectPart_IC(Node root)
    {
        public readonly Node balance = root["Balance"];
        public readonly Node leftCollectIcon = root["LeftCollect/LeftCollectIcon"];
        public readonly Label leftCollectValue = root.Get<Label>("LeftCollect/LeftCollectValue");
        public readonly Node rightCollectIcon = root["RightCollect/RightCollectIcon"];
        public readonly Label rightCollectValue = root.Get<Label>("RightCollect/RightCollectValue");
        public readonly Node rigthIcon = root["RigthIcon"];
        public readonly Node leftIcon = root["LeftIcon"];
        public readonly Node cheer = root["Cheer"];
    }

    /// <summary>The beam and its trays, each of which keeps its coins in its first child.</summary>
    protected sealed class Balance_IC(Node root)
    {
        public readonly Node coin = root["Coin"];
        public readonly Node axis = root["Axis"];
        public readonly Node trayLeft = root["Axis/TrayLeft"];
        public readonly Node trayRight = root["Axis/TrayRight"];
    }
}
