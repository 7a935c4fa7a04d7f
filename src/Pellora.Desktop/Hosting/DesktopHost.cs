using System.Net.NetworkInformation;
using Pellora.Desktop.Display;
using Pellora.Desktop.Start;

namespace Pellora.Desktop.Hosting;

/// <summary>The host of the shipped game: a window, speakers and the real clock, with the frame loop.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    private const long DeviceFactsMilliseconds = 5000;

    private readonly string _language = SystemLanguage.Preferred();
    private readonly GameWindow _window;
    private readonly EventPump _events;
    private readonly Speakers? _speakers;
    private DeviceFacts? _device;
    private long _deviceReadAt;

    public DesktopHost(string dataFolder, Graphics graphics)
    {
        DataFolder = dataFolder;
        _window = new GameWindow(graphics);
        _events = new EventPump(_window);
        _speakers = Speakers.TryOpen();
    }

    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    public string DataFolder { get; }

    /// <summary>Asking the system for its networks is slow, so the answer is kept for a few seconds.</summary>
    public DeviceFacts Device
    {
        get
        {
            if (_device is not null && Environment.TickCount64 - _deviceReadAt < DeviceFactsMilliseconds)
                return _device;
            _deviceReadAt = Environment.TickCount64;
            return _device = new DeviceFacts(SDL_GetPlatform() ?? "", _language, IsOnline());
        }
    }

    public string ClipboardText
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>What the player is to be told, if the game ended by failing.</summary>
    public string? Failure { get; private set; }

    /// <summary>Whether the player has seen in a box why the game fails, and chose to end it there.</summary>
    public bool HasShownFailure { get; private set; }

    /// <summary>Steps and draws frames until the game ends.</summary>
    /// <param name="printsFrameTimes">
    /// Whether each drawn frame's time, from its input to its picture, goes to the error output as a line of its own,
    /// with the time since the last drawn frame began, and for a slow frame where that time went.
    /// </param>
    public void Run(bool printsFrameTimes)
    {
        var pacer = new FramePacer();
        // Only a game that is being measured asks the system about each frame.
        var costs = printsFrameTimes ? new FrameCosts() : null;
        while (true)
        {
            costs?.Begin();
            _events.Deliver();
            costs?.InputDelivered();
            App.Step(pacer.BeginFrame());
            costs?.Updated();
            if (App.HasEnded)
                return;
            _speakers?.IsPaused = _window.IsMinimised;
            if (_window.IsMinimised)
                EventPump.WaitForEvent();
            else
            {
                var synchronised = _window.Draw() && _window.WaitsForDisplay;
                if (costs is not null)
                {
                    costs.Drawn(_window.PresentedFrom);
                    costs.End();
                    costs.WriteTo(Console.Error);
                }

                pacer.EndFrame(synchronised);
            }
        }
    }

    public void OpenLink(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"\"{address}\" could not be opened: {SDL_GetError()}");
    }

    public void ChoosePicture(Action<string?> chosen) => PictureChooser.Show(_window, chosen);

    public int Ask(string question, IReadOnlyList<string> choices)
    {
        var answer = GameWindow.Ask(question, choices);
        HasShownFailure = answer == choices.Count - 1;
        return answer;
    }

    public void SetTyping(bool typing) => _window.SetTyping(typing);

    public void Exit(string? failure) => Failure = failure;

    public void Dispose()
    {
        _speakers?.Dispose();
        _events.Dispose();
        _window.Dispose();
    }

    private static bool IsOnline()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A system that does not say may well be online, and a request will find out.
            return true;
        }
    }
}
