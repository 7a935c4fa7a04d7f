namespace Pellora.Game.Core.Framework.Storage;

/// <summary>
/// What was found damaged in the saved game and mended. Each finding is printed in one line at once, and waits
/// until the player has been shown it.
/// </summary>
public static class SaveDamage
{
    private static readonly List<string> unseen = [];

    /// <summary>Runs with each finding, so that a screen that is up can show it.</summary>
    public static event Action<string>? Found;

    /// <summary>The findings that the player has not been shown yet, each one sentence for the player.</summary>
    public static IReadOnlyList<string> Unseen => unseen;

    /// <param name="finding">For the player: what was damaged and what the game did about it.</param>
    /// <param name="detail">For the log: what exactly was wrong.</param>
    public static void Report(string finding, string detail = "")
    {
        finding = finding.TrimEnd();
        Util.LogError(detail.Length == 0 ? finding : $"{finding} ({detail.ReplaceLineEndings(" ")})");
        Tell(finding);
    }

    /// <summary>Notes that the player has been shown a finding.</summary>
    public static void Seen(string finding) => unseen.Remove(finding);

    /// <summary>Shows the player a finding that has been printed already.</summary>
    public static void Tell(string finding)
    {
        if (!unseen.Contains(finding))
            unseen.Add(finding);
        Found?.Invoke(finding);
    }
}
