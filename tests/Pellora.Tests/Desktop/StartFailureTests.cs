using System.Diagnostics;
using Pellora.Desktop;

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
        File.WriteAllText(Path.Combine(folder.Path, "file"), "");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(typeof(StartOptions).Assembly.Location);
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
}
