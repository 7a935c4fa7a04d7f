using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.Shell.Sound;

namespace Pellora.Game.Bingo.Views.Chains.BingoBomb;

/// <summary>The mine's card: a daubed bomb flashes, and blows up its four neighbours. A blackout wins.</summary>
public sealed class BingoBombPanelCtrl : BingoBombCtrl_Base
{
    private const string BombName = "Bomb";
    private const int Beats = 5;
    private const float ShowOffScale = 0.6f;
    private const float PulseSeconds = 0.3f;
    private const float ShowOffSeconds = 0.8f;
    private const float SinkSeconds = 0.2f;
    private const float FlashSeconds = 0.2f;
    private const float FlashAlpha = 0.3f;
    private const float SmokeSeconds = 0.5f;
    private const float ExplosionSeconds = 1.4f;
    private const float ReleaseSeconds = 0.1f;
    private const float WinningBombSeconds = 2;

    /// <summary>The tint of a bomb that rests behind its cell's number.</summary>
    public Color bombOnGridColor = Color.White.WithAlpha(0.5f);

    public override void InitPanel(BingoPanel? panelData)
    {
        base.InitPanel(panelData);
        if (BingoEngine.LastEngine is not BingoOrvoEngine engine)
            return;

        // Every card of the round asks for this, and once is enough.
        engine.StartCreateFreeItemsNodeFilter -= StartCreateFreeItemsNodeFilter;
        engine.StartCreateFreeItemsNodeFilter += StartCreateFreeItemsNodeFilter;
    }

    protected override void InitBingoGrideNode(BingoGridNode node, Node nodeObj)
    {
        base.InitBingoGrideNode(node, nodeObj);
        if (!node.NodeData.HasRole)
            return;

        // The bomb shows itself off over the whole cell, then waits in its corner, clear of the number.
        var bomb = _bombPrefab.Spawn(nodeObj).Named(BombName);
        var (corner, side) = CardKit.UpperCorner(nodeObj, CardKit.BadgeSide, right: true);
        bomb.ScaleTo(ShowOffScale, PulseSeconds).BackAndForth(Beats);
        bomb.Get<Image>().ColorTo(bombOnGridColor, SinkSeconds).After(ShowOffSeconds).Then(bomb.MoveToBack);
        bomb.Sequence()
            .Wait(PulseSeconds * Beats)
            .Append(bomb.ScaleTo(side / bomb.Width, SinkSeconds))
            .Join(bomb.MoveLocalTo(nodeObj.Rect.Centre + corner, SinkSeconds));
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        _meter.Advance();
        var isBomb = result.Node.HasRole;
        if (isBomb)
            LightFuse(result);
        Release(result, isBomb && result.BingoInfos.Count > 0 ? WinningBombSeconds : ReleaseSeconds);
    }

    private static bool StartCreateFreeItemsNodeFilter(BingoNode cell) => !cell.HasRole;

    private void LightFuse(NodeSelectResult result)
    {
        var bomb = CellOf(result).NodeObj[BombName];
        bomb.Get<Image>().KillTweens();
        bomb.KillTweens();
        bomb.Tinted(Color.White).MoveToFront();
        bomb.ScaleTo(ShowOffScale, FlashSeconds);
        bomb.MoveLocalTo(Vec2.Zero, FlashSeconds);
        var flash = bomb[0];
        flash.Show();
        this.Sequence()
            .Append(flash.Get<Image>().FadeTo(FlashAlpha, FlashSeconds).BackAndForth(Beats))
            .Then(() =>
            {
                bomb.DestroyNow();
                Detonate(result);
            });
    }

    private void Detonate(NodeSelectResult result)
    {
        ShowExplodeObject(CellOf(result));
        foreach (var chained in result.ChainedDaubs.Where(daub => daub.IsSelectRight))
            ShowExplodeObject(CellOf(chained));
        this.Delay(SmokeSeconds, () => ShowChainedDaubs(result));
    }

    private void ShowExplodeObject(BingoGridNode cell)
    {
        PlaySpecilSound(SoundType.bomb10);
        Flash(_explode, _tempContaner, cell.NodeObj.Position, ExplosionSeconds);
    }
}
