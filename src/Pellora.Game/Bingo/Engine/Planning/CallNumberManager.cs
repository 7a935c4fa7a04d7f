using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Core.Lib;

namespace Pellora.Game.Bingo.Engine.Planning;

/// <summary>The caller: draws a round's call list in advance, then calls it number by number at a set pace.</summary>
public sealed class CallNumberManager : SingleObject<CallNumberManager>
{
    private const int MaxRangeSize = 1000;

    private float callNumberIntarval = 1;
    private float changeNumberTimeFlage;

    public bool IsStop { get; private set; } = true;

    /// <summary>The whole call list, in calling order.</summary>
    public List<int> WillCallNumbers { get; private set; } = [];

    /// <summary>The start of the call list that has been called so far.</summary>
    public List<int> AleryCallNumbers { get; private set; } = [];

    /// <summary>The numbers that the draw left out, shuffled.</summary>
    public List<int> NoCallNubmers { get; } = [];

    public int SurplusCount => WillCallNumbers.Count - AleryCallNumbers.Count;

    /// <summary>
    /// Draws <paramref name="count"/> numbers of an inclusive range, spread evenly over its blocks of
    /// <paramref name="stepWidth"/> so that every column of a card can be completed.
    /// </summary>
    public void RandomInitCallNumber(int min, int max, int count, int stepWidth = -1)
    {
        Claern();
        NoCallNubmers.Clear();
        var size = max - min + 1;
        if (size < count || size is < 1 or > MaxRangeSize)
            return;

        var blockSize = stepWidth < 1 || stepWidth > size ? size : stepWidth;
        var perBlock = count / (size / blockSize);
        foreach (var block in Enumerable.Range(min, size).Chunk(blockSize))
        {
            var share = block.Length == blockSize ? perBlock : 0;
            block.Confuse();
            WillCallNumbers.AddRange(block.Take(share));
            NoCallNubmers.AddRange(block.Skip(share));
        }

        NoCallNubmers.Confuse();
        while (WillCallNumbers.Count < count)
        {
            WillCallNumbers.Add(NoCallNubmers[^1]);
            NoCallNubmers.RemoveAt(NoCallNubmers.Count - 1);
        }
        WillCallNumbers.Confuse().Confuse();
    }

    /// <summary>Starts over with the given call list.</summary>
    public void StartCallNumber(IReadOnlyCollection<int>? numbers, bool immediately = false)
    {
        if (numbers is not { Count: > 0 })
            return;

        WillCallNumbers = [.. numbers];
        AleryCallNumbers.Clear();
        if (immediately)
            DoCallNumber();
        Contiune(immediately: false, isRestTime: true);
    }

    /// <summary>Replaces the call list, and the called numbers too when any are given.</summary>
    public void ResetNumbers(IEnumerable<int> willCall, IReadOnlyCollection<int>? aleryCall = null)
    {
        WillCallNumbers = [.. willCall];
        if (aleryCall is { Count: > 0 })
            AleryCallNumbers = [.. aleryCall];
    }

    public void AddWillCallNumber(IEnumerable<int>? numbers) => WillCallNumbers.AddRange(numbers ?? []);

    /// <summary>Appends random numbers below <paramref name="max"/> that are not on the call list yet.</summary>
    public void RandomAddCallNumber(int min, int max, int count) =>
        AddWillCallNumber(Enumerable.Range(min, max - min).Except(WillCallNumbers).ToList().Confuse().Take(count));

    public void Claern()
    {
        WillCallNumbers.Clear();
        AleryCallNumbers.Clear();
    }

    public void Stop() => IsStop = true;

    /// <param name="immediately">Call a number at once.</param>
    /// <param name="isRestTime">Wait a whole interval before the next call.</param>
    public void Contiune(bool immediately = false, bool isRestTime = false)
    {
        IsStop = false;
        if (immediately || isRestTime)
            changeNumberTimeFlage = 0;
        if (immediately)
            DoCallNumber();
    }

    public void SetCallSpeed(float interval) => callNumberIntarval = interval;

    public bool CallNumberIsFinish() => SurplusCount <= 0;

    public bool IsCalled(int number) => AleryCallNumbers.Contains(number);

    public void DoCallNumber()
    {
        if (CallNumberIsFinish())
            return;

        var number = WillCallNumbers[AleryCallNumbers.Count];
        AleryCallNumbers.Add(number);
        MessageManger.SendMessage(BingoGameEvent.CallNumber, number);
        if (CallNumberIsFinish())
        {
            Stop();
            MessageManger.SendMessage(BingoGameEvent.CallNumberFinish, null);
        }
    }

    protected override void OnUpdate()
    {
        if (IsStop || CallNumberIsFinish())
            return;

        changeNumberTimeFlage += Clock.DeltaTime;
        if (changeNumberTimeFlage >= callNumberIntarval)
        {
            changeNumberTimeFlage = 0;
            DoCallNumber();
        }
    }
}
