using System.Diagnostics;
using System.Globalization;
using Pellora.Playtest.Driving;
using SkiaSharp;

namespace Pellora.Playtest.Benchmarks;

/// <summary>
/// The published game in a window on the current X display: tapped through <c>xdotool</c>, looked at through
/// <see cref="WindowPixels"/>, its frame times read from its own <c>--frame-times</c> lines, its processor time and
/// memory from the system.
/// </summary>
public sealed class WindowGame : IDisposable
{
    private const string Title = "^Pellora Bingo$";
    private const double Megabyte = 1024;
    private static readonly TimeSpan WindowPatience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan ToolPatience = TimeSpan.FromSeconds(10);

    private readonly Process _game;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly List<(TimeSpan At, double Milliseconds)> _frames = [];
    private readonly List<(TimeSpan At, double Milliseconds)> _gaps = [];
    private readonly List<SlowFrame> _slowFrames = [];
    private readonly List<string> _failures = [];
    private readonly WindowPixels _pixels = new();
    private string _window = "";
    private int _width;
    private int _height;
    private float _scale;
    private Vec2 _centre;

    private WindowGame(Process game) => _game = game;

    /// <summary>Since the game was started.</summary>
    public TimeSpan Now => _clock.Elapsed;

    /// <summary>Lines of the error output other than frame times, such as a failure that the game logged.</summary>
    public IReadOnlyList<string> Failures
    {
        get
        {
            lock (_failures)
                return [.. _failures];
        }
    }

