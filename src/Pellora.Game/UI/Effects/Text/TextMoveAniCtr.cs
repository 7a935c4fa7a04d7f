/*
 * Slides a text node through a window node and wraps it to the entry side once it is out of view.
 * StartMove measures both widths and places the text; OnUpdate then moves it with those stored
 * widths. After a change of size, ReSetDataAndTextPos must be called to measure again.
 */
using Pellora.Game.Core.Framework.Scheduling;

namespace Pellora.Game.UI.Effects.Text;

/// <summary>A marquee: moves a text through a window, and brings it in again once it has left.</summary>
public sealed class TextMoveAniCtr : Component
{
    private float textWidth;
    private float windowWidth;
    private bool isMoving;
    /// <summary>
    /// 1 moves right, -1 left. It is derived from dir in OnStart only, so a later change of dir has
    /// no effect.
    /// </summary>
    private int sign = 1;

    /// <summary>The way the text travels.</summary>
    public enum MoveDir
    {
        Left2Right,
        Right2Left,
    }

    public Node? text { get; set; }

    /// <summary>The window.</summary>
    public Node? active { get; set; }

    public bool atuoMove { get; set; } = true;

    public MoveDir dir { get; set; }

    /// <summary>Units a second.</summary>
    public float moveSpeed { get; set; } = 1;

    public void StartMove()
    {
        isMoving = true;
        ReSetDataAndTextPos();
    }

    public void ReSetDataAndTextPos()
    {
        if (!text.IsAlive() || !active.IsAlive())
            return;

        (textWidth, windowWidth) = (text.Width, active.Width);
        // A long text starts with its leading edge on the window's: 300 wide in a window of 100,
        // moving left, it starts at x = 100 with the left edges aligned.
        text.LocalPosition = (GetNeedMove() ? (windowWidth - textWidth) / 2 * sign : 0, 0);
    }

    /// <summary>
    /// Compares the stored widths, so it is false until they have been measured.
    /// </summary>
    public bool GetNeedMove() => textWidth > windowWidth;

    protected override void OnStart()
    {
        if (text is null)
            return;

        sign = dir == MoveDir.Left2Right ? 1 : -1;
        if (atuoMove)
            SchudleManger.I.NextFrame(StartMove);
    }

    protected override void OnUpdate()
    {
        if (!isMoving || !text.IsAlive())
            return;

        // The centre distance at which the edges just touch. Widths of 300 and 100 give 200, so a
        // text leaving past 200 comes back at -200.
        float outOfSight = (textWidth + windowWidth) / 2;
        text.LocalX += moveSpeed * sign * Clock.DeltaTime;
        if (Math.Abs(text.LocalX) > outOfSight)
            text.LocalPosition = (-outOfSight * sign, 0);
    }
}
