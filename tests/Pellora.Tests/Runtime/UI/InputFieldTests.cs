/*
 * Checks how a text field answers keys, typed text and the pointer. One test plays each row of
 * Edits on a field of its own and compares the label; the other leaves an edit in three ways and
 * reads what EditEnded reported. AddField builds the same field for both, and each is destroyed
 * after use, so that the name Field leads to the next one.
 */
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Runtime.UI;

public class InputFieldTests
{
    // Each case starts with "bingo" selected. A key's name strikes it, with Shift after a "+"; all else is typed.
    private static readonly (string Strokes, string Result)[] Edits =
    [
        ("x", "x"),
        ("Left x", "xbingo"),
        ("Right Backspace Left x", "binxg"),
        ("Home Delete Backspace End Delete", "ingo"),
        ("Home +Right +Right Cut End Paste", "ngobi"),
        ("Copy End Paste", "bingobin"),
        ("End SelectAll Backspace", ""),
        ("a\n\tb", "ab"),
        ("a😀e\u0301 Backspace Backspace", "a"),
        ("1234567😀", "1234567"),
        ("x Escape", "bingo"),
    ];

    /// <summary>
    /// The limit of 8 counts UTF-16 units: seven digits and an emoji of two units make nine, so the
    /// emoji is left out whole. Backspace takes a whole visible character: the e with its accent,
    /// then the emoji.
    /// </summary>
    [Fact]
    public void KeysEditTheText() => Fresh.Run(() =>
    {
        foreach (var (strokes, result) in Edits)
        {
            var field = AddField();
            Driver.Tap("Field");
            foreach (var stroke in strokes.Split(' '))
            {
                // A stroke is a key only if it matches a name exactly, capitals included.
                if (Enum.GetNames<KeyCode>().Contains(stroke.TrimStart('+')))
                    Driver.Strike(Enum.Parse<KeyCode>(stroke.TrimStart('+')), shift: stroke.StartsWith('+'));
                else
                    Driver.Type(stroke);
            }
            Assert.Equal((strokes, result), (strokes, field.Label?.Text));
            Assert.False(Keyboard.AnyStruck);
            field.Node.DestroyNow();
        }
    });

    [Fact]
    public void ThePointerPlacesTheCaretAndEveryWayOutEndsTheEditOnce() => Fresh.Run(() =>
    {
        Action<Node>[] waysOut = [_ => Driver.Strike(KeyCode.Enter), _ => Driver.Click((0, 300)), node => node.Hide()];
        foreach (var leave in waysOut)
        {
            var field = AddField();
            field.EditEnded.Add(Probe.Note);
            Driver.Tap("Field");
            // The field spans x from -150 to 150, so -140 falls before the b. The click also drops
            // the tap's selection, which the typed text would otherwise replace.
            Driver.Click((-140, 0));
            Driver.Type("!");
            leave(field.Node);
            Driver.Type("?");
            field.Node.DestroyNow();
            // A single entry shows that neither the typed ? nor destroying the field ends the edit
            // again.
            Assert.Equal("!bingo", Probe.Take());
        }
    });

    private static InputField AddField()
    {
        var node = Stage.Add(new Node("Field", new Node("Text").Stretched().With<Label>()).Sized(300, 50));
        var label = node.Get<Label>("Text");
        return node.AddComponent(new InputField { Label = label, CharacterLimit = 8, Text = "bingo" });
    }
}
