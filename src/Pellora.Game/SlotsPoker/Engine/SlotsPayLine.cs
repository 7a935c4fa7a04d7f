using Pellora.Game.SlotsPoker.Symbols;

namespace Pellora.Game.SlotsPoker.Engine;

/// <summary>A path across the window, one row on each reel, along which runs of symbols pay.</summary>
public interface ISlotsPayLine<T> where T : ReelItem
{
    int Id { get; }

    /// <summary>The row on each reel.</summary>
    int[] Line { get; }

    List<MatchItem<T>> Items { get; }

    /// <summary>Binds the line to the engine's cells; the engine does so once, when the line is added.</summary>
    void SetItems(ISlotsEngine<T>? engine);
}

/// <inheritdoc cref="ISlotsPayLine{T}"/>
public class SlotsPayLine<T>(int id, int[] line) : ISlotsPayLine<T> where T : ReelItem
{
    public int Id { get; } = id;

    public int[] Line { get; } = line;

    public List<MatchItem<T>> Items { get; } = [];

    protected ISlotsEngine<T>? Engine { get; private set; }

    public virtual void SetItems(ISlotsEngine<T>? engine)
    {
        if (engine is null)
            return;

        Engine = engine;
        Items.AddRange(Line.Select((row, reel) => engine.GetItem(reel, row)
            ?? throw new InvalidOperationException($"Payline {Id} finds no cell on reel {reel}, row {row}.")));
    }
}
