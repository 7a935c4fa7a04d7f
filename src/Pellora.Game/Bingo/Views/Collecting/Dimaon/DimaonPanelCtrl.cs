using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Bingo.Views.Collecting.Shared;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Collecting.Dimaon;

/// <summary>
/// The crystal cave's card: each gem cell drops a green gem, and every two of them fuse into a blue one, which takes
/// the next of five places in the cave.
/// </summary>
public sealed class DimaonPanelCtrl : DimaonCtrl_Base
{
    private const int GemsPerFusion = 2;
    private const float WaitingScale = 0.27f;
    private const float PlacedScale = 0.3f;
    private const float FuseDelaySeconds = 0.3f;
    private const float GatherSeconds = 0.5f;
    private const float FadeSeconds = 0.2f;
    private const float GlowSeconds = 1;
    private const float FlightSeconds = 0.5f;
    private const float WinSeconds = 3;

    private readonly List<Node> canCollectNodes = [];
    private CollectPart_IC collectIc = null!;
    private bool isCollecting;
    private int nowCollectCount;

    // A power-up daubs several gems before the first is shown, so the card's own counter runs ahead of this one.
    private int _dropped;

    protected override void OnStart()
    {
        base.OnStart();
        collectIc = new CollectPart_IC(_collectPart);
    }

    protected override Sprite? BadgeOf(BingoNode cell) => cell.HasRole ? DimaonTemplate.GreenGem : null;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (result.Node.HasRole)
            DropGem(CellOf(result));
        Release(result);
    }

    protected override void PlayWin(NodeSelectResult result, Action announce) => this.Delay(WinSeconds, announce);

    private void DropGem(BingoGridNode cell)
    {
        var gem = Spawn(collectIc.greenDiamon, _tempContaner, cell.NodeObj.Position).Scaled(WaitingScale);
        gem.MoveToBack();
        canCollectNodes.Add(gem);
        _tally.ShowTally(++_dropped, ItemCounts.Dimaon);
        this.Delay(FuseDelaySeconds, DoCollectDiamon);
    }

    // Fusions are shown one at a time, so a gem that comes in meanwhile waits for the next round.
    private void DoCollectDiamon()
    {
        if (isCollecting || canCollectNodes.Count < GemsPerFusion)
            return;

        isCollecting = true;
        var pair = canCollectNodes[..GemsPerFusion];
        canCollectNodes.RemoveRange(0, GemsPerFusion);
        var spot = collectIc.blueDiamon.Position;
        var blue = PCF.CreateObj(collectIc.blueDiamon, _tempContaner, spot, active: false);
        blue.Get<Image>().Color = ProjectDefine.Transparency;
        var place = collectIc.diamonList[nowCollectCount++];

        PlaySpecilSound(SoundType.compose38);
        var steps = this.Sequence();
        foreach (var gem in pair)
            steps.Join(gem.ScaleTo(1, GatherSeconds)).Join(gem.MoveTo(spot, GatherSeconds));
        steps.Call(blue.Show).Append(blue.Get<Image>().FadeTo(1, FadeSeconds));
        foreach (var gem in pair)
            steps.Join(gem.FadeTo(0, FadeSeconds));
        steps.Call(() => pair.ForEach(gem => gem.DestroyNow()))
            .Wait(GlowSeconds - FadeSeconds)
            .Call(() => PlaySpecilSound(SoundType.diamond_move38))
            .Append(blue.MoveTo(place.Position, FlightSeconds))
            .Join(blue.ScaleTo(PlacedScale, FlightSeconds))
            .Call(() =>
            {
                blue.DestroyNow();
                place[0].Show();
                place.Get<ClipPlayer>().OrderPlay();
                isCollecting = false;
                DoCollectDiamon();
            });
    }
}
