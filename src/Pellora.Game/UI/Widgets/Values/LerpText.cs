namespace Pellora.Game.UI.Widgets.Values;

/// <summary>Takes its node's text from one number to another in steps, as a countdown does.</summary>
public sealed class LerpText : Component
{
    private Label? text;
    private float sinceUpdate;
    private double passTime;

    public double timeLength { get; set; }

    public double start { get; set; }

    public double end { get; set; }

    public Func<double, string>? formater { get; set; }

    public Action? onFinish { get; set; }

    /// <summary>The seconds between two steps.</summary>
    public float updateRate { get; set; } = 1;

    /// <summary>Counts so many seconds down to 0 on a node, in place of any count that runs there.</summary>
    public static void ShowTimer(
        Node? obj, double timeLength, Func<double, string>? formater = null, Action? onFinish = null)
    {
        if (obj?.GetOrAddComponent<LerpText>() is not { } timer)
            return;

        (timer.start, timer.end, timer.timeLength, timer.passTime) = (timeLength, 0, timeLength, 0);
        (timer.formater, timer.onFinish) = (formater, onFinish);
        timer.Show(timeLength);
    }

    protected override void OnStart()
    {
        text = GetComponent<Label>();
        Show(start);
    }

    protected override void OnUpdate()
    {
        if (text is null || passTime >= timeLength)
            return;

        sinceUpdate += Clock.DeltaTime;
        if (sinceUpdate < updateRate)
            return;

        (passTime, sinceUpdate) = (Math.Min(passTime + sinceUpdate, timeLength), 0);
        Show(double.Lerp(start, end, passTime / timeLength));
        if (passTime >= timeLength)
            onFinish?.Invoke();
    }

    private void Show(double value) => text?.Text = formater?.Invoke(value) ?? $"{value}";
}
