namespace Pellora.Game.Core.Lib.Threading;

/// <summary>The process-wide sources of ids. Safe from any thread.</summary>
public static class IdGenerater
{
    private static readonly UniqueIdGenerater uniqueIdGener = new();
    private static uint start;

    /// <summary>The next value of a counter that begins at 1 and wraps around.</summary>
    public static uint GetCirculationId() => Interlocked.Increment(ref start);

    public static long GetUniqueId() => uniqueIdGener.GetUniqueId();

    public static void SetUniqueIdMask(uint mask) => uniqueIdGener.SetMask(mask);

    /// <summary>Reads the mask back out of a unique id.</summary>
    public static short GetAppId(long id) => (short)(id >> UniqueIdGenerater.MaskShift);
}
