using System.Diagnostics;
using Pellora.Game.Services.Net.Http;
using Pellora.Game.Shell.Config;
using Pellora.Game.UI.Overlay;

namespace Pellora.Game.UI.Developer;

/// <summary>A developer's bench: times two subset-sum searches, and tries out flying coins and a file upload.</summary>
public sealed class MyMachineTest : Component
{
    private const int BenchmarkSum = 100;
    private const int BenchmarkGroupSize = 5;
    private const int FlyingCoins = 5;

    public Node? startPos { get; set; }

    public Node? endPos { get; set; }

    public Sprite? sprite { get; set; }

    /// <summary>Every group of so many of the positive numbers that adds up to the sum, smallest first.</summary>
    public static List<List<int>> FindGroupNormal(List<int> numbers, int sum, int count) =>
        FindGroups(numbers, sum, count, fromBothEnds: false);

    /// <summary>The same groups, filled with the smallest and the largest candidates by turns.</summary>
    public static List<List<int>> FindGroupFast(List<int> numbers, int sum, int count) =>
        FindGroups(numbers, sum, count, fromBothEnds: true);

    public void FlyObjTest()
    {
        if (startPos is not null && endPos is not null)
            TipUIManagerCtrl.I.MultipleFlyObj(FlyObjType.Coin, startPos.Position, endPos.Position, FlyingCoins);
    }

    public void UpLoadFileTest()
    {
        if (sprite is null)
            return;

        var jpeg = sprite.EncodeJpeg((int)sprite.Size.X, (int)sprite.Size.Y);
        WWWResouceMannager.I.UpLoadFile(ProjectDefine.UploadGameFileUrl, jpeg, "gameId_Puzzle", null);
    }

    protected override void OnStart()
    {
        Benchmark(nameof(FindGroupFast), FindGroupFast);
        Benchmark(nameof(FindGroupNormal), FindGroupNormal);
    }

    private static void Benchmark(string name, Func<List<int>, int, int, List<List<int>>> search)
    {
        var stopwatch = Stopwatch.StartNew();
        var groups = search([.. Enumerable.Range(1, BenchmarkSum)], BenchmarkSum, BenchmarkGroupSize);
        Log.Info($"{name} --> Count:{groups.Count} Time:{stopwatch.Elapsed.TotalSeconds}s");
    }

    private static List<List<int>> FindGroups(List<int> numbers, int sum, int count, bool fromBothEnds)
    {
        List<List<int>> groups = [];
        List<int> group = [];
        numbers.Sort();
        Fill(0, numbers.Count - 1, sum);
        return groups;

        void Fill(int low, int high, int missing)
        {
            if (group.Count == count)
            {
                if (missing == 0)
                    groups.Add([.. group]);
            }
            else if (fromBothEnds && group.Count % 2 == 1)
            {
                for (int index = high; index >= low; index--)
                    Try(numbers[index], low, index - 1, missing);
            }
            else
            {
                // The rest of the group is no smaller than this number, so beyond their mean nothing fits.
                for (int index = low; index <= high && numbers[index] <= missing / (count - group.Count); index++)
                    Try(numbers[index], index + 1, high, missing);
            }
        }

        void Try(int number, int low, int high, int missing)
        {
            if (number > missing)
                return;

            group.Add(number);
            Fill(low, high, missing - number);
            group.RemoveAt(group.Count - 1);
        }
    }
}
