/*
 * Follows the calls on the koi pond's card and shows the best run of them. DoCallNumberThing
 * measures the run that ends at the newest call, and ShowCheckNodesBox outlines it with pooled
 * lines and lights its daubed cells. A cell daubed later is lit by DoNodeSelectSpecilAction, which
 * relies on lastShowNodes holding the cells now outlined. A win plays Leap before it is announced.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Lib.Objects;
using Pellora.Game.Shell.Sound;

namespace Pellora.Game.Bingo.Views.Calls.FishJump;

/// <summary>The koi pond's card: it outlines a run of calls that stand on it. Daubing five of a run wins.</summary>
public sealed partial class FishJumpPanelCtrl : FishJumpCtrl_Base
{
    public const string LightName = "BingoEffect";

    private const string LineKey = "lr";
    private const int ShortestOutlinedRun = 4;

    // The pond starts to count runs from its third call.
    private const int ShortestCountedRun = 3;
    private const float WindUpSeconds = 0.5f;
    private const float LeapSeconds = 2;

    private readonly List<int> calledNumbers = [];
    private readonly ObjectPool pool = new();
    private readonly List<Node> boxs = [];
    private List<BingoNode> bingoCheckNodes = [];
    private List<BingoNode> lastShowNodes = [];

    public override bool RulerCanRamdomDad() => false;

    public override void DoCallNumberThing(int number)
    {
        calledNumbers.Add(number);
        if (calledNumbers.Count < ShortestCountedRun)
            return;

        var cells = PanelData.NumberToNodeMap;
        // Walks back from the newest call and stops at the first number that isn't on the card:
        // after 12, 40 and 7, with 40 missing, the run is just 7.
        var run = Enumerable.Reverse(calledNumbers).TakeWhile(cells.ContainsKey).Select(call => cells[call]).ToList();
        // A run of five or more is kept even after a miss breaks it, and only a longer one
        // replaces it.
        if (run.Count >= BingoTovliPanel.FishGroupSize && run.Count > bingoCheckNodes.Count)
            bingoCheckNodes = run;

        var best = bingoCheckNodes.Count > 0 ? bingoCheckNodes : run;
        _lanterns.Show(best.Count);
        // An empty list clears the outline, as when a miss ends a run of four.
        ShowCheckNodesBox(best.Count >= ShortestOutlinedRun ? best : []);
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (lastShowNodes.Contains(result.Node))
            LightOf(result.Node).Show();
        Release(result);
    }

    protected override void PlayWin(NodeSelectResult result, Action announce) =>
        this.Sequence().Wait(WindUpSeconds).Call(Leap).Wait(LeapSeconds).Call(announce);

    private Node LightOf(BingoNode cell) => BingoNodeToGridNode(cell).NodeObj[LightName];

    private void ShowCheckNodesBox(List<BingoNode> cells)
    {
        // Cells in both the old and the new run keep their light, so this must come before
        // lastShowNodes is replaced.
        foreach (var cell in lastShowNodes.Except(cells))
            LightOf(cell).Hide();
        foreach (var line in boxs)
            pool.Release(LineKey, line.Hidden());
        boxs.Clear();

        boxs.AddRange(GetGroupNodesPoints(cells).Select(DrawOutline));
        lastShowNodes = cells;
        foreach (var cell in cells.Where(cell => cell.IsDaubed))
            LightOf(cell).Show();
    }

    private Node DrawOutline(List<Vec2> corners)
    {
        // A line is copied only when the pool has none to give back.
        var line = pool.Get<Node>(LineKey) ?? _lineRender.Copy(_tempContaner);
        // The corners are in the grid's space, so the line has to stand where the grid stands.
        line.Position = _grid.Position;
        line.Get<Polyline>().Points = [.. corners, corners[0]];
        line.Show();
        return line;
    }

    private void Leap()
    {
        PlaySpecilSound(SoundType.rush44);
        _spray.Show();
        // The koi rise from their resting value to full in the same two seconds that PlayWin waits
        // before the announcement.
        foreach (var gauge in _fishs.Children.Select(fish => fish.Get<Slider>()))
            gauge.Animate(gauge.Value, 1, LeapSeconds, value => gauge.Value = value).Eased(Ease.OutBack);
    }
}
