using System.CommandLine;
using System.Runtime.InteropServices;
using Pellora.Desktop.Display;
using Pellora.Desktop.Hosting;
using Pellora.Desktop.Start;
using Pellora.Game.Shell.Startup;

namespace Pellora.Desktop;

/// <summary>Reads the start options and plays the game in a window.</summary>
internal static partial class Program
{
    private const int FailureExitCode = 1;
    private const int UsageExitCode = 2;
    private const int ParentProcess = -1;

    [STAThread]
    private static int Main(string[] arguments)
    {
        FreedMemory.ShareArenas();

        // A windowed program has no console of its own there, so its help and its errors would go nowhere.
        if (OperatingSystem.IsWindows())
            AttachConsole(ParentProcess);

        var options = new StartOptions();
        options.SetAction(chosen => Play(options.Read(chosen)));
        var parsed = options.Parse(arguments);
        if (parsed.Errors is [var error, ..])
            return Report($"{error.Message} Use --help to list the options.", UsageExitCode);
        return parsed.Invoke(new InvocationConfiguration
        {
            ProcessTerminationTimeout = null,
            EnableDefaultExceptionHandler = false,
        });
    }

    private static int Play(Launch launch)
    {
        Log.Written += entry => (entry.Kind == LogKind.Info ? Console.Out : Console.Error).WriteLine(entry);

        // What ends the process passes through the log as well, and so reaches the crash file.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Exception((Exception)crash.ExceptionObject);
        try
        {
            var (folder, held) = DataFolder.Prepare(launch.DataFolder);
            using var folderLock = held;
            using var host = new DesktopHost(folder, launch.Graphics);
            App.Start(host);
            PelloraGame.Start(launch.Settings);
            Run(host, launch.PrintsFrameTimes);
            if (host.Failure is not { } failure)
                return 0;
            Report(failure, FailureExitCode);
            if (!host.HasShownFailure)
                GameWindow.ShowFailure(failure);
            return FailureExitCode;
        }
        catch (Exception failure) when (failure is HostException or IOException or UnauthorizedAccessException)
        {
            // The line goes out before the box, which waits for the player: a script that started the game reads it.
            Report(failure.Message, FailureExitCode);
            if (failure is HostException { IsShownInWindow: true })
                GameWindow.ShowFailure(failure.Message);
            return FailureExitCode;
        }
    }

    // The window system may fail in the middle of play: the game is whole then, and saves as it does on quitting.
    private static void Run(DesktopHost host, bool printsFrameTimes)
    {
        try
        {
            host.Run(printsFrameTimes);
        }
        catch (HostException failure) when (!App.HasEnded)
        {
            App.FailAfterSaving(failure.Message);
        }
    }

    private static int Report(string problem, int exitCode)
    {
        Console.Error.WriteLine(string.Join(' ', problem.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        return exitCode;
    }

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int process);
}
