namespace Pellora.Runtime.UI.Controls;

/// <summary>
/// A value chosen along the node's width. With <c>Interactable</c> and feedback off it is a progress bar.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float _value;

    public Signal<float> ValueChanged { get; } = new();

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>The image that is filled up to the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>The child that is moved to the value.</summary>
    public Node? Handle { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotice(value);
            if (_value != before)
                ValueChanged.Invoke(_value);
        }
    }

    public void SetWithoutNotice(float value)
    {
        _value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, MinValue, Math.Max(MinValue, MaxValue));
        var share = MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0;
        Fill?.FillAmount = share;
        Handle?.LocalX = Node.Rect.PointAt((share, 0)).X;
    }

    public override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnBeginDrag(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            Value = float.Lerp(MinValue, MaxValue, (Node.ToLocal(pointer.Position).X - Node.Rect.Min.X) / Node.Width);
    }

    public void OnEndDrag(PointerEvent pointer) => OnDrag(pointer);

    protected override void OnEnable() => SetWithoutNotice(_value);
}
