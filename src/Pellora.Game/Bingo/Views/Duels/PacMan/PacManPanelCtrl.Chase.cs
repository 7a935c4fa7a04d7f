using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Duels.PacMan;

// The chase between daubs. With every call the boat makes for the whirlpool, or else the shark bites or closes in.
// The rule finds its routes from the cells that these moves leave in the card's slots A and B.
public sealed partial class PacManPanelCtrl
{
    private const int BitesToSink = 3;
    private const float ChewSeconds = 0.2f;
    private const float SinkSeconds = 0.5f;

    private int _bites;

    private bool IsSunk => _bites >= BitesToSink;

    public override void DoCallNumberThing(int number)
    {
        if (!PanelData.IsActive() || _boat.IsMoving || _shark.IsMoving || moveDatas.Count > 0)
            return;

        if (PathTowards(_boat, _hole) is { } flight)
        {
            PanelData.AddDataB(flight[^1]);
            Order(_boat, flight);
        }
        else if (_shark.Cell is { } lair && _boat.Cell is { } prey && lair.Neighbours().Contains(prey))
            Bite(this.PlaceOf(lair), this.PlaceOf(prey));
        else if ((PathTowards(_shark, _boat) ?? PathTowards(_shark, _hole)) is { } pursuit)
        {
            PanelData.AddDataA(pursuit[^1]);
            Order(_shark, pursuit);
        }
    }

    private static float Distance(BingoNode a, BingoNode b) =>
        Vec2.Distance((a.HoriIndex, a.VertIndex), (b.HoriIndex, b.VertIndex));

    /// <summary>
    /// A way that brings one actor nearer to another; null when there is none or either is still hidden.
    /// </summary>
    private List<BingoNode>? PathTowards(Actor actor, Actor goal) =>
        actor.Cell is { } start && goal.Cell is { } end && FindNicePath(start, end) is [.., var last] path
        && Distance(last, end) < Distance(start, end)
            ? path
            : null;

    /// <summary>
    /// The way to the free daubed cell nearest to the end. Only the rule moves an actor onto another's cell.
    /// </summary>
    private List<BingoNode>? FindNicePath(BingoNode start, BingoNode end)
    {
        BingoNode?[] taken =
            [PanelData.GetDataA<BingoNode>(), PanelData.GetDataB<BingoNode>(), PanelData.GetDataC<BingoNode>()];
        return PanelData.AllNodes.Where(IsOpenWater)
            .OrderBy(cell => Distance(cell, end))
            .Select(cell => start.RouteTo(cell, IsOpenWater))
            .FirstOrDefault(path => path.Count > 0);

        bool IsOpenWater(BingoNode cell) => cell.IsDaubed && !taken.Contains(cell);
    }

    private void Order(Actor actor, List<BingoNode> path)
    {
        moveDatas.Add((actor, path));
        this.Delay(0, DoMove);
    }

    private void Bite(Vec2 lair, Vec2 prey)
    {
        _bites++;
        if (IsSunk)
        {
            PanelData.UpdatePanelState(PanelSate.BingoError);
            ExpectLoss();
        }

        _shark.IsMoving = true;
        _shark.Face(prey);
        _jaws.OlderPlay();
        this.Sequence()
            .Append(_shark.Node.MoveLocalTo(prey, StepSeconds))
            .Call(() => _boatIc.rocking.Play())
            .Append(_shark.Node.MoveLocalTo(lair, StepSeconds))
            .Wait(ChewSeconds)
            .Call(ShowDamage)
            .Wait(IsSunk ? SinkSeconds : 0)
            .Call(() => _shark.IsMoving = false)
            .Call(DoMove);
    }

    private void ShowDamage()
    {
        _jaws.Stop();
        _boatIc.rocking.MyStop();
        _boatIc.flash.Hide();
        _boatIc.icon.Sprite = _boatIc.hp[_bites].Get<Image>().Sprite;
        _buoys.ShowLives(BitesToSink - _bites);
    }
}
