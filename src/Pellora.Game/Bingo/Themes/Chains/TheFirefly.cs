using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Themes;

// TheFirefly: a daubed firefly daubs the rest of its row and its column, and a blackout wins.
public partial class BingoTovliPanel
{
    private static readonly float[] WinningFireflyChances = [0.2f, 0.6f, 0.1f, 0.05f, 0.05f];
    private static readonly float[] LosingFireflyChances = [0.5f, 0.4f, 0.05f, 0.03f, 0.02f];

    private void TheFirefly_HasBingo() => MustCall(CreateFireflies(WinningFireflyChances));

    private void TheFirefly_NoBingo() =>
        AvoidCall(CreateFireflies(LosingFireflyChances).Shuffled().Take(Draw.Between(2, 4)));

    /// <returns>The cells that a blackout needs called: those that no firefly lights, and the fireflies.</returns>
    private List<BingoNode> CreateFireflies(float[] chances)
    {
        var fireflies = CreateCollectTargetNodes(Draw.Count(chances));
        return [.. AllNodes.Except(fireflies.SelectMany(firefly => firefly.Cross())), .. fireflies];
    }

    private List<BingoNode> GetTheFireflyNodes() => CreateTowers();
}

public partial class BingoTovaliSpecilEngine
{
    private void TheFirefly_CheckBingo(NodeSelectResult daub)
    {
        if (daub.Node.HasRole)
            ClaimAndChain(daub, daub.Node.Cross(), ZVPCD.Nst_CommonSpecil);
        WinOnBlackout(daub);
    }
}
