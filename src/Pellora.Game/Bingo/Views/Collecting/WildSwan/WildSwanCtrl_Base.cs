using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Collecting.WildSwan;

/// <summary>Binds the children of the lagoon's card.</summary>
public abstract class WildSwanCtrl_Base : ScenePanelCtrl
{
    /// <summary>The flock, its counter and the templates of a catch.</summary>
    protected sealed class CollectPart_IC(Node root)
    {
        public readonly Node swanPoss = root["SwanPoss"];
        public readonly Node swans = root["Swans"];
        public readonly Node selectPrefab = root["SelectPrefab"];
        public readonly Node fishnet = root["Fishnet"];
        public readonly Node swansStartPos = root["SwansStartPos"];
        public readonly Node swanPrefab = root["SwanPrefab"];
        public readonly Node splash = root["Splash"];
        public readonly Label count = root.Get<Label>("Counter/Text");
    }
}
