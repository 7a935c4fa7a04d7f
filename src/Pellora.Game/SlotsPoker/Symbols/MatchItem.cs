namespace Pellora.Game.SlotsPoker.Symbols;

/// <summary>
/// A symbol at a place of the result window. The engine's cells last, and every spin replaces their symbols; a
/// search template may leave its reel or row open with <see cref="Anywhere"/>.
/// </summary>
public sealed class MatchItem<T>(int reelIndex = 0, int rowIndex = 0, T? id = null) where T : ReelItem
{
    public const int Anywhere = -1;

    public T? Id { get; private set; } = id;

    public int ReelIndex { get; private set; } = reelIndex;

    public int RowIndex { get; private set; } = rowIndex;

    public void SetPos(int reelIndex, int rowIndex) => (ReelIndex, RowIndex) = (reelIndex, rowIndex);

    public void SetId(T? id) => Id = id;

    public bool PosIsSame(MatchItem<T>? other) => ReelIndex == other?.ReelIndex && RowIndex == other.RowIndex;

    public MatchItem<T> MyClone() => new(ReelIndex, RowIndex, Id);
}
