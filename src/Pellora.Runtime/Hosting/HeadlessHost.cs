namespace Pellora.Runtime.Hosting;

/// <summary>A host without window or speakers. It steps a virtual clock as fast as the machine goes.</summary>
public sealed class HeadlessHost(string dataFolder, DateTime startUtc) : IHost
{
    public const float FrameSeconds = 1f / 60;

    private static readonly TimeSpan SavePatience = TimeSpan.FromSeconds(30);

    private readonly List<string> _openedLinks = [];

    /// <summary>Wall time. Stepping moves it on; setting it jumps to another hour or day.</summary>
    public DateTime UtcNow { get; set; } = startUtc;

    public TimeZoneInfo TimeZone { get; set; } = TimeZoneInfo.Utc;

    public string DataFolder => dataFolder;

    public DeviceFacts Device { get; set; } = new("Headless", "English", IsOnline: false);

    public string ClipboardText { get; set; } = "";

    public IReadOnlyList<string> OpenedLinks => _openedLinks;

    /// <summary>What the file chooser answers; null stands for Cancel.</summary>
    public string? PictureToChoose { get; set; }

    /// <summary>What the player answers a question; by default the last choice, which changes nothing.</summary>
    public Func<string, IReadOnlyList<string>, int> Answer { get; set; } = (_, choices) => choices.Count - 1;

    /// <summary>What the game told the player when it stopped, if it failed.</summary>
    public string? Failure { get; private set; }

    /// <summary>
    /// Whether a frame waits for the saves that it asked for, so that the same inputs give the same files at the same
    /// frame. A benchmark turns it off, to time frames as the window has them.
    /// </summary>
    public bool WaitsForSaves { get; set; } = true;

    public void Step(float seconds = FrameSeconds)
    {
        UtcNow += TimeSpan.FromSeconds(seconds);
        App.Step(seconds);
        if (WaitsForSaves)
            SaveWriter.WaitUntilWritten(SavePatience);
    }

    // Like a real browser, the link takes the focus away, and the player comes back.
    public void OpenLink(string address)
    {
        _openedLinks.Add(address);
        InputQueue.SetFocus(false);
        InputQueue.SetFocus(true);
    }

    public void ChoosePicture(Action<string?> chosen) => App.Post(() => chosen(PictureToChoose));

    public int Ask(string question, IReadOnlyList<string> choices) => Answer(question, choices);

    public void SetTyping(bool typing)
    {
    }

    public void Exit(string? failure) => Failure = failure;
}
