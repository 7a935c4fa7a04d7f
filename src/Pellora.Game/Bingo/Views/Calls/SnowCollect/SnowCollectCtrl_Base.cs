using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Calls.SnowCollect;

/// <summary>Binds the children of the snowy card.</summary>
public abstract class SnowCollectCtrl_Base : ScenePanelCtrl
{
    protected Image _panelBack = null!;
    protected Image _flashImage = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _panelBack = Node.Get<Image>("PanelBack");
        _flashImage = Node.Get<Image>("FlashImage");
    }

    /// <summary>The bar of calls, the ice with its countdown, and the pictures that the stages choose from.</summary>
    protected sealed class CollectPart_IC(Node root)
    {
        public readonly Slider progress = root.Get<Slider>("Progress");
        public readonly Node scaleSmall = root["ScaleSmall"];
        public readonly Node panels = root["Panels"];
        public readonly Node snowIcon = root["SnowIcon"];
        public readonly Node numbers = root["Numbers"];
        public readonly ClipPlayer freeze = root.Get<ClipPlayer>("Freeze");
        public readonly Image freezeNumber = root.Get<Image>("Freeze/FreezeNumber");
        public readonly Node freezeAni = root["Freeze/FreezeAni"];
    }
}
