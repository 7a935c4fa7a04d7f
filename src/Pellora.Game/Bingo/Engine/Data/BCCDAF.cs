using Pellora.Game.Core.Lib;

namespace Pellora.Game.Bingo.Engine.Data;

/// <summary>Game-over reasons (<c>GO_</c>), daub sources (<c>Nst_</c>) and two helpers of the engine.</summary>
public static class BCCDAF
{
    public const int GO_TimeOver = 0;
    public const int GO_Player = 1;
    public const int GO_NoPanel = 2;
    public const int GO_Rocket = 2;
    public const int GO_ForceQuit = 5;

    // Sources from 10 up belong to the theme rules.
    public const int Nst_Player = 0;
    public const int Nst_Auto = 1;
    public const int Nst_Tools = 2;
    public const int Nst_StartFree = 3;
    public const int Nst_Rocket = 4;
    public const int Nst_Guide = 5;

    /// <summary>Distinct numbers from <paramref name="min"/> up to but excluding <paramref name="max"/>.</summary>
    /// <returns>Null when the range holds fewer than <paramref name="count"/>.</returns>
    public static List<int>? RandomCreateNumbers(int min, int max, int count)
    {
        var width = max - min;
        if (width < count)
            return null;

        // Drawing until distinct would mostly hit repeats when much of the range is wanted.
        if (width / 5 < count)
            return [.. Enumerable.Range(min, width).ToList().Confuse().Take(count)];

        List<int> numbers = [];
        while (numbers.Count < count)
        {
            var number = RandomHelper.Random(min, max);
            if (!numbers.Contains(number))
                numbers.Add(number);
        }
        return numbers;
    }

    /// <summary>Whether the item is of that kind. No item counts as <see cref="ItemType.None"/>.</summary>
    public static bool IsEqueal(this ToolsItem? item, ItemType itemType) => (item?.Type ?? ItemType.None) == itemType;
}
