using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Themes;

// FireCannon: every third daub fires at the cell whose role is the shot's number, which is daubed with its neighbours,
// and a blackout wins. The set-up rehearses the calls and the shots to choose the numbers and the targets.
public partial class BingoTovliPanel
{
    /// <summary>The daubs it takes to fire the cannon, or to grow the world tree by a row.</summary>
    public const int DaubsPerCharge = 3;

    private const int CannonAttempts = 3;
    private const int MostCannonCalls = 15;
    private const int LongestCallGap = 4;

    private void FireCannon_HasBingo()
    {
        var targets = OffCentreCells.Shuffled();
        var gaps = Draw.Split(Calls.Count, MostCannonCalls, LongestCallGap);
        TryCannonPlans(daubed => RehearseCannonWin(daubed, targets, gaps.Shuffled()));
    }

    private void FireCannon_NoBingo()
    {
        var gaps = Draw.Split(Calls.Count, MostCannonCalls, LongestCallGap);
        if (TryCannonPlans(daubed => RehearseCannonMiss(daubed, gaps[..Draw.Between(6, 9)])))
            AvoidCall(UnnumberedCells);
    }

    /// <summary>Gives the rehearsal a few tries; when none works out, the card is left to chance.</summary>
    private bool TryCannonPlans(Func<HashSet<BingoNode>, bool> rehearse)
    {
        for (var attempt = 0; attempt < CannonAttempts; attempt++)
        {
            // Later attempts also offer the centre to the calls.
            if (rehearse(attempt == 0 ? [this.Centre] : []))
                return true;
            ClearPlacedCalls();
        }
        return false;
    }

    /// <summary>Aims each shot where it hits most, until the card is full.</summary>
    private bool RehearseCannonWin(HashSet<BingoNode> daubed, List<BingoNode> targets, List<int> gaps)
    {
        foreach (var placed in RehearseCalls(daubed, gaps))
        {
            if (placed % DaubsPerCharge == 0)
            {
                var best = targets.Except(daubed).MaxBy(cell => cell.Neighbours().Except(daubed).Count());
                if (best is null)
                    return true;
                RehearseShot(daubed, best, placed);
            }
            if (daubed.Count == AllNodes.Count)
                return true;
        }
        return false;
    }

    /// <summary>Aims at random, and works out when every gap has its call and the card is still not full.</summary>
    private bool RehearseCannonMiss(HashSet<BingoNode> daubed, List<int> gaps)
    {
        foreach (var placed in RehearseCalls(daubed, gaps))
        {
            // Two shots cannot fill the card, so the third still finds a target.
            if (placed % DaubsPerCharge == 0)
                RehearseShot(daubed, OffCentreCells.Except(daubed).PickOne(), placed);
            if (placed == gaps.Count)
                return daubed.Count < AllNodes.Count;
        }
        return false;
    }

    /// <summary>Places and daubs one call after each gap, yielding how many there are so far.</summary>
    private IEnumerable<int> RehearseCalls(HashSet<BingoNode> daubed, List<int> gaps)
    {
        var position = -1;
        foreach (var (index, gap) in gaps.Index())
        {
            position += gap;
            if (PlaceNextCall(ref position, cell => !daubed.Contains(cell)) is not { } called)
                yield break;
            daubed.Add(called);
            yield return index + 1;
        }
    }

    private static void RehearseShot(HashSet<BingoNode> daubed, BingoNode target, int placed)
    {
        target.Role = placed / DaubsPerCharge;
        daubed.UnionWith(target.Blast());
    }
}

public partial class BingoTovaliSpecilEngine
{
    private void FireCannon_CheckBingo(NodeSelectResult daub)
    {
        if (Charge(daub) is { } shot && Aim(daub.Panel, shot) is { } target)
            Chain(daub, target.Blast().Undaubed());
        WinOnBlackout(daub);
    }

    private static BingoNode? Aim(BingoPanel card, int shot) =>
        card.AllNodes.Find(cell => cell.Role == shot && !cell.IsDaubed) ?? card.RandomFindNode(BingoNode.NoSelect);

    /// <summary>Counts a daub that was not chained.</summary>
    /// <returns>The number, from 1, of the charge that the daub completes; null when it completes none.</returns>
    private static int? Charge(NodeSelectResult daub)
    {
        if (daub.SelectType == ZVPCD.Nst_CommonSpecil)
            return null;

        var (charges, rest) = Math.DivRem(++daub.Panel.Collected, BingoTovliPanel.DaubsPerCharge);
        return rest == 0 ? charges : null;
    }
}
