namespace Pellora.Game.Bingo.Views.Common;

/// <summary>
/// The base of the themed cards that tell their story in a scene beside the grid, "CollectPart", with a layer of
/// effects above both.
/// </summary>
public abstract class ScenePanelCtrl : EffectsPanelCtrl
{
    protected Node _collectPart = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _collectPart = Node["CollectPart"];
    }
}
