using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Chains.Cowboy;

/// <summary>Binds the children of the cowboy's card.</summary>
public abstract class CowboyCtrl_Base : ScenePanelCtrl
{
    /// <summary>The row of lassos, its counter and its templates.</summary>
    protected sealed class CollectPart_IC(Node root)
    {
        public readonly Label collectCount = root.Get<Label>("Content/CollectInfo/CollectCount");
        public readonly Node lassosList = root["Content/LassosList"];
        public readonly Node lasso = root["Content/Lasso"];
        public readonly Node lassoRope = root["Content/LassoRope"];
    }

    /// <summary>One lasso: a rope from its fixing point to its loop, and the tag for its catch.</summary>
    protected sealed class Lasso_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Node rope = root["Rope"];
        public readonly Node ropeFixPos = root["RopeFixPos"];
        public readonly Node icon = root["Icon"];
        public readonly Node ropeFollowPos = root["Icon/RopeFollowPos"];
        public readonly Node numberBack = root["NumberBack"];
        public readonly Label number = root.Get<Label>("NumberBack/Number");
    }
}
