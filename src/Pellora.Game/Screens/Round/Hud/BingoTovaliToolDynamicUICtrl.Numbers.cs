/*
 * Shows each called number as a ball, moves the earlier balls along a row, and marks the number on
 * the board. InitNumberShow builds the board once and restores the player's choice to show it;
 * after that ShowCalledNumber runs for each call and drives the balls, the count and the board
 * together. The space for the board is shared with the rocket button, and rightShowType records
 * which of the two is out, if either.
 */
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Player;
using Pellora.Game.UI.Chrome;

namespace Pellora.Game.Screens.Round.Hud;

// The called numbers: the balls, the count of those left, and the board.
public sealed partial class BingoTovaliToolDynamicUICtrl
{
    private const float BallSeconds = 0.3f;

    private BallContaner_IC ballContanerIc = null!;
    private NumberShow_IC numberShowIc = null!;
    private RightShowType rightShowType;
    /// <summary>
    /// The latest ball, which stays at the calling place until the next call sends it to the row;
    /// null before the first call.
    /// </summary>
    private Node? _lastBall;
    private Color _uncalledColor;

    /// <summary>The row of recent balls runs downwards, with smaller balls, rather than to the right.</summary>
    public bool CallBallDir { get; set; }

    /// <summary>How many balls of the row move along when another joins; the rest vanish.</summary>
    public int CallBallCapacity { get; set; } = 4;

    /// <summary>The step of the row, in its own units.</summary>
    public float BallWidth { get; set; } = 120;

    private float NewBallScale => CallBallDir ? 0.9f : 1;

    private float RowBallScale => CallBallDir ? 0.8f : 0.9f;

    private void ShowCalledNumber(int number)
    {
        // Both HUDs receive every call, so only the one in use speaks the number.
        if (IsShow)
            ZVPCD.PlayGenderSound(number.ToString());
        if (_lastBall is not null)
            DoLastBallAni(_lastBall, ballContanerIc.ballContaner);

        _lastBall = _round.Tools.CreateBallPrefabByNumber(number, ballContanerIc.self);
        (_lastBall.Position, _lastBall.Scale) = (ballContanerIc.createPos.Position, Vec2.Zero);
        _lastBall.ScaleTo(NewBallScale, BallSeconds).Eased(Ease.OutBack);
        UpdateLeftBall();
        ChangePanelTextColor(number, isCalled: true);
    }

    /// <summary>
    /// Child index stands for age here, with 0 the most recent ball in the row. The older balls are
    /// sent on before the new one joins, or the loop would move that one as well.
    /// </summary>
    private void DoLastBallAni(Node lastBall, Node row)
    {
        // Each ball heads for its own place, so that calls in quick succession cannot bunch the row up.
        var first = row.ToLocal(ballContanerIc.contanerFistPos.Position);
        var step = (CallBallDir ? Vec2.Down : Vec2.Right) * BallWidth;
        // The first place is kept for the newcomer, hence index + 1: at a BallWidth of 120, the
        // ball at index 0 goes to 120 and the one at index 1 to 240.
        foreach (var (index, ball) in row.Children.Index())
        {
            var move = ball.MoveLocalTo(first + step * (index + 1), BallSeconds);
            // With a capacity of 4, indexes 0 to 3 stay and index 4 shrinks away, so the row
            // settles at five balls with the newcomer.
            if (index < CallBallCapacity)
                move.Eased(Ease.OutBack);
            else
                ball.ScaleTo(0, BallSeconds).Then(ball.Destroy);
        }

        // Keeping the world position lets the ball slide from where it is seen instead of jumping
        // when its parent changes.
        lastBall.SetParent(row, keepWorld: true);
        lastBall.MoveToBack();
        lastBall.MoveLocalTo(first, BallSeconds);
        lastBall.ScaleTo(RowBallScale, BallSeconds);
    }

    private void UpdateLeftBall()
    {
        var left = CallNumberManager.I.SurplusCount;
        _numberLeftCount.Text = left.ToString();
        _numberLeft.Get<Label>("Caption").Text = left == 1 ? "BALL LEFT" : "BALLS LEFT";
    }

    private void InitNumberShow()
    {
        numberShowIc.hiddenAndShow.Clicked.Add(OnClickPanelShowHiddenButton);
        // Read before CreateNumbers, which tints its cells with this colour and may use this very
        // template as one of them.
        _uncalledColor = numberShowIc.num[0].Get<Label>().Color;
        CreateNumbers();
        UpdateRightShowType(PlayerGOD.r.CallNumberTipIsShow ? RightShowType.NumberPanel : RightShowType.None);
    }

    private void CreateNumbers()
    {
        var board = numberShowIc.numbers;
        // The height is negative because rows are laid downwards from the top left corner.
        var pitch = new Vec2(board.Width / BingoEngine.CardSize, -board.Height / BingoEngine.NumbersPerColumn);
        for (var number = 1; number <= BingoEngine.HighestNumber; number++)
        {
            // With 15 numbers to a column, for example, number 17 gives 16 / 15, which is column
            // 1, row 1: the second cell of the second column. The added halves put each cell in
            // the middle of its slot.
            var (column, row) = Math.DivRem(number - 1, BingoEngine.NumbersPerColumn);
            // Children already on the board are reused in order, and copies are spawned only for
            // the numbers that lack one.
            var cell = board.Children.ElementAtOrDefault(number - 1) ?? numberShowIc.num.Spawn(board);
            cell.LocalPosition = board.Rect.PointAt(Vec2.Up) + pitch * (column + 0.5f, row + 0.5f);
            cell.Get<Image>().Sprite = Shapes.Sphere(Hue.OfNumber(number));
            cell[0].Get<Label>().Text = number.ToString();
            ChangePanelTextColor(number, isCalled: false);
        }
    }

    private void ChangePanelTextColor(int number, bool isCalled)
    {
        if (numberShowIc.numbers.Children.ElementAtOrDefault(number - 1) is not { } cell)
            return;

        // An uncalled number loses only its ball image; its label stays readable in the template's
        // colour.
        cell.Get<Image>().Enabled = isCalled;
        cell[0].Tinted(isCalled ? Color.White : _uncalledColor);
    }

    private void UpdateRightShowType(RightShowType type)
    {
        rightShowType = type;
        Slide(_rocketButton.Node, isShow: type == RightShowType.Roket);
        Slide(_numberShow, isShow: type == RightShowType.NumberPanel);
        PCF.UpdateButton(numberShowIc.hiddenAndShow.Node, type == RightShowType.NumberPanel);
    }

    private void OnClickPanelShowHiddenButton()
    {
        if (_round.IsGameOver)
            return;

        var offersRocket = HasRoket && CallNumberManager.I.CallNumberIsFinish() && !_round.IsGuideRound;
        // While balls are still to come, taps switch between the board and nothing. Once the calls
        // are finished and a rocket is on offer, they switch between the board and the rocket, and
        // nothing is no longer a stop.
        var next = rightShowType switch
        {
            RightShowType.None => RightShowType.NumberPanel,
            RightShowType.NumberPanel when offersRocket => RightShowType.Roket,
            RightShowType.Roket when offersRocket => RightShowType.NumberPanel,
            _ => RightShowType.None,
        };
        // Only a tap changes the saved choice; the switches made by round events go straight to
        // UpdateRightShowType and leave it alone.
        PlayerGOD.w.CallNumberTipIsShow = next == RightShowType.NumberPanel;
        UpdateRightShowType(next);
    }
}
