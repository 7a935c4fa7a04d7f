namespace Pellora.Game.UI.Effects.Colour;

/// <summary>Takes its node's image from one colour to another: once, over and over, or there and back.</summary>
public sealed class ColorAnimation : Component
{
    private Image? image;
    private Color firstColor;
    private float startTime;

    /// <summary>What follows once the end colour is reached.</summary>
    public enum LoopType
    {
        PingPong,
        Reset,
        None,
    }

    public Color startColor { get; set; } = Color.White;

    public Color endColor { get; set; } = Color.White;

    public float time { get; set; } = 1;

    public LoopType loopType { get; set; }

    /// <summary>Gives the node's animation, new or running, another goal. A running one keeps its clock.</summary>
    public static void ColorTo(Node? target, Color color, float time, LoopType loopType = LoopType.None)
    {
        if (time > 0)
            target?.GetOrAddComponent<ColorAnimation>().SetInfor(color, time, loopType);
    }

    /// <summary>Ends the node's animation; <paramref name="isCover"/> restores the colour from before it.</summary>
    public static void Destroy(Node? target, bool isCover = false)
    {
        var animation = target?.GetComponent<ColorAnimation>();
        if (isCover)
            animation?.Cover();
        animation?.DestroyNow();
    }

    public void SetInfor(Color color, float time, LoopType loopType = LoopType.None) =>
        (endColor, this.time, this.loopType) = (color, time, loopType);

    public void Cover() => image?.Color = firstColor;

    protected override void OnStart()
    {
        image = GetComponent<Image>();
        if (image is null)
            DestroyNow();
        else
            (startTime, firstColor) = (Clock.Time, image.Color);
    }

    protected override void OnUpdate()
    {
        if (image is null)
            return;

        image.Color = Color.Lerp(startColor, endColor, time > 0 ? (Clock.Time - startTime) / time : 1);
        if (image.Color != endColor)
            return;

        startTime = Clock.Time;
        if (loopType == LoopType.PingPong)
            (startColor, endColor) = (endColor, startColor);
        else if (loopType == LoopType.Reset)
            image.Color = startColor;
        else
            DestroyNow();
    }
}
