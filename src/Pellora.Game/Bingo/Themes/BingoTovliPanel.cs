using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Core.Lib.Objects;

namespace Pellora.Game.Bingo.Themes;

/// <summary>
/// The card of every level. Before it is numbered it runs the set-up of the level's theme, which gives cells their
/// roles and decides which will be called, so that the planned win can, or the unplanned one cannot, come about.
/// </summary>
/// <remarks>
/// Set-ups are private methods found by name: the theme key followed by _HasBingo, _NoBingo or _InitFinish. Each
/// stands beside its theme's rule in the theme's file.
/// </remarks>
public partial class BingoTovliPanel(BingoEngine engine, BingoShape shape) : BingoPanel(engine, shape)
{
    public BingoOrvoEngine? ZVEngine => Engine as BingoOrvoEngine;

    /// <summary>The numbers of the round in calling order.</summary>
    private List<int> Calls => Engine.GetWillCallNumbers() ?? [];

    private List<BingoNode> KeyCells => ShapeNodesToBingoNodes(ShapeManager.KeyNodes);

    /// <summary>Neither the key cells nor the centre, which is daubed for free.</summary>
    private IEnumerable<BingoNode> RoleCandidates =>
        ShapeNodesToBingoNodes(ShapeManager.DontkeyNodes).Where(BingoNode.NoCenter);

    private IEnumerable<BingoNode> OffCentreCells => AllNodes.Where(BingoNode.NoCenter);

    private IEnumerable<BingoNode> UnnumberedCells => AllNodes.Where(cell => !cell.HasNumber);

    protected override void CreateNumberPre()
    {
        if (TargetBingoCount < 1)
            PreNoBingoCreateNumbers();
        else
            PreHaveBingoCreateNumbers();
    }

    protected override void InitFinish() => RunHook("_InitFinish");

    protected virtual void PreHaveBingoCreateNumbers() => RunHook("_HasBingo");

    protected virtual void PreNoBingoCreateNumbers() => RunHook("_NoBingo");

    private void RunHook(string suffix) =>
        this.CallPrivateMethod(BingoOrvoEngine.LevelConfig.LevelType + suffix);

    /// <summary>Gives random cells a role: all the same one, or else 1, 2, 3 and so on.</summary>
    private List<BingoNode> CreateCollectTargetNodes(int count, bool typeIsSame = true, int specilType = Roles.Special)
    {
        var targets = RoleCandidates.Pick(count);
        foreach (var (index, cell) in targets.Index())
            cell.Role = typeIsSame ? specilType : index + 1;
        return targets;
    }

    private List<BingoNode> CreateCollectHasBingo(
        int collectCount, bool typeIsSame = true, int specilType = Roles.Special)
    {
        var targets = CreateCollectTargetNodes(collectCount, typeIsSame, specilType);
        MustCall(targets);
        return targets;
    }

    private List<BingoNode> CreateCollectNoBingo(
        int collectCount, bool typeIsSame = true, int specilType = Roles.Special)
    {
        var targets = CreateCollectTargetNodes(collectCount, typeIsSame, specilType).Shuffled();
        AvoidOneOrTwo(targets);
        return targets;
    }

    /// <summary>Writes a number of the call list on a random free cell of its column.</summary>
    /// <returns>The cell, or null when the column has no free cell that is allowed.</returns>
    private BingoNode? PlaceCall(int number, Func<BingoNode, bool> isAllowed)
    {
        var free = this.Column(CardGeometry.ColumnOf(number)).FindAll(cell => !cell.HasNumber && isAllowed(cell));
        if (free is [])
            return null;

        var chosen = free.PickOne();
        chosen.Number = number;
        MustCall(chosen);
        return chosen;
    }

    /// <summary>Places the call at the position, or else the first later one that fits, and moves there.</summary>
    /// <returns>The cell, or null when the calls have run out.</returns>
    private BingoNode? PlaceNextCall(ref int position, Func<BingoNode, bool> isAllowed)
    {
        for (var calls = Calls; position < calls.Count; position++)
        {
            if (PlaceCall(calls[position], isAllowed) is { } cell)
                return cell;
        }
        return null;
    }

    /// <summary>Takes back the numbers and roles of an attempt that did not work out.</summary>
    private void ClearPlacedCalls()
    {
        foreach (var cell in AllNodes)
        {
            cell.Number = BingoNode.NoNumber;
            cell.Role = Roles.None;
            cell.ToShapeNode().IsMustCallNode = false;
        }
    }

    private static List<BingoNode> Cast(int role, IEnumerable<BingoNode> cells)
    {
        List<BingoNode> cast = [.. cells];
        cast.ForEach(cell => cell.Role = role);
        return cast;
    }

    private static BingoNode Cast(int role, BingoNode cell)
    {
        cell.Role = role;
        return cell;
    }

    private static void MustCall(params IEnumerable<BingoNode> cells)
    {
        foreach (var cell in cells)
            cell.ToShapeNode().IsMustCallNode = true;
    }

    private static void AvoidCall(params IEnumerable<BingoNode> cells)
    {
        foreach (var cell in cells)
            cell.ToShapeNode().IsAvoidCallNode = true;
    }

    /// <summary>Keeps the first one or two cells from being called; the others may or may not be.</summary>
    private static void AvoidOneOrTwo(IEnumerable<BingoNode> cells) => AvoidCall(cells.Take(Draw.OneOrTwo()));

    /// <summary>A near miss: every cell is called except one or two.</summary>
    private static void CallAllButOneOrTwo(IEnumerable<BingoNode> cells)
    {
        var shuffled = cells.Shuffled();
        var missed = Draw.OneOrTwo();
        AvoidCall(shuffled.Take(missed));
        MustCall(shuffled.Skip(missed));
    }
}
