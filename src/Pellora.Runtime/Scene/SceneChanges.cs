namespace Pellora.Runtime.Scene;

/// <summary>
/// Counts the changes to the live stage, so that what is worked out from the whole stage can be kept until the next
/// one: moves, which change only where objects are, and changes of the structure, which change what there is, in what
/// order, and what stops the pointer.
/// </summary>
internal static class SceneChanges
{
    public static long Moves { get; private set; }

    public static long Structure { get; private set; }

    /// <summary>
    /// Counts every change of where any object is, on the stage or not, as kept world matrices must know.
    /// </summary>
    public static long Placements { get; private set; }

    public static void NoteMove() => Moves++;

    public static void NoteStructure()
    {
        Structure++;
        Placements++;
    }

    public static void NotePlacement() => Placements++;
}
