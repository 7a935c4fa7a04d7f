using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Themes;

// EiffelTower and GoldenGateBridge: cells step a climber up or down, and the fourth level wins. The set-up plans a
// climb and puts its steps on numbers that are called in that order.
public partial class BingoTovliPanel
{
    public const int ClimbGoal = 4;

    private const int LongestClimbPause = 10;

    private void EiffelTower_HasBingo() => EiffelTowerDoInitNodeData(ClimbGoal);
    private void EiffelTower_NoBingo() => EiffelTowerDoInitNodeData(ClimbGoal - Draw.OneOrTwo());

    private void GoldenGateBridge_HasBingo() => EiffelTower_HasBingo();
    private void GoldenGateBridge_NoBingo() => EiffelTower_NoBingo();

    private void EiffelTowerDoInitNodeData(int sum)
    {
        var steps = EiffelTowerGetSpecilTypes(sum, Draw.Between(1, 4));
        // Two spare gaps leave room at the end for calls that find their column full.
        var gaps = Draw.Split(Calls.Count, steps.Count + 2, LongestClimbPause);
        var position = -1;
        foreach (var (step, gap) in steps.Zip(gaps))
        {
            position += gap;
            if (PlaceNextCall(ref position, BingoNode.NoCenter) is not { } cell)
                return;
            cell.Role = step;
        }
    }

    /// <summary>A climb from level 0 to <paramref name="sum"/> that takes every step down on its way.</summary>
    private static List<int> EiffelTowerGetSpecilTypes(int sum, int downCount)
    {
        List<int> steps = [];
        var level = 0;
        while (level < sum)
        {
            if (downCount > 0 && (level == sum - 1 || !Draw.Heads()))
            {
                steps.Add(Roles.Climb.Down);
                level = Math.Max(0, level - 1);
                downCount--;
            }
            else
            {
                steps.Add(Roles.Climb.Up);
                level++;
            }
        }
        return steps;
    }
}

public partial class BingoTovaliSpecilEngine
{
    private void EiffelTower_CheckBingo(NodeSelectResult daub)
    {
        var step = daub.Node.Role switch
        {
            Roles.None => 0,
            Roles.Climb.Up => 1,
            _ => -1,
        };
        Advance(daub, step, BingoTovliPanel.ClimbGoal);
    }

    private void GoldenGateBridge_CheckBingo(NodeSelectResult daub) => EiffelTower_CheckBingo(daub);
}
