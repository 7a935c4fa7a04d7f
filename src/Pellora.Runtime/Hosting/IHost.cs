namespace Pellora.Runtime.Hosting;

/// <summary>
/// What the runtime needs of the system it runs on. The host also steps the frames and feeds the input.
/// </summary>
public interface IHost
{
    DateTime UtcNow { get; }

    TimeZoneInfo TimeZone { get; }

    /// <summary>An existing, writable folder for everything the game keeps.</summary>
    string DataFolder { get; }

    DeviceFacts Device { get; }

    string ClipboardText { get; set; }

    /// <summary>Opens a web, mail or file address in the system's handler.</summary>
    void OpenLink(string address);

    /// <summary>Lets the player choose a picture file; the answer, null for none, comes on a later frame.</summary>
    void ChoosePicture(Action<string?> chosen);

    /// <summary>
    /// Puts a question to the player in a box of the system's and waits for the answer: the index of the choice taken.
    /// The last choice changes nothing, and is the answer when the box is closed or cannot be shown.
    /// </summary>
    int Ask(string question, IReadOnlyList<string> choices);

    /// <summary>Starts or ends the delivery of typed text.</summary>
    void SetTyping(bool typing);

    /// <summary>Ends the frame loop: normally, or after telling the player what went wrong.</summary>
    void Exit(string? failure);
}

/// <summary>What the game may know about the machine.</summary>
public sealed record DeviceFacts(string Platform, string Language, bool IsOnline);
