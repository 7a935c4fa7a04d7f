/*
 * Runs the RestoreAssetPackages target in a child dotnet process whose search path has no npm, and
 * checks that it fails with one clear error. The targets file is copied to a scratch folder and
 * imported by a one-line project, which keeps the run out of the source tree.
 */
using System.Diagnostics;
using Pellora.Playtest.Driving;

namespace Pellora.Tests;

public class AssetPackagesTests
{
    [Fact]
    public async Task ABuildWithoutNpmSaysInOneLineWhatItNeeds()
    {
        using var folder = new ScratchFolder();
        var assets = Directory.CreateDirectory(Path.Combine(folder.Path, "assets")).FullName;
        foreach (var file in new[] { "Assets.targets", "package.json", "package-lock.json" })
            File.Copy(Path.Combine(SourceTree.Root, "assets", file), Path.Combine(assets, file));
        var project = Path.Combine(folder.Path, "probe.proj");
        File.WriteAllText(project, """<Project><Import Project="assets/Assets.targets" /></Project>""");

        // A search path that holds the shell, and no npm.
        var shells = Directory.CreateDirectory(Path.Combine(folder.Path, "shells")).FullName;
        if (!OperatingSystem.IsWindows())
            File.CreateSymbolicLink(Path.Combine(shells, "sh"), "/bin/sh");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in new[] { "msbuild", project, "-t:RestoreAssetPackages", "-nologo" })
            start.ArgumentList.Add(argument);
        // Only the child sees this path; the name dotnet is looked up on the test's own, so the
        // build still starts.
        start.Environment["PATH"] = OperatingSystem.IsWindows() ? Environment.SystemDirectory : shells;

        using var build = Process.Start(start)!;
        // Both streams are drained while the build runs, since a child blocks on a full pipe and
        // would never exit.
        var (printed, complaints) = (build.StandardOutput.ReadToEndAsync(), build.StandardError.ReadToEndAsync());
        await build.WaitForExitAsync();
        var errors = $"{await printed}{await complaints}".Split('\n').Where(line => line.Contains("error")).ToList();
        Assert.NotEqual(0, build.ExitCode);
        Assert.Contains("needs Node.js and npm", Assert.Single(errors));
    }
}
