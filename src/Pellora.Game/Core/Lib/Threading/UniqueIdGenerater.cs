namespace Pellora.Game.Core.Lib.Threading;

/// <summary>Makes 64-bit ids of a 16-bit application mask, the time in seconds and a 16-bit counter.</summary>
public sealed class UniqueIdGenerater
{
    internal const int MaskShift = 48;
    private const int SecondsShift = 16;
    private const int RandomMasks = 10_000;

    private readonly Lock lockObj = new();
    private long mask;
    private ushort value;

    public void SetMask(uint mask)
    {
        lock (lockObj)
            this.mask = mask;
    }

    public long GetUniqueId()
    {
        lock (lockObj)
        {
            if (mask == 0)
                mask = (ushort)(RandomHelper.randomValue * RandomMasks);
            return (mask << MaskShift) + (TimeHelper.NowSeconds() << SecondsShift) + ++value;
        }
    }
}
