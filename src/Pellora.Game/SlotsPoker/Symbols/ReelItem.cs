namespace Pellora.Game.SlotsPoker.Symbols;

/// <summary>A slot symbol. It never changes, so strips, cells and results all share it.</summary>
public class ReelItem(ReelItemType id, GroupMask groupMask, WildMask wildMask, bool isWild) : IEquatable<ReelItem>
{
    public ReelItem(ReelItemType id, bool isWild = false) : this(id, WildMask.AllWilds, isWild)
    {
    }

    public ReelItem(ReelItemType id, WildMask wildMask, bool isWild = false)
        : this(id, GroupMask.None, wildMask, isWild)
    {
    }

    public ReelItem(ReelItemType id, GroupMask groupMask) : this(id, groupMask, WildMask.AllWilds, isWild: false)
    {
    }

    public ReelItemType Id { get; } = id;

    public GroupMask GroupMask { get; } = groupMask;

    /// <summary>On a wild, what it stands for; on a plain symbol, which wilds may stand for it.</summary>
    public WildMask WildMask { get; } = wildMask;

    public bool IsWild { get; } = isWild;

    public static implicit operator ReelItemType(ReelItem? item) => item?.Id ?? ReelItemType.None;

    public static bool operator ==(ReelItem? left, ReelItem? right) => left?.Equals(right) ?? right is null;

    public static bool operator !=(ReelItem? left, ReelItem? right) => !(left == right);

    /// <summary>Whether the two count as the same for a win.</summary>
    public virtual bool Matches(ReelItem? reelItem) =>
        reelItem is not null && (IsWild || reelItem.IsWild ? WildMatches(reelItem) : Id == reelItem.Id);

    /// <summary>The symbol's part of a pay-table key.</summary>
    public virtual string GetStringKey() => Id.ToString();

    public virtual bool Equals(ReelItem? other) => Id == other?.Id;

    public override bool Equals(object? obj) => Equals(obj as ReelItem);

    public override int GetHashCode() => (int)Id;

    public override string ToString() =>
        $"[ReelItem: Id={Id},GroupMask={GroupMask}, WildMask={WildMask}, WildId={WildMask}, IsWild={IsWild}]";

    /// <summary>A wild matches whatever shares a bit with it, and one without bits matches every other wild.</summary>
    protected bool WildMatches(ReelItem? reelItem)
    {
        if (reelItem is null || !(IsWild || reelItem.IsWild))
            return false;

        bool eitherIsBlank = WildMask == WildMask.None || reelItem.WildMask == WildMask.None;
        return (WildMask & reelItem.WildMask) != WildMask.None || (IsWild && reelItem.IsWild && eitherIsBlank);
    }
}
