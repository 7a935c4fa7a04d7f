/*
 * Turns the mouse state of each frame into one gesture per press. OnUpdate starts it when the
 * press lands on this node, FollowGesture lets Recognise settle its kind and then reports its
 * progress, and EndGesture closes it on release. Once settled, the kind stays until the release; a
 * press still undecided by then counts as a click. The wheel bypasses all this and goes straight
 * to onScroll.
 */
namespace Pellora.Game.Bingo.Engine.Grids;

// Telling clicks, long touches, drags and pinches apart. Reported points are local unless said otherwise.
public sealed partial class DragFixCountGrid : IWheelHandler
{
    private const float _pointerDownTimeIsLongToch = 0.3f;
    /// <summary>
    /// Serves two tests: how far a press must travel to become a drag, and how far a long touch
    /// must move to be reported again.
    /// </summary>
    private const float _scrennWidthMiss = Viewport.Width * 0.01f;

    private GridOpreationType _opreationType;
    private bool _isWaitPointerUp;
    private float _pointerDownTime;
    private float _scaleStartDistance;
    private float lastFingerDistance;
    private Vec2 lastDragPoint;
    private Vec2? _pointerLastFrmaePos;

    /// <summary>A press began, at this screen point.</summary>
    public event Action<Vec2>? onGridOpreationStart;

    /// <summary>The move since the previous frame of a drag.</summary>
    public event Action<Vec2>? onGridDrag;

    public event Action<Vec2>? onClickGrid;
    public event Action<Vec2>? onLongTochGrid;

    /// <summary>The distance between two fingers, relative to the start of their pinch.</summary>
    public event Action<float>? onScaleGrid;

    /// <summary>The zoom factor that a turn of the wheel asks for.</summary>
    public event Action<float>? onScroll;

    public event Action<GridOpreationType>? onGridOpretionOver;

    /// <summary>For a touch screen to set: the distance between two fingers while both are down.</summary>
    [NotCopied]
    public float? FingerDistance { get; set; }

    private Vec2 LocalPointer => Node.ToLocal(Mouse.Position);

    /// <summary>
    /// One notch up gives 1.2 and one down 4 / 5 = 0.8. The second formula stays above zero however
    /// far the wheel turns down, and gives 1 for no turn.
    /// </summary>
    public void OnScroll(float notches) => onScroll?.Invoke(notches > 0 ? 1 + notches / 5 : 4 / (4 - notches));

    void IWheelHandler.OnWheel(float notches) => OnScroll(notches);

    protected override void OnUpdate()
    {
        if (_isWaitPointerUp)
            FollowGesture();
        else if (Mouse.WentDown && InputRouter.TopHitAt(Mouse.PressPosition) == Node)
            BeginGesture();

        // Runs after the other two steps, so the last movement is still followed, and a press
        // released within its first frame still ends as a click.
        if (_isWaitPointerUp && !Mouse.IsDown)
            EndGesture();
    }

    private void BeginGesture()
    {
        _isWaitPointerUp = true;
        _pointerDownTime = Clock.Time;
        _pointerLastFrmaePos = null;
        onGridOpreationStart?.Invoke(Viewport.WorldToScreen(Mouse.PressPosition));
    }

    /// <summary>
    /// The frame that settles the kind reports no progress; that starts with the next frame.
    /// </summary>
    private void FollowGesture()
    {
        switch (_opreationType)
        {
            case GridOpreationType.None:
                _opreationType = Recognise();
                break;
            case GridOpreationType.Drag:
                DoDrag();
                break;
            case GridOpreationType.LongTouch:
                DoLongTouch();
                break;
            // The ratio refers to the start of the pinch, not the last report: from 200 to 300
            // gives 1.5. A lifted finger makes the distance null and pauses the reports.
            case GridOpreationType.Scale when FingerDistance is { } distance && distance != lastFingerDistance:
                lastFingerDistance = distance;
                onScaleGrid?.Invoke(distance / _scaleStartDistance);
                break;
        }
    }

    private GridOpreationType Recognise()
    {
        // A pinch is tested before drag and hold. The distance must be above zero because it
        // becomes the divisor of the zoom ratio.
        if (FingerDistance is float distance and > 0)
        {
            _scaleStartDistance = lastFingerDistance = distance;
            return GridOpreationType.Scale;
        }

        // Renewed on each undecided frame, so the travel that led to the drag is left out of its
        // first delta.
        lastDragPoint = LocalPointer;
        if (Vec2.Distance(Mouse.PressPosition, Mouse.Position) > _scrennWidthMiss)
            return GridOpreationType.Drag;

        var isHeld = Clock.Time - _pointerDownTime > _pointerDownTimeIsLongToch;
        return isHeld ? GridOpreationType.LongTouch : GridOpreationType.None;
    }

    private void DoDrag()
    {
        var delta = LocalPointer - lastDragPoint;
        lastDragPoint = LocalPointer;
        onGridDrag?.Invoke(delta);
    }

    private void DoLongTouch()
    {
        // The first report has no earlier point and always goes out; a finger at rest then stays
        // silent.
        if (_pointerLastFrmaePos is { } reported && Vec2.Distance(reported, Mouse.Position) < _scrennWidthMiss)
            return;

        _pointerLastFrmaePos = Mouse.Position;
        onLongTochGrid?.Invoke(LocalPointer);
    }

    private void EndGesture()
    {
        var gesture = _opreationType == GridOpreationType.None ? GridOpreationType.Click : _opreationType;
        // The state is cleared before the listeners run, so one that throws cannot leave the
        // gesture open.
        _opreationType = GridOpreationType.None;
        _isWaitPointerUp = false;
        if (gesture == GridOpreationType.Click)
            onClickGrid?.Invoke(LocalPointer);
        onGridOpretionOver?.Invoke(gesture);
    }
}
