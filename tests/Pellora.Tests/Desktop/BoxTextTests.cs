/*
 * Checks that BoxText.Wrap keeps lines within BoxText.LineLength and loses no text.
 */
using Pellora.Desktop.Display;

namespace Pellora.Tests.Desktop;

public class BoxTextTests
{
    [Theory]
    [InlineData("The data folder \"/home/player/.config/PelloraBingo\" is in use by another copy of Pellora Bingo; "
        + "close that one first, or choose another folder with --data-dir.")]
    [InlineData("Your saved game cannot be read:\n/home/player/.config/PelloraBingo/pellora bingo/GameData/AccountData/"
        + "Guest/gameData.gb\n\nRestore it.")]
    [InlineData("/a-folder-name-without-any-separator-that-runs-on-for-longer-than-one-line-of-the-box/x")]
    public void ABoxsLinesAreBrokenSoThatNoneIsCutAndNoWordIsLost(string message)
    {
        var lines = BoxText.Wrap(message).Split('\n');

        Assert.All(lines, line => Assert.InRange(line.Length, 0, BoxText.LineLength));
        // Wrapping may trade a space for a break or split a long word, so both are left out of the
        // comparison.
        Assert.Equal(message.Replace("\n", "").Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        // Only the second message has a blank line, which must survive; the others must gain none.
        Assert.Equal(message.Contains("\n\n"), lines.Contains(""));
    }
}
