using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Core.Framework.Data;
using Pellora.Game.Shell.Sound;

namespace Pellora.Game.Bingo.Views.Duels.BigGorge;

/// <summary>
/// The canyon's card: daubing a top cell lets a salmon into its column, which swims down as far as the daubed cells
/// reach. The first to reach the pool below wins, with a leap out of the water.
/// </summary>
public sealed class BigGorgePanelCtrl : BigGorgeCtrl_Base
{
    private const string IdKey = "id";
    private const string PosKey = "pos";
    private const string TargetKey = "tpos";
    private const float RowSeconds = 0.5f;
    private const float WindUpSeconds = 0.5f;
    private const float AnnounceSeconds = 2;
    private const float SettleSeconds = 0.4f;

    private readonly List<Node> fishs = [];

    // A power-up daubs several cells before the first is shown, so a fish swims only over water the player can see.
    private readonly HashSet<BingoNode> _shownDaubs = [];

    protected override Sprite? BadgeOf(BingoNode cell) =>
        cell.VertIndex == CardGeometry.TopRow ? BigGorgeTemplate.FishBadge : null;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        _shownDaubs.Add(result.Node);
        var wait = 0f;
        foreach (var fish in GetNeedMoveFishs(result.Panel.GorgeFishes))
            wait = Math.Max(wait, Swim(fish));

        if (wait > 0)
            Release(result, wait);
        else
            Release(result);
    }

    // The bingo is announced on time, however long the leap takes.
    protected override void PlayWin(NodeSelectResult result, Action announce)
    {
        var leap = _bingoEffect.Get<ClipPlayer>();
        this.Sequence()
            .Wait(WindUpSeconds)
            .Call(() =>
            {
                PlaySpecilSound(SoundType.grandcanyon_fish);
                _bingoEffect.Show();
                leap.Play(BigGorgeTemplate.LeapClip);
            })
            .Wait(leap.LengthOf(BigGorgeTemplate.LeapClip))
            .Call(() =>
            {
                _bingoEffectWater.Hide();
                _bingoEffectFish.MoveLocalTo(Vec2.Zero, SettleSeconds);
                _bingoEffectFish.RotateTo(0, SettleSeconds);
            });
        this.Delay(AnnounceSeconds, announce);
    }

    /// <summary>The fish that have further to swim, their goals attached. A fish is made on its top cell.</summary>
    private List<Node> GetNeedMoveFishs(IReadOnlyList<GorgeFish>? records)
    {
        var moving = new List<Node>();
        foreach (var record in records ?? [])
        {
            var reach = ShownReach(record.Column);
            if (reach < CardGeometry.TopRow)
                continue;

            var fish = fishs.Find(known => known.GetData(this, IdKey, -1) == record.Id) ?? LetIn(record);
            var row = Math.Min(record.Step, reach);
            if (PosOf(fish).NodeData.VertIndex == row)
                continue;

            fish.AddData(this, TargetKey, GridCell(record.Column, row));
            moving.Add(fish);
        }

        return moving;
    }

    private Node LetIn(GorgeFish record)
    {
        var top = GridCell(record.Column, CardGeometry.TopRow);
        var fish = Spawn(_fishItem, _fishItemContaner, top.NodeObj.Position);
        fish.AddData(this, IdKey, record.Id);
        fish.AddData(this, PosKey, top);
        fishs.Add(fish);
        return fish;
    }

    /// <summary>Sends a fish on to its goal, half a second a row, and says how long it takes.</summary>
    private float Swim(Node fish)
    {
        var (from, to) = (PosOf(fish), fish.GetData<BingoGridNode>(this, TargetKey)!);
        var seconds = Math.Max(RowSeconds, (to.NodeData.VertIndex - from.NodeData.VertIndex) * RowSeconds);
        var goal = to.NodeData.VertIndex == CardGeometry.BottomRow
            ? _fishItemPos[to.NodeData.HoriIndex].Position
            : to.NodeObj.Position;
        fish.AddData(this, PosKey, to);
        fish.MoveLocalTo(_fishItemContaner.ToLocal(goal), seconds);
        return seconds;
    }

    /// <summary>The lowest row down to which the column's daubs have all been shown; -1 before its top one.</summary>
    private int ShownReach(int column) => PanelData.Column(column).TakeWhile(_shownDaubs.Contains).Count() - 1;

    private BingoGridNode PosOf(Node fish) => fish.GetData<BingoGridNode>(this, PosKey)!;

    private BingoGridNode GridCell(int column, int row) => BingoNodeToGridNode(PanelData.At(column, row));
}
