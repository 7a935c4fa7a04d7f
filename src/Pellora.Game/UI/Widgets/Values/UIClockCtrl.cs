/*
 * Turns a time into needle angles, with the hour and minute needles creeping between their marks;
 * a needle that is not set is skipped.
 */
namespace Pellora.Game.UI.Widgets.Values;

/// <summary>Sets a clock's needles. Their angles grow anticlockwise, so mirror their parent.</summary>
public sealed class UIClockCtrl : Component
{
    private const float DegreesPerHour = 30;
    private const float DegreesPerTick = 6;

    public Node? HourNeedle { get; set; }

    public Node? MinuteNeedle { get; set; }

    public Node? SecondNeedle { get; set; }

    /// <summary>
    /// Splits the count by remainders: 3725 gives 1, 2 and 5.
    /// </summary>
    public void ShowTime(int allSecond) => ShowTime(allSecond / 3600, allSecond % 3600 / 60, allSecond % 60);

    public void ShowTime(int hour, int minute, int second)
    {
        // Dividing by 60f keeps the fraction: 3:30 gives 105 degrees.
        HourNeedle?.Rotation = DegreesPerHour * (hour + minute / 60f);
        MinuteNeedle?.Rotation = DegreesPerTick * (minute + second / 60f);
        SecondNeedle?.Rotation = DegreesPerTick * second;
    }
}
