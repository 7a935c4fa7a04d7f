using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Lib;

namespace Pellora.Game.Core.Framework.Storage;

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

    /// <summary>Runs every waiting save now, and also those that they request in turn.</summary>
    public static void RunAll()
    {
        while (Waiting.Count > 0)
            Run(Waiting.Keys.First());
    }

    private static void RunNextFrame(object subject) => SchudleManger.I.NextFrame(() => Run(subject));

    // The subject leaves the list before its save runs, so that a save that it asks for meanwhile is kept.
    private static void Run(object subject)
    {
        if (Waiting.Remove(subject, out var save))
            FunHelper.SafeInvoke(save, Util.LogException);
    }
}
