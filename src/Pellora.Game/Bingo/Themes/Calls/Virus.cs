using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Themes;

// Virus: the view spreads the planned waves from the centre, one every fourth call. Daubing the cure wins, unless it
// is the virus that daubs it.
public partial class BingoTovliPanel
{
    public const int CallsPerVirusWave = 4;

    private const int LastVirusWave = 6;
    private const int LastSteadyVirusWave = 4;

    private void Virus_HasBingo()
    {
        this.VirusWaves.AddRange(Virus_SplitData());
        PlaceCure()?.Role = Roles.Special;
        MustCall(AllNodes.Shuffled().Take(Draw.Between(8, 14)));
    }

    private void Virus_NoBingo()
    {
        this.VirusWaves.AddRange(Virus_SplitData());
        AvoidCall(Cast(Roles.Special, OffCentreCells.PickOne()));
    }

    /// <summary>Puts the cure on a call around the latest wave that has a cell for it.</summary>
    private BingoNode? PlaceCure()
    {
        var healthy = AllNodes.Where(cell => !cell.WillBeInfected).ToHashSet();
        for (var wave = LastVirusWave; wave >= 0; wave--)
        {
            healthy.UnionWith(this.VirusWaves[wave].Select(infection => infection.Target));
            foreach (var number in Calls.Skip(wave * CallsPerVirusWave + 1).Take(CallsPerVirusWave).Shuffled())
            {
                if (PlaceCall(number, healthy.Contains) is { } cure)
                    return cure;
            }
        }
        return null;
    }

    /// <summary>Plans the spread: the waves grow, yet together they never cover the card.</summary>
    private List<List<Infection>> Virus_SplitData()
    {
        List<List<Infection>> waves = [[Infect(this.Centre, this.Centre)]];
        for (var wave = 1; wave <= LastVirusWave; wave++)
            waves.Add(Spread(size: Draw.Between(Math.Min(wave, LastSteadyVirusWave), wave)));
        return waves;
    }

    /// <summary>Infected cells, in random order, each pass the virus to one healthy neighbour.</summary>
    private List<Infection> Spread(int size)
    {
        List<Infection> wave = [];
        foreach (var source in AllNodes.Where(cell => cell.WillBeInfected).Shuffled())
        {
            if (wave.Count < size && source.Neighbours().FindAll(cell => !cell.WillBeInfected) is [_, ..] healthy)
                wave.Add(Infect(source, healthy.PickOne()));
        }
        return wave;
    }

    private static Infection Infect(BingoNode source, BingoNode target)
    {
        target.WillBeInfected = true;
        return new Infection(source, target);
    }
}

public partial class BingoTovaliSpecilEngine
{
    private void Virus_CheckBingo(NodeSelectResult daub) =>
        WinIf(daub.Node.HasRole && daub.SelectType != ZVPCD.Nst_CommonSpecil, daub);
}
