/*
 * Plays the collecting scene of a card that dresses one randomly chosen model. Each clothing cell
 * joins canCollectNodes and starts a delayed DoCollectDiamon, which takes the next complete pair,
 * flies copies of its cells to the model and hands over to Dress and SendCharm. isCollecting is
 * held from the start of a pair until Dress ends, and Dress then calls DoCollectDiamon again for a
 * pair that came in meanwhile. OnStart must run first, since it picks the model and binds the
 * nodes.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Core.Lib;
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Collecting.DressUp;

/// <summary>
/// The fashion show's card: every two clothing cells dress the model one step further and send a charm from her hair
/// to its place, and the dressed model takes the stage for the win.
/// </summary>
public sealed class DressUpPanelCtrl : DressUpCtrl_Base
{
    private const int Women = 5;
    private const int Variants = 5;
    private const int CellsPerStep = 2;
    private const float CollectDelaySeconds = 0.5f;
    private const float ClothingReleaseSeconds = 1;
    private const float FlightSeconds = 0.5f;
    private const float ShrinkScale = 0.3f;
    private const float ShrinkSeconds = 0.3f;
    private const float DressScale = 0.5f;
    private const float DressSeconds = 0.5f;
    private const float CharmSeconds = 0.5f;
    private const float WinSeconds = 2;

    /// <summary>The order of the dress steps, for each model.</summary>
    private static readonly int[][] collectIndexs =
        [[3, 4, 1, 2, 5], [4, 3, 1, 2, 5], [3, 4, 1, 2, 5], [4, 3, 1, 2, 5], [3, 4, 1, 2, 5]];

    /// <summary>
    /// Clothing cells in the order they were daubed. Entries stay in the list, so its length gives
    /// the next piece and a pair's number gives its place.
    /// </summary>
    private readonly List<BingoGridNode> canCollectNodes = [];
    private CollectPart_IC collectIc = null!;
    private Woman_IC woman = null!;
    private int nowSelectIndex = 1;
    private int nowCollectIndex;
    private bool isCollecting;

    /// <summary>A piece of clothing of a dress step, in one of its colours.</summary>
    public static Sprite? LoadSelectSprite(int step) => ResourceManager.I.LoadMulitSprite(
        ZVPCD.GameTypeSpritePath + "DressUp/", "Select", $"{RandomHelper.Random(1, Variants + 1)}_{step}");

    protected override void OnStart()
    {
        base.OnStart();
        collectIc = new CollectPart_IC(_collectPart);
        nowSelectIndex = RandomHelper.Random(0, Women);
        collectIc.womans.OprationChilds((_, model) => model.Hide());
        collectIc.charRoom.OprationChilds((index, place) =>
        {
            PCF.UpdateTogleButton(place, false);
            // Places fill from the first on, so each gets the charm of the step that will be
            // dressed at that turn, not of the step with its own number.
            var step = collectIndexs[nowSelectIndex][index];
            place[0].Get<Image>().Sprite = DressUpTemplate.CharmOf(nowSelectIndex, step);
        });
        woman = new Woman_IC(collectIc.womans[nowSelectIndex]);
        woman.steps.OprationChilds((_, step) => step.Hide());
        woman.self.Show();
    }

    protected override Sprite? BadgeOf(BingoNode cell) => cell.HasRole ? DressUpTemplate.Hanger : null;

    // No cell keeps a daub mark here: a clothing cell shows its piece instead, and any other is left blank.
    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        var cell = CellOf(result);
        cell.selected?.Hide();
        cell.autoSelected?.Hide();
        if (!result.Node.HasRole)
        {
            Release(result, 0);
            return;
        }

        // Read before the cell is added, so both cells of a pair get the same step: for model 0,
        // cells 1 and 2 show step 3, and cells 3 and 4 show step 4. A row of five steps serves ten
        // cells.
        var step = collectIndexs[nowSelectIndex][canCollectNodes.Count / CellsPerStep];
        canCollectNodes.Add(cell);
        cell.selected?.Get<Image>().Sprite = LoadSelectSprite(step);
        cell.selected?.Show();
        this.Delay(CollectDelaySeconds, DoCollectDiamon);
        Release(result, ClothingReleaseSeconds);
    }

    protected override void PlayWin(NodeSelectResult result, Action announce)
    {
        var stage = collectIc.showStage;
        woman.shadow.Hide();
        // Keeping the world placement lets the model change parents without a jump, and she then
        // belongs to the stage that is shown next.
        woman.self.SetParent(stage["Stage"], keepWorld: true);
        stage.Show();
        stage.Get<ClipPlayer>().OrderPlay();
        this.Delay(WinSeconds, announce);
    }

    // One pair at a time: when two pairs are complete together, the second is shown after the first.
    private void DoCollectDiamon()
    {
        // Whole division ignores a half pair: with three cells and one pair shown, 3 / 2 = 1 and
        // there is nothing to do.
        if (isCollecting || nowCollectIndex == canCollectNodes.Count / CellsPerStep)
            return;

        isCollecting = true;
        var k = ++nowCollectIndex;
        // Looked up by name, since the step nodes are called 1 to 5 and the table holds those
        // numbers, not positions.
        var step = woman.steps[$"{collectIndexs[nowSelectIndex][k - 1]}"];
        // Pair 2 takes entries 2 and 3. Copies make the flight, so the cells themselves stay on
        // the grid.
        var copies = canCollectNodes.GetRange(CellsPerStep * (k - 1), CellsPerStep)
            .ConvertAll(cell => Spawn(cell.NodeObj, _tempContaner, cell.NodeObj.Position));

        PlaySpecilSound(SoundType.halloywood42);
        var steps = this.Sequence();
        foreach (var copy in copies)
            steps.Join(copy.MoveTo(step.Position, FlightSeconds));
        steps.Call(() =>
        {
            foreach (var copy in copies)
                copy.ScaleTo(ShrinkScale, ShrinkSeconds).Then(copy.DestroyNow);
            Dress(step);
            SendCharm(collectIc.charRoom[k - 1]);
        });
    }

    private void Dress(Node step)
    {
        // The copy lies outside the model, which the template scales to 0.5, so it shrinks to that
        // same scale before the real step replaces it. The lock is dropped only then, which puts
        // about a second between two pairs.
        var dress = Spawn(step, _tempContaner, step.Position);
        dress.ScaleTo(DressScale, DressSeconds).Then(() =>
        {
            dress.DestroyNow();
            step.Show();
            isCollecting = false;
            DoCollectDiamon();
        });
    }

    private void SendCharm(Node place)
    {
        var charm = place[0];
        charm.Show();
        // The charm leaves its place for the flight from the hair and returns as first child,
        // where place[0] looks for it.
        charm.SetParent(_tempContaner, keepWorld: true);
        charm.Position = woman.hear.Position;
        charm.MoveTo(place.Position, CharmSeconds).Then(() =>
        {
            charm.SetParent(place, keepWorld: true);
            charm.SiblingIndex = 0;
        });
    }
}
