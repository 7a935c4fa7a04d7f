/*
 * Runs short bash scripts in place of a benchmark process and checks the exception that
 * BenchCommand makes of their exit code and error output. A script that exits with 0 must raise
 * nothing, even if it wrote to standard error.
 */
using System.Diagnostics;
using Pellora.Playtest.Commands;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Playtest;

/// <summary>How a benchmark run in a process of its own, as on a virtual screen, tells why it failed.</summary>
public class BenchFailureTests
{
    /// <summary>
    /// Of two lines written, the last is looked for. A process killed by signal 9 gives exit code
    /// 128 + 9 = 137.
    /// </summary>
    [Theory]
    [InlineData("echo 'a figure: 1' >&2; echo 'The window went astray.' >&2; exit 1", "ended with 1",
        "The window went astray.")]
    [InlineData("echo 'The game is stuck.' >&2; kill -KILL $$", "was ended by signal 9 (137)", "The game is stuck.")]
    [InlineData("exit 5", "ended with 5", "wrote nothing")]
    public void TheFailureSaysHowItEndedAndWhatItLastWrote(string script, string ending, string lastWords)
    {
        var failure = Assert.Throws<PlaytestException>(() =>
            BenchCommand.RunTellingItsFailure(new ProcessStartInfo("bash") { ArgumentList = { "-c", script } }));

        Assert.Contains(ending, failure.Message);
        Assert.Contains(lastWords, failure.Message);
    }

    [Fact]
    public void ABenchmarkThatSucceedsIsQuiet() =>
        BenchCommand.RunTellingItsFailure(new ProcessStartInfo("bash") { ArgumentList = { "-c", "echo fine >&2" } });
}
