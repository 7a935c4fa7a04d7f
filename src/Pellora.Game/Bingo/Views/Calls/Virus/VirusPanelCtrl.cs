/*
 * Spreads prepared waves of germs over the card and plays the cure when the player finds it. The
 * free start brings wave 0, and later waves follow at a fixed number of calls. Infect records each
 * germ in _germOn, which decides whether a daub stays hidden and which cells Cleanse has to
 * restore. Cells taken by germs go through the same selection as daubs, told apart by their select
 * type. A second after each call the card is lost if it is still in play and every cell is
 * infected.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Shell.Sound;

namespace Pellora.Game.Bingo.Views.Calls.Virus;

/// <summary>The laboratory's card: germs spread from the centre in waves. Reaching the cure first wins.</summary>
public sealed class VirusPanelCtrl : VirusCtrl_Base
{
    private const float SpreadSeconds = 0.3f;
    private const float YoungGermScale = 0.3f;
    private const float VerdictSeconds = 1;
    private const float FoundTubeScale = 0.4f;
    private const float CollectSeconds = 0.5f;
    private const float PourSeconds = 2;
    private const float BurstSeconds = 0.5f;
    private const float RingSeconds = 0.2f;
    private const float WinSeconds = 3;

    /// <summary>
    /// The cells that show a germ now. Infect adds to it and Cleanse removes from it.
    /// </summary>
    private readonly Dictionary<BingoGridNode, Node> _germOn = [];
    private Prefabs_IC prefabs = null!;
    private List<List<Infection>> virusCreateDatas = [];
    private int callNumberCount;

    public override void InitPanel(BingoPanel? panelData)
    {
        base.InitPanel(panelData);
        virusCreateDatas = panelData?.VirusWaves ?? [];
    }

    public override bool RulerCanRamdomDad() => false;

    public override void DoCallNumberThing(int number)
    {
        // Wave n comes with call n * CallsPerVirusWave. The count is raised first, so no call ever
        // brings wave 0.
        var (wave, callsSince) = Math.DivRem(++callNumberCount, BingoTovliPanel.CallsPerVirusWave);
        if (callsSince == 0)
            Spread(wave);

        // The last wave has index Count - 1, and after its call the row goes dark. Without waves
        // the limit is negative, so the row stays dark from the first call. ShowCycle(0) lights
        // nothing, as the remainder of -1 is -1 and adding 1 gives 0.
        var isSpent = callNumberCount > (virusCreateDatas.Count - 1) * BingoTovliPanel.CallsPerVirusWave;
        _germs.ShowCycle(isSpent ? 0 : callNumberCount);
        this.Delay(VerdictSeconds, () =>
        {
            if (BingoPanel.CanOpration(PanelData) && PanelData.AllNodes.TrueForAll(cell => cell.IsInfected))
                ReportLoss();
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        prefabs = new Prefabs_IC(_prefabs);
    }

    protected override Sprite? BadgeOf(BingoNode cell) => cell.HasRole ? VirusTemplate.Cure : null;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        var cell = CellOf(result);
        // The cure is spoiled when a germ selected its cell, and collected when the cell was
        // selected in any other way.
        if (result.Node.HasRole && result.SelectType == ZVPCD.Nst_CommonSpecil)
            _spoiled.Show();
        else if (result.Node.HasRole)
            CollectDrug(cell);
        if (result.SelectType == BCCDAF.Nst_StartFree)
            Spread(wave: 0);
        if (_germOn.ContainsKey(cell))
            HideDaub(cell);
        Release(result);
    }

    protected override void PlayWin(NodeSelectResult result, Action announce) => this.Delay(WinSeconds, announce);

    private static void HideDaub(BingoGridNode cell)
    {
        cell.selected?.Hide();
        cell.autoSelected?.Hide();
    }

    private void Spread(int wave) => DoCraetVirus(virusCreateDatas.ElementAtOrDefault(wave) ?? [], wave);

    private void DoCraetVirus(List<Infection> wave, int index)
    {
        if (wave.Count == 0)
            return;

        PlaySpecilSound(SoundType.spread50);
        // The kinds repeat when there are more waves than kinds: with three, wave 3 looks like
        // wave 0 again.
        var kind = prefabs.virus[index % prefabs.virus.Children.Count];
        foreach (var (source, target) in wave)
        {
            var cell = BingoNodeToGridNode(target);
            // The germ must be recorded before the cell is selected, because the selection hides
            // the new daub only if it finds the cell in _germOn. Cells already daubed are not
            // selected again, but they count as infected all the same.
            Infect(cell, Spawn(kind, cell.NodeObj, BingoNodeToGridNode(source).NodeObj.Position));
            if (!target.IsDaubed)
                SelectNode(cell, ZVPCD.Nst_CommonSpecil);
            target.IsInfected = true;
        }
    }

    private void Infect(BingoGridNode cell, Node germ)
    {
        _germOn[cell] = germ;
        HideDaub(cell);
        cell.NodeObj.Get<Image>().Sprite = VirusTemplate.SickTile;
        // The germ crawls over the cell that it comes from.
        cell.NodeObj.MoveToFront();
        // The germ belongs to the target cell but starts small at the source's position, so it
        // seems to crawl across.
        germ.Scaled(YoungGermScale).ScaleTo(1, SpreadSeconds);
        germ.MoveLocalTo(Vec2.One, SpreadSeconds);
        germ.Get<ClipPlayer>().Play();
    }

    private void CollectDrug(BingoGridNode cell)
    {
        // The tube flies from the cell to the place of its template on the stand, where the
        // pouring effect takes over.
        var tube = Spawn(prefabs.testTube, _tempContaner, cell.NodeObj.Position).Scaled(FoundTubeScale);
        var steps = this.Sequence()
            .Append(tube.MoveLocalTo(_tempContaner.ToLocal(prefabs.testTube.Position), CollectSeconds))
            .Join(tube.ScaleTo(1, CollectSeconds))
            .Call(() =>
            {
                PlaySpecilSound(SoundType.clear50);
                _bingoEffect.Show();
                tube.Destroy();
            })
            .Wait(PourSeconds);
        // Cleanses from the centre outwards, 0.2 s apart. If Middle is 2, the rings start 2.5, 2.7
        // and 2.9 s after the find, just before PlayWin announces at 3 s.
        foreach (var ring in Enumerable.Range(0, CardGeometry.Middle + 1).Select(Ring))
            steps.Call(() => ring.ForEach(Cleanse)).Wait(RingSeconds);
    }

    /// <summary>
    /// The centre has no circle around it at radius 0, so it is returned as a ring of one cell.
    /// </summary>
    private List<BingoGridNode> Ring(int radius) => radius == 0
        ? [BingoNodeToGridNode(PanelData.Centre)]
        : ShapeNodesToGridNodes(PanelData.ShapeManager.GetCircleNodes(PanelData.Centre.ToShapeNode(), radius));

    private void Cleanse(BingoGridNode cell)
    {
        var burst = Flash(prefabs.bingoEffect, _tempContaner, cell.NodeObj.Position, VirusTemplate.BubbleSeconds);
        burst.Scaled(0).ScaleTo(1, BurstSeconds).Eased(Ease.OutBack);
        // Every cell gets a burst, but only one with a germ gets back its plain tile and the daub
        // that HideDaub had hidden.
        if (!_germOn.Remove(cell, out var germ))
            return;

        cell.NodeObj.Get<Image>().Sprite = _girdItem.Get<Image>().Sprite;
        cell.selected?.Show();
        germ.ScaleTo(0, SpreadSeconds).Then(germ.Destroy);
    }
}
