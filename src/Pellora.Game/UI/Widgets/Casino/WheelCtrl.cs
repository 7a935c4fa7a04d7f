namespace Pellora.Game.UI.Widgets.Casino;

/// <summary>
/// A prize wheel that spins to an angle or to one of its equal slots. Two leading integers mean a slot, so give an
/// angle as a float.
/// </summary>
public sealed class WheelCtrl : Component
{
    public const Turn Clockwise = Turn.Clockwise;
    public const Turn Anticlockwise = Turn.Anticlockwise;

    private const float FullTurn = 360;
    private const float UsualSpeed = 360;

    // A wheel that stopped on a slot's very edge must not read as the slot before through rounding.
    private const float SlotTolerance = 0.001f;

    private bool isSpinning;

    /// <summary>The way of a spin, as the sign of its angle.</summary>
    public enum Turn
    {
        Clockwise = -1,
        Anticlockwise = 1,
    }

    /// <summary>The part that turns. By default the child "WheelContent".</summary>
    public Node? _wheelContent { get; set; }

    private Node Disc => _wheelContent ??= Node["WheelContent"];

    private float Angle => (Disc.Rotation % FullTurn + FullTurn) % FullTurn;

    public void SetWheelIndex(int allcount, int index) => Disc.Rotation = AngleOf(allcount, index);

    public int GetWheelIndex(int count) => (int)((Angle + SlotTolerance) / (FullTurn / count)) % count;

    public void Rest() => Disc.Rotation = 0;

    public void SpinWheel(int allCount, int targetIndex, float time, Action? finishcallback = null) =>
        SpinWheel(allCount, targetIndex, time, Clockwise, finishcallback);

    public void SpinWheel(int allCount, int targetIndex, float time, Turn direcation, Action? finishcallback = null) =>
        SpinWheel(allCount, targetIndex, time, UsualSpeed, direcation, finishcallback);

    public void SpinWheel(
        int allCount, int targetIndex, float time, float speed, Turn direction, Action? finishcallback = null) =>
        SpinWheel(AngleOf(allCount, targetIndex), time, speed, direction, finishcallback);

    public void SpinWheel(float stopAngle, float time, Action? finishcallback = null) =>
        SpinWheel(stopAngle, time, Clockwise, finishcallback);

    public void SpinWheel(float stopAngle, float time, Turn direcation, Action? finishcallback = null) =>
        SpinWheel(stopAngle, time, UsualSpeed, direcation, finishcallback);

    /// <summary>Spins at about so many degrees a second. A request during a spin is dropped.</summary>
    public void SpinWheel(float stopAngle, float time, float speed, Turn direction, Action? finishcallback = null)
    {
        if (isSpinning)
            return;

        isSpinning = true;
        Disc.Rotation = Angle;
        float turns = MathF.Round(time * speed / FullTurn) + 1;
        float target = turns * FullTurn * (int)direction + stopAngle;
        this.Animate(Disc.Rotation, target, time, angle => Disc.Rotation = angle).Then(() =>
        {
            isSpinning = false;
            finishcallback?.Invoke();
        });
    }

    private static float AngleOf(int slotCount, int slot) => FullTurn / slotCount * slot;
}
