namespace Pellora.Playtest.Benchmarks;

/// <summary>
/// The popup tapped last and how often, so that one that still shows while the answer to its tap is on its way, as a
/// popup takes a while to go, is not tapped again until the patience has run out. A tap on a control that closes a
/// popup not yet known, as the start's advert is, stands for whichever popup shows with that control.
/// </summary>
public sealed class PopupTaps(TimeSpan patience)
{
    private (Vec2 Point, Popup? Popup, TimeSpan At)? _last;

    /// <summary>How often the popup tapped last was tapped while it showed.</summary>
    public int Taps { get; private set; }

    public void Tapped(Popup popup, TimeSpan at) => Tapped(popup.Control.Point, popup, at);

    public void Tapped(Landmark control, TimeSpan at) => Tapped(control.Point, null, at);

    /// <summary>Whether the popup was tapped last and its answer may still come.</summary>
    public bool IsAnswering(Popup popup, TimeSpan now) => IsLast(popup) && now - _last!.Value.At < patience;

    /// <summary>How often the popup has been tapped while it showed.</summary>
    public int TapsOn(Popup popup) => IsLast(popup) ? Taps : 0;

    /// <summary>No popup shows: one that shows next is tapped at once.</summary>
    public void Gone() => (_last, Taps) = (null, 0);

    private bool IsLast(Popup popup) =>
        _last is { } last && last.Point == popup.Control.Point && (last.Popup is null || last.Popup == popup);

    private void Tapped(Vec2 point, Popup? popup, TimeSpan at)
    {
        Taps = popup is not null && IsLast(popup) ? Taps + 1 : 1;
        _last = (point, popup, at);
    }
}
