/*
 * Turns a text of steps into a list of actions and plays them in order. The constructor parses
 * every line and throws at the first that is no step; Play then runs the stored actions and adds
 * the line number to a failure.
 */
using System.Globalization;

namespace Pellora.Playtest.Driving;

/// <summary>
/// Steps for the <see cref="Driver"/>, one a line; "#" begins a comment line. Points are in world space, as "tree"
/// prints them. The whole text is checked before any of it is played.
/// </summary>
public sealed class Script
{
    public const string Syntax =
        "wait SECONDS, tap OBJECT/PATH, click X Y, drag X Y X Y, key NAME, type TEXT, shot FILE.png, tree";

    private readonly List<(int Line, Action Play)> _steps;

    /// <summary>
    /// Lines are numbered before blank and comment lines are dropped, so the numbers match the text
    /// as written. The spread runs the query at once, which is why a bad line throws here and not
    /// in Play.
    /// </summary>
    public Script(string text, TextWriter output) => _steps =
    [
        .. from entry in text.Split('\n').Index()
           let line = entry.Item.Trim()
           where line.Length > 0 && !line.StartsWith('#')
           select (entry.Index + 1, Parse(line, output) ?? throw NotAStep(entry.Index + 1, line)),
    ];

    public void Play()
    {
        foreach (var (line, play) in _steps)
        {
            try
            {
                play();
            }
            catch (PlaytestException failure)
            {
                throw new PlaytestException($"Line {line}: {failure.Message}");
            }
        }
    }

    private static Action? Parse(string line, TextWriter output)
    {
        var verb = line.Split(' ')[0];
        // Only the space after the verb is cut, so text and object paths may contain spaces.
        var rest = line[verb.Length..].TrimStart();
        // The order of the arms matters: "tree" must come before the arm that rejects a missing
        // argument. "key" asks for a word that is no number, since Enum.TryParse would also take
        // digits. "wait -1" fits no arm and gives null.
        return (verb, Numbers(rest)) switch
        {
            ("wait", [>= 0 and var seconds]) => () => Driver.Wait(seconds),
            ("click", [var x, var y]) => () => Driver.Click((x, y)),
            ("drag", [var fromX, var fromY, var toX, var toY]) => () => Driver.Drag((fromX, fromY), (toX, toY)),
            ("tree", _) when rest == "" => () => SceneReport.Write(output),
            _ when rest == "" => null,
            ("tap", _) => () => Driver.Tap(rest),
            ("key", null) when Enum.TryParse(rest, ignoreCase: true, out KeyCode key) => () => Driver.Strike(key),
            ("type", _) => () => Driver.Type(rest),
            ("shot", _) => () => Driver.Shot(rest),
            _ => null,
        };
    }

    /// <summary>Null unless every word is a number.</summary>
    private static float[]? Numbers(string text)
    {
        // A word that does not parse becomes NaN, which fails the finite check and rejects the
        // whole text. Empty text gives an empty array, not null.
        var numbers = Array.ConvertAll(text.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        return numbers.All(float.IsFinite) ? numbers : null;
    }

    private static PlaytestException NotAStep(int number, string line) =>
        new($"Line {number}: \"{line}\" is none of {Syntax}.");
}
