namespace Pellora.Game.UI.Developer;

/// <summary>A developer's probe for lazy sequences.</summary>
public static class ITestTemp
{
    /// <summary>Runs a sequence as far as its first element.</summary>
    public static void Test1<T>(IEnumerable<T> sequence)
    {
        using var elements = sequence.GetEnumerator();
        elements.MoveNext();
    }
}
