using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Effects.Sprites;

namespace Pellora.Game.Bingo.Views.Duels.PacMan;

/// <summary>The shark chase's card: a boat and a shark race over the daubed cells to a whirlpool.</summary>
public sealed partial class PacManPanelCtrl : PacManCtrl_Base
{
    private const float BeatSeconds = 0.1f;
    private const float StepSeconds = 0.3f;
    private const float WhirlSeconds = 0.5f;

    private readonly List<(Actor Actor, List<BingoNode> Path)> moveDatas = [];
    private Actor _shark = null!;
    private Actor _boat = null!;
    private Actor _hole = null!;
    private Board_IC _boatIc = null!;
    private SpriteAnimaiton _jaws = null!;

    /// <summary>Where the whirlpool lets out whoever dives into it.</summary>
    private Vec2 _outlet;
    private Action? _announceOnArrival;
    private bool _isEndShown;
    private bool _isBoatHome;

    public override bool RulerCanRamdomDad() => false;

    protected override void OnStart()
    {
        base.OnStart();
        var collectIc = new CollectPart_IC(_collectPart);
        (_hole, _boat, _shark) = (Launch(collectIc.hole), Launch(collectIc.board), Launch(collectIc.pacMan));
        _boatIc = new Board_IC(_boat.Node);
        _jaws = _shark.Node.Get<SpriteAnimaiton>("Icon");
        _outlet = _hole.Node.LocalPosition;

        Actor Launch(Node node)
        {
            node.SetParent(_tempContaner, keepWorld: true);
            return new Actor(node);
        }
    }

    protected override Sprite? BadgeOf(BingoNode cell) => cell.Role switch
    {
        Roles.PacMan.Boat => PacManTemplate.BoatBadge,
        Roles.PacMan.Hole => PacManTemplate.Swirl,
        _ => null,
    };

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (ActorOf(result.Node.Role) is { } actor)
            DoShowPayer(actor, result.Node);
        if (result.EnemyRoute is [_, ..] dive)
        {
            ExpectLoss();
            moveDatas.Add((_shark, dive));
        }
        if (result.BoatRoute is [_, ..] escape)
            moveDatas.Add((_boat, escape));
        this.Delay(BeatSeconds, DoMove);
        Release(result);
    }

    // The boat may already be on its way, since an item on the cell is collected first; its dive is the win.
    protected override void PlayWin(NodeSelectResult result, Action announce)
    {
        if (result.BoatRoute is not null && !_isBoatHome)
            _announceOnArrival = announce;
        else
            announce();
    }

    private Actor? ActorOf(int role) => role switch
    {
        Roles.PacMan.Enemy => _shark,
        Roles.PacMan.Boat => _boat,
        Roles.PacMan.Hole => _hole,
        _ => null,
    };

    private void DoShowPayer(Actor actor, BingoNode cell)
    {
        actor.Cell = cell;
        actor.Node.At(this.PlaceOf(cell)).Show();
        actor.Face(Vec2.Zero);
    }

    private void DoMove()
    {
        if (moveDatas.Count == 0)
        {
            DoMoveWorkFinishThing();
            return;
        }

        // An actor's orders run in the order they were given, since each one starts where the one before it ends.
        var next = moveDatas.FindIndex(order => order.Actor is { IsShown: true, IsMoving: false });
        if (next < 0)
            return;

        var (actor, path) = moveDatas[next];
        moveDatas.RemoveAt(next);
        if (actor == _boat)
            PlaySpecilSound(SoundType.boat46);
        else
            _jaws.OlderPlay();
        Swim(actor, path);
    }

    private void Swim(Actor actor, List<BingoNode> path)
    {
        var points = path.ConvertAll(this.PlaceOf);
        actor.IsMoving = true;
        actor.Face(points[^1]);
        actor.Node.MoveLocalAlong(points, StepSeconds * points.Count).Eased(Ease.Linear).Then(() =>
        {
            if (actor == _shark)
                _jaws.Stop();
            (actor.Cell, actor.IsMoving) = (path[^1], false);
            DoMove();
        });
    }

    // This goes by what is shown: the card may be decided by a daub that is still to appear, or by a power-up's bingo.
    private void DoMoveWorkFinishThing()
    {
        if (_isEndShown || _boat.IsMoving || _shark.IsMoving)
            return;

        _isEndShown = IsInWhirlpool(_boat) || IsInWhirlpool(_shark) || IsSunk;
        if (IsInWhirlpool(_boat))
            Whirl(_boat).Call(() =>
            {
                _isBoatHome = true;
                _announceOnArrival?.Invoke();
            });
        else if (IsInWhirlpool(_shark))
            this.Sequence().Wait(BeatSeconds).Append(Whirl(_shark)).Call(ReportLoss).Call(ShowLose);
        else if (IsSunk)
            this.Sequence().Wait(BeatSeconds).Call(() => PlaySpecilSound(SoundType.fail46))
                .Call(ReportLoss).Call(ShowLose);
    }

    private static bool IsInWhirlpool(Actor actor) => actor.Cell?.Role == Roles.PacMan.Hole;

    private Sequence Whirl(Actor actor) => this.Sequence()
        .Append(actor.Node.ScaleTo(0, WhirlSeconds))
        .Join(actor.Node.RotateBy(-360, WhirlSeconds))
        .Call(() => actor.Node.At(_outlet)["Splash"].Get<ParticleEmitter>().Play())
        .Append(actor.Node.ScaleTo(1, WhirlSeconds).Eased(Ease.OutBack));

    /// <summary>The shark, the boat or the whirlpool, as the player sees it.</summary>
    private sealed class Actor(Node node)
    {
        public Node Node => node;

        /// <summary>Null until the actor's own cell is daubed.</summary>
        public BingoNode? Cell { get; set; }

        public bool IsShown => Cell is not null;

        public bool IsMoving { get; set; }

        /// <summary>Turns to the side on which a point of the card lies.</summary>
        public void Face(Vec2 point)
        {
            if (Math.Abs(point.X - node.LocalX) > 1)
                node["Icon"].Scale = (Math.Sign(point.X - node.LocalX), 1);
        }
    }
}
