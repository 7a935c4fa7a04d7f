/*
 * Runs a script of text commands against a small stage and compares the tree that it prints, then
 * checks that a bad line is refused with its number. Parsing happens in the constructor, so the
 * bad scripts fail without Play being called.
 */
using Pellora.Game.Bingo.Themes;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Playtest;

public class ScriptTests
{
    [Fact]
    public void AScriptPlaysItsStepsAndReportsWhatIsShown() => Fresh.Run(() =>
    {
        var field = new Node("Name", new Node("Text").With<Label>(), new Node("Gone").With<Image>().Hidden());
        Stage.Add(field.At(30, -40).With(new InputField { Label = field.Get<Label>("Text") }));
        var output = new StringWriter { NewLine = "\n" };

        // Mixes both line endings with a comment and a blank line. Backspace turns "Ann Leee" into
        // "Ann Lee", and the hidden node is missing from the printed tree.
        const string steps = "# Renames.\r\ntap Name\r\ntype Ann Leee\n\nkey backspace\nclick 300 0\nwait 0.5\ntree";
        new Script(steps, output).Play();
        Assert.Equal("Name (30, -40) 100 x 100 [InputField]\n  Text (30, -40) 100 x 100 \"Ann Lee\"\n",
            output.ToString());
    });

    [Theory]
    [InlineData("wait soon")]
    [InlineData("click 1")]
    [InlineData("key 99")]
    [InlineData("tap")]
    [InlineData("dance 1 2")]
    public void ABadLineIsNamedBeforeAnythingIsPlayed(string line) => Assert.StartsWith("Line 2:",
        Assert.Throws<PlaytestException>(() => new Script($"wait 1\n{line}", TextWriter.Null)).Message);
}