    public static WindowGame Start(string program, string dataFolder)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        foreach (var argument in (string[])["--data-dir", dataFolder, "--skip-tutorial", "--frame-times"])
            start.ArgumentList.Add(argument);
        var game = new WindowGame(Process.Start(start)
            ?? throw new PlaytestException($"\"{program}\" could not be started."));
        game._game.OutputDataReceived += (_, _) => { };
        game._game.ErrorDataReceived += (_, line) => game.Read(line.Data);
        game._game.BeginOutputReadLine();
        game._game.BeginErrorReadLine();
        game.FindWindow();
        return game;
    }

    /// <summary>Resident memory now, or at its highest so far, in megabytes.</summary>
    public double ResidentMegabytes(bool peak = false)
    {
        var key = peak ? "VmHWM:" : "VmRSS:";
        var line = File.ReadLines($"/proc/{_game.Id}/status")
            .First(line => line.StartsWith(key, StringComparison.Ordinal));
        return double.Parse(line[key.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / Megabyte;
    }

    public TimeSpan ProcessorTime()
    {
        _game.Refresh();
        return _game.TotalProcessorTime;
    }

    /// <summary>The share of one core that the game takes over so long, in percent.</summary>
    public double ProcessorPercent(TimeSpan over)
    {
        var (began, used) = (Now, ProcessorTime());
        Thread.Sleep(over);
        return (ProcessorTime() - used) / (Now - began) * 100;
    }

    public List<(TimeSpan At, double Milliseconds)> AllFrames()
    {
        lock (_frames)
            return [.. _frames];
    }

    /// <summary>
    /// The gaps between drawn frames' starts, each as a frame that ended as the later one began; a build that does not
    /// tell them gives none.
    /// </summary>
    public List<(TimeSpan At, double Milliseconds)> AllGaps()
    {
        lock (_frames)
            return [.. _gaps];
    }

    /// <summary>The frames that the game found slow, with where their time went as it told.</summary>
    public List<SlowFrame> SlowFrames()
    {
        lock (_frames)
            return [.. _slowFrames];
    }

    public void Tap(Landmark landmark)
    {
        var (x, y) = InWindow(landmark.Point);
        Run("xdotool", "mousemove", "--window", _window, $"{x}", $"{y}", "click", "1");
    }

    /// <summary>Strikes a key in the window, which a window manager first brings to the front.</summary>
    public void Press(string key) => Run("xdotool", "windowactivate", "--sync", _window, "key", key);

    /// <summary>What the window shows now, in one picture.</summary>
    public Sight Look() =>
        new(this, _pixels.Copy(ulong.Parse(_window, CultureInfo.InvariantCulture), _width, _height));

    /// <summary>One picture of the window, and where the canvas's points are on it.</summary>
    public sealed class Sight(WindowGame game, byte[] pixels)
    {
        /// <summary>Whether the window shows the landmark's colour at its place.</summary>
        public bool Shows(Landmark landmark) => landmark.Matches(MeanAround(landmark.Point));

        public SKColor MeanAround(Vec2 point)
        {
            if (pixels.Length == 0)
                return SKColors.Black;
            var (x, y) = game.InWindow(point);
            var side = Math.Max(1, (int)(Landmark.PatchPixels * game._scale));
            var patch = SKRectI.Intersect(SKRectI.Create(x - side / 2, y - side / 2, side, side),
                SKRectI.Create(game._width, game._height));
            var seen = from row in Enumerable.Range(patch.Top, patch.Height)
                       from column in Enumerable.Range(patch.Left, patch.Width)
                       let at = (row * game._width + column) * 3
                       select new SKColor(pixels[at], pixels[at + 1], pixels[at + 2]);
            return Landmark.Mean([.. seen]);
        }

        /// <summary>Writes the picture as a PNG file.</summary>
        public void Save(string path)
        {
            using var picture = new SKBitmap(game._width, game._height);
            for (var at = 0; at < pixels.Length; at += 3)
            {
                var pixel = at / 3;
                picture.SetPixel(pixel % game._width, pixel / game._width,
                    new SKColor(pixels[at], pixels[at + 1], pixels[at + 2]));
            }

            using var file = File.Create(path);
            picture.Encode(file, SKEncodedImageFormat.Png, 100);
        }
    }

    public bool HasExited => _game.HasExited;

    /// <summary>How the game ended, once it has: its exit code, which tells a signal as 128 and its number.</summary>
    public int ExitCode => _game.ExitCode;

    public void Dispose()
    {
        if (!_game.HasExited)
            _game.Kill(entireProcessTree: true);
        _game.WaitForExit();
        _game.Dispose();
        _pixels.Dispose();
    }

    private void Read(string? line)
    {
        if (line is null)
            return;
        if (FrameLine.Parse(line) is { } frame)
        {
            var now = Now;
            lock (_frames)
            {
                _frames.Add((now, frame.Milliseconds));
                if (frame.GapMilliseconds is { } gap)
                    _gaps.Add((now - TimeSpan.FromMilliseconds(frame.Milliseconds), gap));
                if (frame.Parts is { } parts)
                    _slowFrames.Add(new SlowFrame(now, frame.Milliseconds, parts));
            }
        }
        else
        {
            lock (_failures)
                _failures.Add(line);
        }
    }

    private void FindWindow()
    {
        for (var clock = Stopwatch.StartNew(); _window == "" && clock.Elapsed < WindowPatience; Thread.Sleep(250))
        {
            if (_game.HasExited)
                throw new PlaytestException($"The game ended at once with {ExitCode}: {string.Join('\n', Failures)}");
            _window = Text(Run("xdotool", "search", "--onlyvisible", "--pid", $"{_game.Id}", "--name", Title))
                .Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "";
        }

        if (_window == "")
            throw new PlaytestException("The game's window did not appear.");
        var geometry = Text(Run("xdotool", "getwindowgeometry", "--shell", _window)).Split('\n')
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => float.Parse(pair[1], CultureInfo.InvariantCulture));
        var (width, height) = (geometry["WIDTH"], geometry["HEIGHT"]);
        (_width, _height) = ((int)width, (int)height);
        _scale = Math.Min(width / Viewport.Width, height / Viewport.Height);
        _centre = (width / 2, height / 2);
    }

    // The canvas fits the window and is centred in it, with its y axis up.
    private (int X, int Y) InWindow(Vec2 point) =>
        ((int)MathF.Round(_centre.X + point.X * _scale), (int)MathF.Round(_centre.Y - point.Y * _scale));

    private static string Text(byte[] bytes) => System.Text.Encoding.UTF8.GetString(bytes);

    /// <summary>What a tool printed; one that hangs, as a window manager's absence can make it, is ended.</summary>
    private static byte[] Run(string tool, params string[] arguments)
    {
        var start = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start) ?? throw new PlaytestException($"{tool} could not be started.");
        using var output = new MemoryStream();
        var copied = process.StandardOutput.BaseStream.CopyToAsync(output);
        _ = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(ToolPatience))
            process.Kill();
        process.WaitForExit();
        copied.GetAwaiter().GetResult();
        return output.ToArray();
    }
}
