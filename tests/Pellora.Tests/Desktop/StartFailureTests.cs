/*
 * Starts the real program as a child process and checks how it fails: one line on standard error
 * that names the reason, and a set exit code. One test goes through bad options, an unusable data
 * folder and a missing display. The other keeps a first copy running on a folder through the
 * playtest driver, starts a second on it, then kills the first and tries again.
 */
using System.Diagnostics;
using Pellora.Desktop.Start;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Desktop;

public class StartFailureTests
{
    // {0} is an empty folder that holds a file named "file".
    [Theory]
    [InlineData("--data-dir {0} --nonsense", "--nonsense", 2)]
    [InlineData("--data-dir {0}/file/saves", "data folder", 1)]
    [InlineData("--data-dir {0}", "display", 1)]
    public async Task AFailedStartSaysWhyInOneLineAndExitsWithAnError(string options, string reason, int exitCode)
    {
        // Elsewhere an empty environment leaves the display in place, and the window would open.
        if (reason == "display" && !OperatingSystem.IsLinux())
            return;
        using var folder = new ScratchFolder();
        // A path that runs through this file cannot be made a folder, which is what makes the
        // second case fail.
        File.WriteAllText(Path.Combine(folder.Path, "file"), "");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(typeof(StartOptions).Assembly.Location);
        // The line is split after the folder is filled in, so the folder's path must hold no
        // spaces.
        foreach (var option in string.Format(options, folder.Path).Split(' '))
            start.ArgumentList.Add(option);
        start.Environment["DISPLAY"] = start.Environment["WAYLAND_DISPLAY"] = "";

        using var game = Process.Start(start)!;
        var (printed, complaints) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        await game.WaitForExitAsync();
        Assert.Equal("", await printed);
        Assert.Contains(reason, Assert.Single((await complaints).Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(exitCode, game.ExitCode);
    }

    [Fact]
    public async Task ASecondCopyOnAFolderInUseSaysSoAndLeavesTheFirstPlaying()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var folder = new ScratchFolder();
        // The long run only has to outlast the test; the finally block ends it.
        using var first = Process.Start(Playtest("soak", "--minutes", "600", "--data-dir", folder.Path))!;
        _ = (first.StandardOutput.ReadToEndAsync(), first.StandardError.ReadToEndAsync());
        try
        {
            var gameFolder = Path.Combine(folder.Path, "pellora bingo");
            // Waits for the first copy to make its folder, about 60 seconds at most (600 tries of
            // 100 ms), and stops early if that copy exits.
            for (var tries = 0; !Directory.Exists(gameFolder) && !first.HasExited && tries < 600; tries++)
                await Task.Delay(100);
            // This throws if the folder never appeared, so the test cannot go on without a first
            // copy at work.
            var before = Directory.GetFileSystemEntries(gameFolder, "*", SearchOption.AllDirectories).Length;

            var (exitCode, complaint) = await StartGame(folder.Path);
            Assert.Equal(1, exitCode);
            Assert.Contains("in use by another copy", complaint);
            Assert.False(first.HasExited);
            Assert.True(before > 0);
        }
        finally
        {
            // The wait after the kill matters: the next start expects the folder to be free, which
            // it may not be until the process is gone.
            first.Kill(entireProcessTree: true);
            await first.WaitForExitAsync();
        }

        // Once the first copy is gone, the folder is free again, and the start goes on until the missing display.
        Assert.Contains("display", (await StartGame(folder.Path)).Complaint);
    }

    private static ProcessStartInfo Playtest(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(typeof(Driver).Assembly.Location);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        return start;
    }

    /// <summary>
    /// Returns the exit code and the only line of standard error; no line, or a second one, fails
    /// the test here.
    /// </summary>
    private static async Task<(int ExitCode, string Complaint)> StartGame(string dataFolder)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in new[] { typeof(StartOptions).Assembly.Location, "--data-dir", dataFolder })
            start.ArgumentList.Add(argument);
        // Without a display, a start that gets past the folder check ends with an error; with one,
        // the window would open and the wait below would not end.
        start.Environment["DISPLAY"] = start.Environment["WAYLAND_DISPLAY"] = "";
        using var game = Process.Start(start)!;
        var complaints = game.StandardError.ReadToEndAsync();
        await game.WaitForExitAsync();
        return (game.ExitCode, Assert.Single((await complaints).Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
