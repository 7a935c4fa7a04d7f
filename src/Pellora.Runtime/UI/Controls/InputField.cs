/*
 * Edits one line of text in place, with a caret and an anchor whose span is the selection. A press
 * starts editing by taking Keyboard.Focus, and IsEditing is read from there. Typing, deleting,
 * cutting and pasting all go through Type, which replaces the selection and sets Text. That setter
 * keeps both indices in range, refreshes the label and placeholder, and then tells the listeners.
 * While editing, OnUpdate places a child node of the label as the caret or the selection's
 * highlight, and EndEditing destroys it.
 */
using System.Globalization;

namespace Pellora.Runtime.UI.Controls;

/// <summary>
/// One line of text that the player edits after clicking it. Enter or a click elsewhere ends; Escape undoes.
/// </summary>
public sealed class InputField : Selectable, IDragHandler
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 3;

    private Node? _marker;
    private string _textBefore = "";
    /// <summary>
    /// Indices into Text in UTF-16 units. The selection runs between them in either order, and is
    /// empty when they are equal.
    /// </summary>
    private int _caret;
    private int _anchor;
    private float _movedAt;

    public Signal<string> ValueChanged { get; } = new();

    public Signal<string> EditEnded { get; } = new();

    public Label? Label { get; set; }

    /// <summary>Shown while the field is empty and not being edited.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public string Text
    {
        get;
        set
        {
            var changed = field != (value ?? "");
            field = value ?? "";
            (_caret, _anchor) = (Math.Min(_caret, field.Length), Math.Min(_anchor, field.Length));
            ShowText();
            if (changed)
                ValueChanged.Invoke(field);
        }
    } = "";

    public bool IsEditing => Keyboard.Focus == this;

    private Range Selection => Math.Min(_caret, _anchor)..Math.Max(_caret, _anchor);

    private int PreviousGap => Gaps.LastOrDefault(gap => gap < _caret);

    private int NextGap => Gaps.FirstOrDefault(gap => gap > _caret, Text.Length);

    // The caret never stands inside what the player sees as one character.
    private int[] Gaps => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    public void BeginEditing()
    {
        if (IsEditing || !IsUsable || Label is null)
            return;
        // Must come before this field takes the focus, as the other field's EndEditing clears it.
        Keyboard.Focus?.EndEditing();
        Keyboard.Focus = this;
        _textBefore = Text;
        _marker = new Node("Caret").With<Image>().Pivoted(0, 0.5f);
        _marker.SetParent(Label.Node);
        SelectAll();
        ShowText();
        App.Host.SetTyping(true);
    }

    public void EndEditing()
    {
        if (!IsEditing)
            return;
        // Cleared first, because IsEditing reads it: ShowText can then bring back the placeholder,
        // and listeners find the edit over.
        Keyboard.Focus = null;
        _marker?.DestroyNow();
        ShowText();
        App.Host.SetTyping(false);
        EditEnded.Invoke(Text);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (IsEditing)
            MoveCaret(GapNear(pointer.Position), extend: false);
        else
            BeginEditing();
    }

    /// <summary>
    /// Anchors the selection where the press began, not where the pointer has got to since.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer) => MoveCaret(GapNear(pointer.PressPosition), extend: false);

    public void OnDrag(PointerEvent pointer) => MoveCaret(GapNear(pointer.Position), extend: true);

    public void OnEndDrag(PointerEvent pointer) => OnDrag(pointer);

    internal void Type(string typed)
    {
        var (before, after) = (Text[..Selection.Start], Text[Selection.End..]);
        foreach (var rune in typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)))
        {
            // Counts UTF-16 units and skips a character that does not fit. With a limit of 5,
            // typing xyz at the end of abcd gives abcdx.
            if (CharacterLimit <= 0 || before.Length + rune.Utf16SequenceLength + after.Length <= CharacterLimit)
                before += rune;
        }

        Text = before + after;
        // A ValueChanged listener may have shortened Text, so the caret is held within it.
        MoveCaret(Math.Min(before.Length, Text.Length), extend: false);
    }

    internal void Strike(KeyCode key, bool shift)
    {
        switch (key)
        {
            case KeyCode.Escape or KeyCode.Enter:
                // Escape can fire ValueChanged here, before EditEnded.
                Text = key == KeyCode.Escape ? _textBefore : Text;
                EndEditing();
                break;
            case KeyCode.Backspace or KeyCode.Delete:
                // Without a selection, one is made of the neighbouring character for Type to
                // remove. In abc with the caret at 2, Backspace selects 1..2 and leaves ac.
                if (_caret == _anchor)
                    MoveCaret(key == KeyCode.Delete ? NextGap : PreviousGap, extend: true);
                Type("");
                break;
            // Must stand before the next case, which would step on from the caret instead of
            // closing the selection at its edge.
            case KeyCode.Left or KeyCode.Right when _caret != _anchor && !shift:
                MoveCaret(key == KeyCode.Left ? Selection.Start.Value : Selection.End.Value, extend: false);
                break;
            case KeyCode.Left or KeyCode.Right:
                MoveCaret(key == KeyCode.Left ? PreviousGap : NextGap, shift);
                break;
            case KeyCode.Home or KeyCode.End:
                MoveCaret(key == KeyCode.Home ? 0 : Text.Length, shift);
                break;
            case KeyCode.SelectAll:
                SelectAll();
                break;
            case KeyCode.Copy or KeyCode.Cut when _caret != _anchor:
                App.Host.ClipboardText = Text[Selection];
                if (key == KeyCode.Cut)
                    Type("");
                break;
            case KeyCode.Paste:
                Type(App.Host.ClipboardText);
                break;
        }
    }

    protected override void OnEnable() => ShowText();

    protected override void OnDisable() => EndEditing();

    protected override void OnUpdate()
    {
        if (!IsEditing || Label is null || _marker is null)
            return;
        var (left, right) = (Label.GapX(Selection.Start.Value), Label.GapX(Selection.End.Value));
        // The caret shows for the first half second after a move and hides for the next.
        var blinkedOff = (Clock.Time - _movedAt) % BlinkSeconds > BlinkSeconds / 2;
        _marker.LocalPosition = (left, Label.Node.Rect.Centre.Y);
        _marker.Size = (Math.Max(right - left, CaretWidth), Label.FontSize * 1.1f);
        _marker.Tinted(Label.Color.WithAlpha(_caret != _anchor ? 0.25f : blinkedOff ? 0 : 1));
    }

    private int GapNear(Vec2 world) =>
        Label is null ? 0 : Gaps.MinBy(gap => Math.Abs(Label.GapX(gap) - Label.Node.ToLocal(world).X));

    private void SelectAll() => (_anchor, _caret) = (0, Text.Length);

    private void MoveCaret(int to, bool extend) =>
        (_caret, _anchor, _movedAt) = (to, extend ? _anchor : to, Clock.Time);

    private void ShowText()
    {
        Label?.Text = Text;
        Placeholder?.Active = Text.Length == 0 && !IsEditing;
    }
}
