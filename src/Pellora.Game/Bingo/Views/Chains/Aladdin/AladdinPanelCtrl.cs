using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Bingo.Views.Chains.Blackout;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Chains.Aladdin;

/// <summary>
/// The magic lamp's card: a daubed lamp flies along its row and turns every cell into a gem. A blackout wins.
/// </summary>
public sealed class AladdinPanelCtrl : AladdinCtrl_Base
{
    private const float FoundScale = 0.5f;
    private const int Rubs = 5;
    private const float RubSeconds = 0.2f;
    private const float LineUpSeconds = 0.5f;
    private const float PouringAngle = 18;
    private const float CrossingSeconds = 2;
    private const float Overshoot = 100;
    private const float VanishSeconds = 0.5f;
    private const float SecondsPerCell = 0.4f;
    private const float SpellSeconds = 0.5f;
    private const float SmokeSeconds = 1.4f;
    private const float LastRowSeconds = 3;

    /// <summary>Where the lamp flies, measured from the cells that it passes.</summary>
    public Vec2 lampMoveOffset = (30, 30);

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        _meter.Advance();
        if (result.Node.HasRole && result.SelectType != ZVPCD.Nst_CommonSpecil)
            FlyLamp(result);
        Release(result);
    }

    protected override void PlayWin(NodeSelectResult result, Action announce) => this.Delay(LastRowSeconds, announce);

    private void FlyLamp(NodeSelectResult result)
    {
        var row = BingoNodeToGridNodes(PanelData.Row(result.Node.VertIndex));
        var lamp = Spawn(_lamp, _tempContaner, CellOf(result).NodeObj.Position).Scaled(FoundScale);
        PlaySpecilSound(SoundType.lamp30);
        this.Sequence()
            .Append(lamp.ScaleTo(1, RubSeconds).BackAndForth(Rubs))
            .Append(lamp.MoveLocalTo(Above(row[0]), LineUpSeconds))
            .Join(lamp.RotateTo(PouringAngle, LineUpSeconds))
            .Call(() =>
            {
                lamp.Get<ClipPlayer>().OrderPlay();
                Enchant(row, result);
            })
            .Append(lamp.MoveLocalTo(Above(row[^1]) + Vec2.Right * Overshoot, CrossingSeconds).Eased(Ease.Linear))
            .Append(lamp.ScaleTo(0, VanishSeconds))
            .Call(lamp.DestroyNow);
    }

    private Vec2 Above(BingoGridNode cell) => _tempContaner.ToLocal(cell.NodeObj.Position) + lampMoveOffset;

    private void Enchant(List<BingoGridNode> row, NodeSelectResult result)
    {
        var spell = this.Sequence();
        foreach (var cell in row)
        {
            spell.Call(() =>
            {
                ShowSmokeObject(cell);
                this.Delay(SpellSeconds, () => TurnIntoGem(cell, result));
            }).Wait(SecondsPerCell);
        }
        spell.Call(_jewels[result.Node.VertIndex].Show);
    }

    private void ShowSmokeObject(BingoGridNode cell) =>
        Flash(_smoke, _tempContaner, cell.NodeObj.Position, SmokeSeconds);

    private void TurnIntoGem(BingoGridNode cell, NodeSelectResult result)
    {
        if (result.ChainedDaubs.FirstOrDefault(daub => daub.Node == cell.NodeData) is { IsSelectRight: true } chained)
            DoSelectRightNode(chained);
        cell.HideFace();
        _diamon.Spawn(cell.NodeObj).Get<Image>("Gem").Sprite = AladdinTemplate.Gems[cell.NodeData.VertIndex];
    }
}
