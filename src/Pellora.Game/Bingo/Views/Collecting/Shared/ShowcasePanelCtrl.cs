using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Bingo.Views.Common;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Collecting.Shared;

/// <summary>
/// The base of cards whose special cells each hide a find: it is lifted out of its cell, held up for a moment, and
/// flown to its place in the scene.
/// </summary>
public abstract class ShowcasePanelCtrl : BingoTovaliSpecilPanelCtrl
{
    private const float FlightSeconds = 0.5f;
    private const float HoldSeconds = 1;
    private const float SmallScale = 0.5f;

    protected Node _bigIcon = null!;
    private Node _tally = null!;
    private int _landed;

    /// <summary>How many finds win the card.</summary>
    protected abstract int Goal { get; }

    protected override void FindObjs()
    {
        base.FindObjs();
        _bigIcon = Node["BigIcon"];
        _tally = Node["Tally"];
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (result.Node.HasRole)
            Showcase(CellOf(result), FindOn(result.Node));
        Release(result, result.BingoInfos.Count > 0 ? FlightSeconds + HoldSeconds + FlightSeconds : 0);
    }

    /// <summary>What a special cell turns out to hide; asked once, when its daub is shown.</summary>
    protected abstract Find FindOn(BingoNode cell);

    private void Showcase(BingoGridNode cell, Find find)
    {
        var icon = new BigIcon_IC(Spawn(_bigIcon, Node, cell.NodeObj.Position).Scaled(SmallScale));
        icon.back.Hide();
        icon.sprite.Sprite = find.Picture ?? icon.sprite.Sprite;
        this.Sequence()
            .Append(icon.self.MoveLocalTo(_bigIcon.LocalPosition, FlightSeconds))
            .Join(icon.self.ScaleTo(1, FlightSeconds))
            .Call(() =>
            {
                PlaySpecilSound(find.Sound);
                icon.back.Show();
                icon.player.OrderPlay();
            })
            .Wait(HoldSeconds)
            .Call(() => icon.player.MyStop(isRest: false))
            .Append(icon.self.MoveLocalTo(Node.ToLocal(find.Place.Position), FlightSeconds))
            .Join(icon.self.ScaleTo(SmallScale, FlightSeconds))
            .Call(() =>
            {
                icon.self.DestroyNow();
                find.Land();
                _tally.ShowTally(++_landed, Goal);
            });
    }

    /// <summary>A find: its sound, where it flies, what happens there, and its picture if not the template's.</summary>
    protected sealed record Find(string Sound, Node Place, Action Land, Sprite? Picture = null);

    /// <summary>The big picture of a find.</summary>
    private sealed class BigIcon_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Node back = root["Back"];
        public readonly Image sprite = root.Get<Image>("Sprite");
        public readonly ClipPlayer player = root.Get<ClipPlayer>();
    }
}
