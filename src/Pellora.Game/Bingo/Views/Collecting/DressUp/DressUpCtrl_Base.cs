using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Collecting.DressUp;

/// <summary>Binds the children of the fashion show's card.</summary>
public abstract class DressUpCtrl_Base : ScenePanelCtrl
{
    /// <summary>The charm places, the five models and the stage of the finale.</summary>
    protected sealed class CollectPart_IC(Node root)
    {
        public readonly Node charRoom = root["CharRoom"];
        public readonly Node womans = root["Womans"];
        public readonly Node showStage = root["ShowStage"];
    }

    /// <summary>One model: her shadow, her body, her hair where the charms start, and her dress steps.</summary>
    protected sealed class Woman_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Node shadow = root["Shadow"];
        public readonly Node body = root["Body"];
        public readonly Node hear = root["Hear"];
        public readonly Node steps = root["Steps"];
    }
}
