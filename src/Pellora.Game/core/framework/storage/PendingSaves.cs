namespace Pellora.Game.Core.Framework;

/// <summary>
/// Saves into the account store that are put off to the next frame, so that many changes cost one encoding.
/// The store runs those still waiting before it closes and before the game quits.
/// </summary>
public static class PendingSaves
{
    private static readonly Dictionary<object, Action> Waiting = new(ReferenceEqualityComparer.Instance);

    /// <summary>Runs <paramref name="save"/> next frame, unless a save of this very subject already waits.</summary>
    public static void Request(object subject, Action save)
    {
        if (Waiting.TryAdd(subject, save))
            RunNextFrame(subject);
    }

    public static void RunAll()
    {
        foreach (object subject in Waiting.Keys.ToList())
            Run(subject);
    }

    private static void RunNextFrame(object subject) => SchudleManger.I.NextFrame(() => Run(subject));

    private static void Run(object subject)
    {
        FunHelper.SafeInvoke(Waiting.GetValueOrDefault(subject), Util.LogException);
        Waiting.Remove(subject);
    }
}
