using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Bingo.Views.Collecting.Shared;
using Pellora.Game.Core.Framework.Data;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Rising.Australian;

/// <summary>
/// The outback's card: a whole column frees the gum tree above it, and its koala climbs up for a leaf. Two freed
/// trees win.
/// </summary>
public sealed class AustralianPanelCtrl : AustralianCtrl_Base
{
    private const float ClimbSeconds = 2;
    private const float WinSeconds = 2;

    private readonly List<int> movedTrees = [];
    private int _koalasUp;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var tree in _trees.Children)
        {
            var treeIc = tree.GetItemCtrl(this, root => new Tree_IC(root));
            var koala = Spawn(_koala, tree, treeIc.startPos.Position);
            tree.AddDataA(this, koala);
            koala.Get<ClipPlayer>().OrderPlay();
        }
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        Uncover(CellOf(result));
        foreach (var index in PanelData.FreedTrees.Except(movedTrees).ToList())
        {
            movedTrees.Add(index);
            DoMoveKoala(index);
        }

        Release(result);
    }

    // The koala that frees the second tree is still on its way up when the bingo is shown.
    protected override void PlayWin(NodeSelectResult result, Action announce) => this.Delay(WinSeconds, announce);

    private void DoMoveKoala(int index)
    {
        var tree = _trees[index];
        var koala = tree.GetDataA<Node>(this)!;
        var clips = koala.Get<ClipPlayer>();
        clips.MyStop();
        PlaySpecilSound(SoundType.slide18);
        koala.MoveLocalTo(tree.GetItemCtrl<Tree_IC>(this)!.endPos.LocalPosition, ClimbSeconds).Then(() =>
        {
            clips.OrderPlay(AustralianTemplate.LeafShowClip);
            _tally.ShowTally(++_koalasUp, BingoTovliPanel.ColumnPair);
        });
    }
}
