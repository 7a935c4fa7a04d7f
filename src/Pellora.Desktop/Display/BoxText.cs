namespace Pellora.Desktop.Display;

/// <summary>
/// Breaks a message into lines for the system's boxes: some show every line at one width and cut off what is longer.
/// </summary>
internal static class BoxText
{
    public const int LineLength = 64;

    /// <summary>
    /// The text with its lines broken between words, and a word longer than a line (a path) after a separator where
    /// it has one, so that no line is longer than <see cref="LineLength"/>. Its own line breaks stay.
    /// </summary>
    public static string Wrap(string text)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var pieces = Pieces(word).ToList();
                if (line.Length > 0 && (pieces.Count > 1 || line.Length + 1 + word.Length > LineLength))
                {
                    lines.Add(line);
                    line = "";
                }

                lines.AddRange(pieces[..^1]);
                line = line.Length > 0 ? $"{line} {pieces[^1]}" : pieces[^1];
            }

            lines.Add(line);
        }

        return string.Join('\n', lines);
    }

    // A path is broken after one of its separators, else where the line is full.
    private static IEnumerable<string> Pieces(string word)
    {
        while (word.Length > LineLength)
        {
            var end = word.LastIndexOfAny(['/', '\\'], LineLength - 1) + 1;
            if (end <= 0)
                end = LineLength;
            yield return word[..end];
            word = word[end..];
        }

        yield return word;
    }
}
